using Dabrimo.Tools;

namespace Dabrimo.Controllers;

/// <summary>
/// The finger and the mouse on the page: lines, the spreading bucket fill, and the view. Two fingers pinch and move the
/// page; the wheel zooms, and the right or middle button moves a zoomed page.
/// </summary>
public sealed class ScreenCameraController : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const float FillStep = 0.09f, FillEnd = 4, DistanceShare = 0.125f;
    const float WheelZoomStep = 1.15f;

    readonly HashSet<int> activeDragIds = [];
    float pinchStartDistance, pinchStartZoom;
    Vector2 pinchMiddle;

    public required CanvasController Canvas { get; init; }
    public required LineConfig LineConfig { get; init; }
    public bool ZoomOnMouseScroll { get; init; } = true;

    public CameraSizeHandler? CameraSize { get; private set; }

    /// <summary>
    /// When set, the page is fitted into the screen less these margins, in pixels, instead of into the object's own
    /// rectangle, which should then cover them.
    /// </summary>
    public PixelMargins? ViewPortOffset { get; set; }

    /// <summary>Where the page is fitted, in screen pixels.</summary>
    public Rect ViewArea => ViewPortOffset is { } margins
        ? Rect.Between(new Vector2(margins.Left, margins.Bottom), new Vector2(App.Screen.Width - margins.Right, App.Screen.Height - margins.Top))
        : Owner.WorldRect;
    public InputController? Input { get; private set; }

    /// <summary>A bucket fill is spreading; the page takes no other input meanwhile.</summary>
    public bool fillAnimate { get; private set; }

    float IDragHandler.DragThreshold => 0;

    static PaintManager? Screen => PaintManager.Instance;

    protected override void WhenWoken() => Canvas.OnPageChange += Open;

    protected override void WhenStarted()
    {
        if (Canvas.Canvas is { } open) Open(open);
    }

    void Open(PaintCanvas canvas)
    {
        Input?.EndAllLines();
        Owner.Box.Aspect = (float)canvas.Width / canvas.Height;
        CameraSize = new CameraSizeHandler(canvas.Size);
        CameraSize.ResetSize(ViewArea);
        Input = new InputController(canvas)
        {
            Camera = CameraSize,
            LineBegan = moveIn => Screen?.MoveInOut(moveIn),
            LineEnded = at => Screen?.PlayParticle(CameraSize.PageToScreen(at)),
        };
    }

    protected override void LateEachFrame()
    {
        if (CameraSize is not null && CameraSize.View != ViewArea) ResetSize();
        FollowPinch();
        var buttons = App.Input.Buttons;
        if (CameraSize is not null && (buttons.IsHeld(MouseButton.Secondary) || buttons.IsHeld(MouseButton.Middle)))
            CameraSize.Pan(App.Input.Movement);
    }

    /// <summary>Fits the page into its area again.</summary>
    public void ResetSize() => CameraSize?.ResetSize(ViewArea);

    public void Pressed(Pointer pointer)
    {
        if (fillAnimate || Input is null || CameraSize is null) return;
        var at = CameraSize.ScreenToPage(pointer.Position);
        if (!Input.Canvas.IsWithinInputRect(at)) return;
        if (App.Input.Touches.Count >= 2)
        {
            Input.CancelAllLines();
            activeDragIds.Clear();
            pressedAt.Clear();
            StartPinch();
            return;
        }
        activeDragIds.Add(pointer.Id);
        if (LineConfig.Brush.Name == Brushes.Bucket) Run(FillRoutine(pointer.Id, at));
        // The line begins when the finger moves; one that lifts first leaves one dot.
        else pressedAt[pointer.Id] = (pointer.Position, at);
        if (Screen is { } screen) screen.PlaySound = true;
    }

    public void Dragged(Pointer pointer)
    {
        if (fillAnimate || Input is null || CameraSize is null || !activeDragIds.Contains(pointer.Id)) return;
        if (pressedAt.TryGetValue(pointer.Id, out var press))
        {
            if (Vector2.Distance(press.Screen, pointer.Position) < TapReach) return;
            pressedAt.Remove(pointer.Id);
            Input.BeginLine(LineConfig, pointer.Id, press.Page, true, true);
        }
        Input.ContinueLine(pointer.Id, CameraSize.ScreenToPage(pointer.Position), true);
    }

    public void Released(Pointer pointer)
    {
        if (Screen is { } screen) screen.PlaySound = false;
        if (fillAnimate || Input is null || CameraSize is null || !activeDragIds.Remove(pointer.Id)) return;
        if (pressedAt.Remove(pointer.Id, out var press)) Input.MakeSingleDot(LineConfig, pointer.Id, press.Page, true);
        else Input.EndLine(pointer.Id, CameraSize.ScreenToPage(pointer.Position), true);
        Screen?.MoveInOut(true);
    }

    /// <summary>Screen pixels that a finger may wobble and still tap.</summary>
    const float TapReach = 1;

    // Where each pointer went down, on the screen and on the page, until its line begins.
    readonly Dictionary<int, (Vector2 Screen, Vector2 Page)> pressedAt = [];

    public void WheelTurned(float notches)
    {
        if (!ZoomOnMouseScroll || CameraSize is null) return;
        CameraSize.SetZoom(CameraSize.Zoom * MathF.Pow(WheelZoomStep, notches), App.Input.Pointer);
    }

    void StartPinch()
    {
        var touches = App.Input.Touches;
        if (touches.Count < 2 || CameraSize is null) return;
        pinchStartDistance = Vector2.Distance(touches[0].Position, touches[1].Position);
        pinchStartZoom = CameraSize.Zoom;
        pinchMiddle = (touches[0].Position + touches[1].Position) / 2;
    }

    void FollowPinch()
    {
        var touches = App.Input.Touches;
        if (touches.Count < 2 || CameraSize is null)
        {
            pinchStartDistance = 0;
            return;
        }
        if (pinchStartDistance <= 0) StartPinch();
        if (activeDragIds.Count > 0 && Input is not null)
        {
            Input.CancelAllLines();
            activeDragIds.Clear();
            pressedAt.Clear();
        }
        var middle = (touches[0].Position + touches[1].Position) / 2;
        var distance = Vector2.Distance(touches[0].Position, touches[1].Position);
        if (pinchStartDistance > 0) CameraSize.SetZoom(pinchStartZoom * distance / pinchStartDistance, middle);
        CameraSize.Pan(middle - pinchMiddle);
        pinchMiddle = middle;
    }

    // The fill grows from the tap over 45 frames and is one step of the history.
    Routine FillRoutine(int pointerId, Vector2 at)
    {
        Screen?.MoveInOut(false);
        fillAnimate = true;
        var input = Input!;
        var context = new BrushContext(input.Canvas, LineConfig, input);
        var material = input.Canvas.Materials.GetMaterial(context, Brushes.FillMaterial, null);
        for (var fillValue = FillStep; ; fillValue += FillStep)
        {
            (material.FillDoneValue, material.FillValue, material.DistanceValue) = (fillValue - FillStep, fillValue, fillValue * DistanceShare);
            input.BeginLine(LineConfig, pointerId, at, true, false);
            var last = fillValue >= FillEnd;
            input.EndLine(pointerId, at, last);
            if (last) break;
            yield return Wait.NextFrame;
        }
        (material.FillValue, material.FillDoneValue, fillAnimate) = (float.PositiveInfinity, 0, false);
        activeDragIds.Remove(pointerId);
        Screen?.MoveInOut(true);
    }
}
