namespace Ostrelle.Frescalo.Logic;

/// <summary>Brings the drawing closer by a pinch, the mouse wheel or the zoom buttons. A smaller size is closer.</summary>
public sealed class CameraZoom : Component
{
    /// <summary>Size per pixel of pinch, and per unit of zoom value and second.</summary>
    public const float factor = ZoomGesture.Factor;

    static readonly RunValue<float> Size = new(() => 5), StartSize = new(() => 5);
    static readonly RunValue<bool> Pinching = new(), PinchedBefore = new(), InHeld = new(), OutHeld = new();

    /// <summary>The size asked for; the camera eases toward it.</summary>
    public static float currentOrthographicSize { get => Size.Value; set => Size.Value = value; }

    public static float initialOrthographicSize { get => StartSize.Value; private set => StartSize.Value = value; }

    /// <summary>A pinch is under way; the pan leaves the fingers alone.</summary>
    public static bool isCameraZooming { get => Pinching.Value; private set => Pinching.Value = value; }

    /// <summary>A pinch happened: the next one-finger move starts the pan afresh.</summary>
    public static bool zoomStartedBefore { get => PinchedBefore.Value; set => PinchedBefore.Value = value; }

    public static bool zoomInPress { get => InHeld.Value; private set => InHeld.Value = value; }
    public static bool zoomOutPress { get => OutHeld.Value; private set => OutHeld.Value = value; }

    public required Camera targetCamera { get; init; }
    public required InputState Input { get; init; }
    public required Clock Clock { get; init; }

    /// <summary>The closest and the farthest size.</summary>
    public Vector2 cameraScope { get; init; } = new(2, 5);

    public float speed { get; init; } = 5;
    public bool enableWheelZoom { get; init; } = true;

    /// <summary>The view came closer on this screen: what the pan tutorial waits for.</summary>
    public bool startZoom { get; private set; }

    readonly ZoomGesture gesture = new();

    public static void ResetZoom() => currentOrthographicSize = initialOrthographicSize;

    public void ZoomIn(float value) => currentOrthographicSize = ZoomGesture.In(currentOrthographicSize, value, Clock.Delta);

    public void ZoomOut(float value) => currentOrthographicSize = ZoomGesture.Out(currentOrthographicSize, value, Clock.Delta);

    public void OnZoomInPress()
    {
        zoomInPress = true;
        if (IsHand) CameraDrag.isRunning = false;
    }

    public void OnZoomInPressRelease()
    {
        zoomInPress = false;
        if (IsHand) CameraDrag.isRunning = true;
    }

    public void OnZoomOutPress()
    {
        zoomOutPress = true;
        CameraDrag.isRunning = false;
    }

    public void OnZoomOutPressRelease()
    {
        zoomOutPress = false;
        if (IsHand) CameraDrag.isRunning = true;
    }

    static bool IsHand => GameManager.Instance?.currentTool?.feature == Tool.ToolFeature.Hand;

    protected override void WhenWoken()
    {
        currentOrthographicSize = initialOrthographicSize = targetCamera.HalfHeight;
        (isCameraZooming, zoomStartedBefore, zoomInPress, zoomOutPress) = (false, false, false, false);
    }

    protected override void EachFrame()
    {
        var before = currentOrthographicSize;
        if (GameManager.pointerInDrawArea) OnScreenTouches();
        currentOrthographicSize = Math.Clamp(currentOrthographicSize, cameraScope.X, cameraScope.Y);
        LerpToSize();
        if (zoomInPress) ZoomIn(ZoomGesture.ButtonValue);
        else if (zoomOutPress) ZoomOut(ZoomGesture.ButtonValue);
        if (currentOrthographicSize < before) startZoom = true;
    }

    public void OnScreenTouches()
    {
        var pinched = gesture.Pinch(Input.Touches, currentOrthographicSize);
        isCameraZooming = pinched is not null;
        if (pinched is { } size) (currentOrthographicSize, zoomStartedBefore) = (size, true);

        if (!enableWheelZoom || Input.Wheel == 0) return;
        currentOrthographicSize = ZoomGesture.Wheel(currentOrthographicSize, Input.Wheel, Clock.Delta);
    }

    public void LerpToSize() => ZoomGesture.Ease(targetCamera, currentOrthographicSize, speed, Clock.Delta);
}
