namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// Zooming a camera of the world: the size that two fingers, the wheel or a held button ask for, and the camera easing
/// toward it. A smaller size is closer. The drawing screens' zooms differ only in when they listen and what they tell.
/// </summary>
public sealed class ZoomGesture
{
    /// <summary>Size per pixel of pinch, and per unit of zoom value and second.</summary>
    public const float Factor = 0.01f;

    /// <summary>Zoom value of a notch of the wheel, and of a held button.</summary>
    public const float WheelValue = 1200, ButtonValue = 500;

    bool pinching;
    float distance;

    /// <summary>Follows two fingers: apart brings the view closer.</summary>
    /// <returns>The size that they ask for from <paramref name="size"/>, or null, and the pinch over, while fewer are down.</returns>
    public float? Pinch(IReadOnlyList<Touch> touches, float size)
    {
        if (touches.Count < 2)
        {
            pinching = false;
            return null;
        }
        var now = Vector2.Distance(touches[0].Position, touches[1].Position);
        if (!pinching) (pinching, distance) = (true, now);
        var offset = distance - now;
        if (offset != 0) (size, distance) = (size + offset * Factor, now);
        return size;
    }

    /// <summary>The size after a frame of <paramref name="seconds"/> zooming in by <paramref name="value"/> a second.</summary>
    public static float In(float size, float value, float seconds) => size - Factor * value * seconds;

    /// <summary>The size after a frame of <paramref name="seconds"/> zooming out by <paramref name="value"/> a second.</summary>
    public static float Out(float size, float value, float seconds) => size + Factor * value * seconds;

    /// <summary>The size after a frame's turn of the wheel, away from the user bringing the view closer.</summary>
    public static float Wheel(float size, float notches, float seconds) =>
        notches > 0 ? In(size, WheelValue * notches, seconds) : Out(size, -WheelValue * notches, seconds);

    /// <summary>Eases the camera's size toward <paramref name="size"/> at <paramref name="speed"/> of the way a second.</summary>
    public static void Ease(Camera camera, float size, float speed, float seconds) =>
        camera.HalfHeight = float.Lerp(camera.HalfHeight, size, Maths.Clamp01(speed * seconds));
}
