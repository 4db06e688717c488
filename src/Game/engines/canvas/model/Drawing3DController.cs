/*
 * Turns a ray into painted lines, one step a frame. EachFrame runs Step, which casts through
 * DoRaycast and ModelHit.Cast, then begins, continues or ends a line on the input that InputFor
 * keeps for the canvas that was hit. A button starts a line at once, while ManualBeginLine leaves
 * a request in _manualLineState for the next Step. _drawingStarted marks an open line, and
 * _lineWasTerminated one that was cut off and waits to resume. Beginning a line sets Input, so
 * Step uses Input only while a line is open.
 */
using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// Draws on a model where a ray meets it: a ray through the middle of the view while a button is held, or a ray from an
/// object, such as a pen in an animation, whose lines its animation starts and ends. Lines can be kept to the region
/// under their start: a line that leaves it ends, and begins again when the ray comes back into it.
/// </summary>
public sealed class Drawing3DController : ModelInput
{
    public enum ManualLineState
    {
        Disabled = 0,
        Started = 1,
        InProgress = 2,
        Ended = 3,
    }

    public int LineUniqueId { get; init; } = 99442211;
    public RayCastSourceType RayCastSourceType { get; init; }
    public ButtonType ButtonType { get; init; }
    public Key KeyCode { get; init; } = Key.Space;
    public Node3? RayCastSource { get; init; }
    public bool TerminateLineWhenOutOfRegion { get; init; }

    /// <summary>
    /// ManualBeginLine and ManualEndLine only set this; Step acts on it later. A line begun by a
    /// button leaves it Disabled.
    /// </summary>
    public ManualLineState _manualLineState { get; private set; }
    public Vector2 _dabrimoCoordinates { get; private set; }
    public bool _drawingStarted { get; private set; }
    public Color _startRegionColor { get; private set; }
    public Color _currentColor { get; private set; }
    /// <summary>
    /// Set when the ray misses, leaves the region or jumps a seam; cleared when the line resumes,
    /// the button is released or this is disabled.
    /// </summary>
    public bool _lineWasTerminated { get; private set; }
    Vector3 _previousCoordinates;

    public void ManualBeginLine() => _manualLineState = ManualLineState.Started;

    public void ManualEndLine() => _manualLineState = ManualLineState.Ended;

    /// <summary>Never vetoes: the ray decides.</summary>
    public static bool DontAllowInteraction(Vector2 position) => false;

    public Ray3 GetRay()
    {
        if (RayCastSourceType == RayCastSourceType.MousePosition)
        {
            // Floored to a whole pixel: a centre of (400.5, 300.5) casts through (400, 300).
            var centre = View.ScreenRect.Centre;
            return View.RayAt(new Vector2(MathF.Floor(centre.X), MathF.Floor(centre.Y)));
        }
        var source = RayCastSource ?? throw new InvalidOperationException($"{Owner} casts from an object but names none.");
        // The ray leaves along the source's own up axis, so the source must be turned with that
        // axis towards the model.
        return new Ray3(source.WorldPosition, source.WorldUp);
    }

    public bool DoRaycast(out ModelHit hit)
    {
        // The region colour is read only when lines are kept to a region; otherwise it stays
        // clear. A miss leaves the last coordinates as they were.
        if (!ModelHit.Cast(Space, GetRay(), TerminateLineWhenOutOfRegion, out hit)) return false;
        _dabrimoCoordinates = hit.Coordinates;
        Remember(hit);
        return true;
    }

    public bool GetButtonDown() => ButtonType switch
    {
        ButtonType.KeyCode => App.Input.Keys.WentDown(KeyCode),
        ButtonType.Mouse => App.Input.Pressed,
        _ => false,
    };

    public bool GetButton() => ButtonType switch
    {
        ButtonType.KeyCode => App.Input.Keys.IsHeld(KeyCode),
        ButtonType.Mouse => App.Input.Held,
        _ => false,
    };

    public bool GetButtonUp() => ButtonType switch
    {
        ButtonType.KeyCode => App.Input.Keys.WentUp(KeyCode),
        ButtonType.Mouse => App.Input.Released,
        _ => false,
    };

    // A ray through the middle of the view follows a cursor that is held there.
    protected override void WhenEnabled()
    {
        if (RayCastSourceType == RayCastSourceType.MousePosition) App.Input.CursorLocked = true;
    }

    protected override void WhenDisabled()
    {
        // The base ends the open lines. Resetting the state as well keeps a pending touch-down or
        // a cut line from starting when this is enabled again.
        base.WhenDisabled();
        (_drawingStarted, _lineWasTerminated, _manualLineState) = (false, false, ManualLineState.Disabled);
        if (RayCastSourceType == RayCastSourceType.MousePosition) App.Input.CursorLocked = false;
    }

    protected override void EachFrame()
    {
        Step();
        // Checked after Step, so that a line cut in the very frame of the release is forgotten too
        // instead of waiting to resume.
        if (GetButtonUp() && _lineWasTerminated) _lineWasTerminated = false;
    }

    void Step()
    {
        // A press lasts one frame, so one that misses the model starts nothing. A manual start
        // stays Started on a miss and is tried again each frame until the ray hits.
        if (GetButtonDown() || _manualLineState == ManualLineState.Started)
        {
            if (DoRaycast(out var start))
            {
                _startRegionColor = start.RegionColor;
                BeginLineInternal(start);
            }
            return;
        }
        if (_lineWasTerminated)
        {
            // Only a fresh start sets _startRegionColor, so a resumed line is still bound to the
            // region of the first touch.
            if (DoRaycast(out var back) && (!TerminateLineWhenOutOfRegion || ModelHit.AreSame(back.RegionColor, _startRegionColor)))
            {
                _currentColor = back.RegionColor;
                _lineWasTerminated = false;
                BeginLineInternal(back);
            }
            return;
        }
        if (!_drawingStarted) return;

        var found = DoRaycast(out var hit);
        if (found) _currentColor = hit.RegionColor;
        // The miss is tested first, because its hit holds no place to compare. On a page 1000
        // pixels wide, a step of more than 250 sideways counts as a seam and cuts the line.
        var terminated = !found || (TerminateLineWhenOutOfRegion && hit.RegionColor != _startRegionColor)
            || CrossesSeam(Input!.Canvas, new Vector2(_previousCoordinates.X, _previousCoordinates.Y), hit.Coordinates);
        if (terminated) _lineWasTerminated = true;
        else if (GetButton() || _manualLineState == ManualLineState.InProgress)
        {
            _previousCoordinates = new Vector3(hit.Coordinates, 0);
            Input!.ContinueLine(LineUniqueId, hit.Coordinates, false);
            return;
        }
        if (terminated || GetButtonUp() || _manualLineState == ManualLineState.Ended)
        {
            // A cut line ends at its last accepted point, since the new one is off the model, in
            // another region or across a seam.
            var end = terminated ? new Vector2(_previousCoordinates.X, _previousCoordinates.Y) : hit.Coordinates;
            Input!.EndLine(LineUniqueId, end, true);
            _drawingStarted = false;
            _manualLineState = ManualLineState.Disabled;
        }
    }

    void BeginLineInternal(in ModelHit hit)
    {
        _drawingStarted = true;
        _previousCoordinates = new Vector3(hit.Coordinates, 0);
        InputFor(hit.Canvas).BeginLine(LineConfig, LineUniqueId, hit.Coordinates, false, true);
        // In Step, InProgress does for a manual line what a held button does for the others.
        if (_manualLineState != ManualLineState.Disabled) _manualLineState = ManualLineState.InProgress;
    }
}
