namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// Panning a camera of the world with a finger, in world units: where a drag asks the view to be, the fling that a
/// release gives, the edge that a finger pushes against, and the camera easing toward it inside the room that the zoom
/// leaves. The drawing screens' pans differ only in what starts, moves and ends a drag.
/// </summary>
public sealed class PanGesture(Camera camera)
{
    /// <summary>A fling runs on by this many frames of the last motion.</summary>
    public const float ReleaseFactor = 5;

    Vector2 current, previous, first, offset;

    /// <summary>How fast the camera eases toward the finger: the share of the way a second.</summary>
    public float Speed { get; private set; } = 10;

    /// <summary>The easing speed while a finger is down; half of it after a release.</summary>
    public float MaxSpeed { get; set; } = 10;

    /// <summary>The ranges that the view was last kept in.</summary>
    public Vector2 XRange { get; private set; }
    public Vector2 YRange { get; private set; }

    public void Begin(Vector2 finger)
    {
        Speed = MaxSpeed;
        current = previous = first = finger;
        offset = finger - camera.Owner.Position;
    }

    public void Move(Vector2 finger) => (previous, current) = (current, finger);

    /// <summary>Carries the last motion on, so that the view runs on a little, more slowly.</summary>
    public void Release()
    {
        Speed = MaxSpeed * 0.5f;
        current += (current - previous) * ReleaseFactor;
    }

    /// <summary>Where the drag asks the view to be.</summary>
    public Vector2 Asked => first - (current - first + offset);

    /// <summary>Moves the camera toward where the drag asks, or leaves it, inside the room that the zoom leaves.</summary>
    /// <param name="room">How far the view may move from the middle, up or down, in world units.</param>
    /// <param name="seconds">The frame's time.</param>
    /// <param name="ease">False keeps the camera where it stands, only inside the room.</param>
    /// <returns>The camera's new position.</returns>
    public Vector2 Place(float room, float seconds, bool ease = true)
    {
        room = MathF.Abs(room);
        var aspect = camera.Aspect;
        (XRange, YRange) = (new Vector2(-room * aspect, room * aspect), new Vector2(-room, room));
        var position = camera.Owner.Position;
        var next = ease ? Vector2.Lerp(position, Asked, Maths.Clamp01(Speed * seconds)) : position;
        return camera.Owner.Position = Clamp(next, XRange, YRange);
    }

    /// <summary>
    /// Keeps a view position inside the two ranges. A finger that pushes against an edge moves the view back as soon as it
    /// turns, rather than first undoing the push.
    /// </summary>
    Vector2 Clamp(Vector2 next, Vector2 xRange, Vector2 yRange)
    {
        var clamped = new Vector2(Math.Clamp(next.X, xRange.X, xRange.Y), Math.Clamp(next.Y, yRange.X, yRange.Y));
        if (clamped.X != next.X) (first.X, offset.X) = (current.X, current.X - clamped.X);
        if (clamped.Y != next.Y) (first.Y, offset.Y) = (current.Y, current.Y - clamped.Y);
        return clamped;
    }
}
