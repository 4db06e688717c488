using Ostrelle.Frescalo.Logic;

namespace Drello;

/// <summary>
/// The older full-paint screen's pan: a press and drag moves a zoomed camera, only as far as the zoom leaves room, and a
/// release flings it on a little. It works as the neon screen's pan does, except that it runs wherever the pointer is,
/// needs no hand tool, does not start afresh after a pinch, and gives no fling once a pinch has happened.
/// </summary>
public sealed class FullPaintCamDrag : Component
{
    /// <summary>A fling runs on by this many frames of the last motion.</summary>
    public const float releaseFactor = PanGesture.ReleaseFactor;

    static readonly RunValue<bool> Began = new(), Running = new(), Dragging = new();

    public static bool touchBegan { get => Began.Value; private set => Began.Value = value; }
    public static bool isRunning { get => Running.Value; private set => Running.Value = value; }
    public static bool isCameraDraging { get => Dragging.Value; private set => Dragging.Value = value; }

    public required Camera targetCamera { get; init; }

    /// <summary>The lesson that a released drag counts for, if the screen has one.</summary>
    public ScreenZoomTutrial? Tutorial { get; init; }

    public float speed => Pan.Speed;
    public float maxSpeed => Pan.MaxSpeed;
    public Vector2 xClamp => Pan.XRange;
    public Vector2 yClamp => Pan.YRange;
    public float initialOrthographicSize { get; private set; }

    PanGesture Pan => field ??= new PanGesture(targetCamera);
    bool rightClickBegan;

    /// <summary>The camera position worked out this frame.</summary>
    public Vector2 GetTargetPosition() => targetCameraPosition;

    Vector2 targetCameraPosition;

    public void TouchBegan(Vector2 screen)
    {
        touchBegan = true;
        Pan.Begin(World(screen));
    }

    public void TouchMoved(Vector2 screen)
    {
        isCameraDraging = true;
        Pan.Move(World(screen));
    }

    public void TouchRelease()
    {
        Pan.Release();
        (isCameraDraging, touchBegan, rightClickBegan) = (false, false, false);
    }

    /// <summary>For a button: the first drag of the lesson is done.</summary>
    public void ReleaseDrag()
    {
        if (App.Preferences.GetInt(ScreenZoomTutrial.DoneKey) != 0 || Tutorial is null) return;
        Tutorial.DragComplete = true;
        App.Log("Drag released");
    }

    protected override void WhenWoken()
    {
        (touchBegan, isRunning, isCameraDraging, rightClickBegan) = (false, false, false, false);
        initialOrthographicSize = targetCamera.HalfHeight;
    }

    protected override void EachFrame()
    {
        var input = App.Input;
        if (input.Touches.Count > 0)
        {
            OnSceeenTouch();
            return;
        }
        if (input.Buttons.WentDown(MouseButton.Secondary))
        {
            (isRunning, rightClickBegan) = (true, true);
            TouchBegan(input.Pointer);
        }
        if (input.Pressed) TouchBegan(input.Pointer);
        else if ((input.Released || input.Buttons.WentUp(MouseButton.Secondary)) && (rightClickBegan || touchBegan)) TouchRelease();
        if (touchBegan || rightClickBegan) TouchMoved(input.Pointer);
    }

    /// <summary>
    /// Fingers pan only one at a time: while two are down they pinch, and the pan leaves the view where it is. Once a pinch
    /// has happened, a lifted finger gives no fling, which would throw the view the fingers just left.
    /// </summary>
    public void OnSceeenTouch()
    {
        var touches = App.Input.Touches;
        if (touches.Count != 1) return;
        var touch = touches[0];
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                TouchBegan(touch.Position);
                break;
            case TouchPhase.Moved:
                TouchMoved(touch.Position);
                break;
            case TouchPhase.Ended when touchBegan:
                if (FullPaintCamZoom.zoomStartedBefore) (isCameraDraging, touchBegan) = (false, false);
                else TouchRelease();
                break;
        }
    }

    protected override void LateEachFrame() => LerpToTouchPosition();

    /// <summary>The view eases toward where the finger asks for, inside the room that the zoom leaves.</summary>
    public void LerpToTouchPosition() => targetCameraPosition = Pan.Place(initialOrthographicSize - FullPaintCamZoom.currentOrthographicSize, App.Clock.Delta);

    Vector2 World(Vector2 screen) => targetCamera.ScreenToWorld(screen);
}
