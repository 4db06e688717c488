using Ostrelle.Frescalo.Logic;

namespace Drello;

/// <summary>
/// The older full-paint screen's zoom: a pinch, the mouse wheel or the held zoom buttons ask for a camera size (smaller is
/// closer) between the bounds of <see cref="cameraScope"/>, and the camera eases toward it. It works as the neon screen's
/// zoom does, except that it runs wherever the pointer is and its buttons only set their flags.
/// </summary>
public sealed class FullPaintCamZoom : Component
{
    /// <summary>Size per pixel of pinch, and per unit of zoom value and second.</summary>
    public const float factor = ZoomGesture.Factor;

    const float ResetSize = 5;

    static readonly RunValue<float> Size = new(() => ResetSize), StartSize = new(() => ResetSize);
    static readonly RunValue<bool> Pinching = new(), PinchedBefore = new(), Running = new(), InHeld = new(), OutHeld = new();

    public static float currentOrthographicSize { get => Size.Value; set => Size.Value = value; }
    public static float initialOrthographicSize { get => StartSize.Value; private set => StartSize.Value = value; }
    public static bool isCameraZooming { get => Pinching.Value; private set => Pinching.Value = value; }

    /// <summary>A pinch happened since the screen started: the pan gives no more flings.</summary>
    public static bool zoomStartedBefore { get => PinchedBefore.Value; private set => PinchedBefore.Value = value; }

    public static bool isRunning { get => Running.Value; private set => Running.Value = value; }
    public static bool zoomInPress { get => InHeld.Value; private set => InHeld.Value = value; }
    public static bool zoomOutPress { get => OutHeld.Value; private set => OutHeld.Value = value; }

    public required Camera targetCamera { get; init; }
    public Vector2 cameraScope { get; init; } = new(2, ResetSize);
    public float speed { get; init; } = 5;
    public bool enableWheelZoom { get; init; } = true;

    /// <summary>A pinch happened, for a lesson that waits for one.</summary>
    public bool startZoom { get; private set; }

    public float startSize { get; private set; }

    readonly ZoomGesture gesture = new();

    public void ZoomIn(float value) => currentOrthographicSize = ZoomGesture.In(currentOrthographicSize, value, App.Clock.Delta);
    public void ZoomOut(float value) => currentOrthographicSize = ZoomGesture.Out(currentOrthographicSize, value, App.Clock.Delta);
    public void ResetZoom() => currentOrthographicSize = initialOrthographicSize;
    public void ResetCam() => currentOrthographicSize = ResetSize;

    public void OnZoomInPress() => zoomInPress = true;
    public void OnZoomInPressRelease() => zoomInPress = false;
    public void OnZoomOutPress() => zoomOutPress = true;
    public void OnZoomOutPressRelease() => zoomOutPress = false;

    protected override void WhenWoken()
    {
        (isRunning, zoomInPress, zoomOutPress, zoomStartedBefore, isCameraZooming) = (true, false, false, false, false);
        currentOrthographicSize = initialOrthographicSize = startSize = targetCamera.HalfHeight;
    }

    protected override void EachFrame()
    {
        OnScreenTouches();
        if (!enableWheelZoom || App.Input.Wheel == 0) return;
        currentOrthographicSize = ZoomGesture.Wheel(currentOrthographicSize, App.Input.Wheel, App.Clock.Delta);
    }

    protected override void LateEachFrame()
    {
        LerpToSize();
        if (zoomInPress) ZoomIn(ZoomGesture.ButtonValue);
        else if (zoomOutPress) ZoomOut(ZoomGesture.ButtonValue);
    }

    public void OnScreenTouches()
    {
        var pinched = gesture.Pinch(App.Input.Touches, currentOrthographicSize);
        isCameraZooming = pinched is not null;
        if (pinched is not { } size) return;
        (zoomStartedBefore, startZoom, currentOrthographicSize) = (true, true, size);
    }

    public void LerpToSize()
    {
        currentOrthographicSize = Math.Clamp(currentOrthographicSize, cameraScope.X, cameraScope.Y);
        ZoomGesture.Ease(targetCamera, currentOrthographicSize, speed, App.Clock.Delta);
    }
}
