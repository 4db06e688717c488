using Dabrimo.Tools;

namespace Dabrimo.Controllers;

/// <summary>
/// A line drawn by a moving object, such as a wand that paints by itself: while switched on, a line follows the middle
/// of the object over the page; switched off, the line ends and is saved like a child's.
/// </summary>
public sealed class DrawingObjectController : Component
{
    /// <summary>The layout and the page's view settle in the first frames.</summary>
    const int FramesBeforeDrawing = 20;

    /// <summary>Apart from the ids of fingers and the mouse.</summary>
    public int LineId { get; init; } = -1000;

    public required LineConfig LineConfig { get; init; }
    public required ScreenCameraController ScreenCameraController { get; init; }

    public bool IsEnabled { get; private set; }

    bool _previousStatus;
    int frames;

    public void SetStatus(bool status) => IsEnabled = status;

    protected override void EachFrame()
    {
        if (++frames < FramesBeforeDrawing) return;
        if (ScreenCameraController is not { Input: { } input, CameraSize: { } view }) return;

        var at = view.ScreenToPage(Owner.WorldRect.Centre);
        if (IsEnabled)
        {
            if (!_previousStatus) input.BeginLine(LineConfig, LineId, at, false, true);
            else input.ContinueLine(LineId, at, true);
        }
        else if (_previousStatus)
        {
            input.EndLine(LineId, at, true);
            PaintManager.Instance?.MoveInOut(true);
        }
        _previousStatus = IsEnabled;
    }
}
