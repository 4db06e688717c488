namespace Ostrelle.Frescalo.Logic;

/// <summary>Pans the drawing camera with a finger, or with the right mouse button, only as far as the zoom leaves room.</summary>
public sealed class CameraDrag : Component
{
    /// <summary>A fling runs on by this many frames of the last motion.</summary>
    public const float releaseFactor = PanGesture.ReleaseFactor;

    static readonly RunValue<bool> Running = new(), Began = new(), Dragging = new();

    /// <summary>Panning is on: the hand tool, or a right-button drag.</summary>
    public static bool isRunning { get => Running.Value; set => Running.Value = value; }

    public static bool touchBegan { get => Began.Value; private set => Began.Value = value; }
    public static bool isCameraDraging { get => Dragging.Value; private set => Dragging.Value = value; }

    public required Camera targetCamera { get; init; }
    public required InputState Input { get; init; }
    public required Clock Clock { get; init; }
    public required Preferences Preferences { get; init; }

    /// <summary>Follows the drawing camera, such as the magnifier's.</summary>
    public Camera? MtargetCamera { get; init; }

    public ScreenZoomTutrial? Tutorial { get; init; }

    public float speed => Pan.Speed;
    public float maxSpeed { get; init; } = 10;
    public Vector2 xClamp => Pan.XRange;
    public Vector2 yClamp => Pan.YRange;

    PanGesture Pan => field ??= new PanGesture(targetCamera) { MaxSpeed = maxSpeed };
    bool rightClickBegan;

    protected override void WhenWoken() => (isRunning, touchBegan, isCameraDraging) = (false, false, false);

    public void TouchBegan(Vector2 screen)
    {
        touchBegan = true;
        Pan.Begin(World(screen));
    }

    public void TouchMoved(Vector2 screen)
    {
        isCameraDraging = true;
        Pan.Move(World(screen));
        if (CameraZoom.currentOrthographicSize < CameraZoom.initialOrthographicSize && Tutorial is not null) Tutorial.CompleteDragWork = true;
    }

    public void TouchRelease()
    {
        Pan.Release();
        (isCameraDraging, touchBegan, rightClickBegan) = (false, false, false);
        if (Preferences.GetInt(ScreenZoomTutrial.DoneKey) == 0 && Tutorial is not null) Tutorial.DragComplete = true;
    }

    protected override void EachFrame()
    {
        if (GameManager.pointerInDrawArea && !touchBegan) FollowPointer();
        else if (touchBegan) Drag();
        Place();
    }

    void FollowPointer()
    {
        var input = Input;
        if (input.Buttons.WentDown(MouseButton.Secondary))
        {
            (isRunning, rightClickBegan) = (true, true);
            TouchBegan(input.Pointer);
            return;
        }
        if (!isRunning || CameraZoom.isCameraZooming || input.Touches.Count > 1) return;
        if (input.Pressed) TouchBegan(input.Pointer);
    }

    void Drag()
    {
        var input = Input;
        if (CameraZoom.zoomStartedBefore && input.Touches.Count == 1)
        {
            CameraZoom.zoomStartedBefore = false;
            TouchBegan(input.Pointer);
            return;
        }
        var lifted = rightClickBegan ? input.Buttons.WentUp(MouseButton.Secondary) : input.Released;
        if (lifted)
        {
            var wasRight = rightClickBegan;
            TouchRelease();
            if (wasRight && GameManager.Instance?.currentTool?.feature != Tool.ToolFeature.Hand) isRunning = false;
            return;
        }
        if (!CameraZoom.isCameraZooming) TouchMoved(input.Pointer);
    }

    // The view's position eases toward where the finger asks for, inside the room that the zoom leaves.
    void Place()
    {
        var placed = Pan.Place(CameraZoom.initialOrthographicSize - CameraZoom.currentOrthographicSize, Clock.Delta, ease: touchBegan || speed < maxSpeed);
        if (MtargetCamera is not null) MtargetCamera.Owner.Position = placed;
    }

    /// <summary>A screen point in world units from the middle of the view, at the current zoom: the camera's own place left out.</summary>
    Vector2 World(Vector2 screen)
    {
        var area = targetCamera.ScreenRect;
        return (screen - area.Centre) * (2 * targetCamera.HalfHeight / MathF.Max(1, area.Height));
    }
}
