using Dabrimo.Engine.Scripts.Canvas.History;
using Dabrimo.Tools;

namespace Dabrimo.Controllers;

/// <summary>
/// Turns positions into lines on a canvas, one brush context per line id. The lines that overlap in time make one step
/// of the history: it opens with the first and closes, and the page is saved, when the last one ends.
/// </summary>
public class InputController(PaintCanvas canvas)
{
    readonly SortedDictionary<int, BrushContext> contextByLineId = [];
    SnapshotCommand? snapshotCommand;
    Vector2 previousPosition;
    bool lineTerminated;

    public PaintCanvas Canvas => canvas;
    public IReadOnlyDictionary<int, BrushContext> ContextByLineId => contextByLineId;

    /// <summary>The time that the lines' points are stamped with; the run's unless one is handed in.</summary>
    public Clock Clock { get; init; } = App.Clock;

    /// <summary>Where the brushes' random sizes, turns and offsets come from; the run's unless one is handed in.</summary>
    public Chance Chance { get; init; } = App.Chance;

    /// <summary>The view of the page, for brushes that move it.</summary>
    public CameraSizeHandler? Camera { get; init; }

    /// <summary>Runs when a line begins and may move panels out of the way.</summary>
    public Action<bool>? LineBegan { get; init; }

    /// <summary>Runs where a line ends, for its sparkle and sound.</summary>
    public Action<Vector2>? LineEnded { get; init; }

    /// <summary>True vetoes a line that would start there.</summary>
    public virtual bool DontAllowInteraction(Vector2 worldPosition) => false;

    public bool IsNewestLine(BrushContext context) => contextByLineId.Count == 0 || contextByLineId.Last().Value == context;

    public void BeginLine(LineConfig lineConfig, int lineId, Vector2 inputPosition, bool interactionAllowCheck, bool moveOutPanel)
    {
        if (moveOutPanel) LineBegan?.Invoke(false);
        if (interactionAllowCheck && DontAllowInteraction(inputPosition)) return;
        if (contextByLineId.ContainsKey(lineId)) EndLine(lineId, inputPosition, true);

        var context = new BrushContext(canvas, lineConfig, this);
        if (contextByLineId.Count == 0) snapshotCommand = canvas.StoreStateBeforeSnapshot();
        contextByLineId[lineId] = context;
        context.ResetBrushContext();
        context.AddPoint(inputPosition);
        context.ApplyFilters(false);
        (previousPosition, lineTerminated) = (inputPosition, false);
    }

    /// <param name="checkCoordInRect">A line that leaves the page's margin ends there, and begins again when it comes back.</param>
    public void ContinueLine(int lineId, Vector2 inputPosition, bool checkCoordInRect)
    {
        if (checkCoordInRect)
        {
            var inside = canvas.IsWithinInputRect(inputPosition);
            if (lineTerminated)
            {
                if (inside && terminatedLine is { } line && line.Id == lineId)
                {
                    terminatedLine = null;
                    BeginLine(line.Config, lineId, inputPosition, false, true);
                }
                return;
            }
            if (!inside)
            {
                if (contextByLineId.TryGetValue(lineId, out var leaving)) terminatedLine = (lineId, leaving.LineConfig);
                EndLine(lineId, previousPosition, true);
                lineTerminated = true;
                return;
            }
        }
        if (!contextByLineId.TryGetValue(lineId, out var context)) return;
        context.AddPoint(inputPosition);
        context.ApplyFilters(false);
        previousPosition = inputPosition;
    }

    // The line that left the margin, kept so that it can begin again when the pointer returns.
    (int Id, LineConfig Config)? terminatedLine;

    /// <param name="saveToDisk">False draws the end of the line and takes no step.</param>
    public void EndLine(int lineId, Vector2 inputPosition, bool saveToDisk)
    {
        LineEnded?.Invoke(inputPosition);
        if (!contextByLineId.Remove(lineId, out var context)) return;
        context.AddPoint(inputPosition);
        context.ApplyFilters(true);
        context.ResetBrushContext();
        if (saveToDisk && contextByLineId.Count == 0) CloseStep();
    }

    /// <summary>A tap without movement: one dot, one step.</summary>
    public void MakeSingleDot(LineConfig lineConfig, int lineId, Vector2 inputPosition, bool interactionAllowCheck)
    {
        if (interactionAllowCheck && DontAllowInteraction(inputPosition)) return;
        var context = new BrushContext(canvas, lineConfig, this);
        if (contextByLineId.Count == 0) snapshotCommand = canvas.StoreStateBeforeSnapshot();
        context.ResetBrushContext();
        context.AddPoint(inputPosition);
        context.ApplyFilters(true);
        context.ResetBrushContext();
        if (contextByLineId.Count == 0) CloseStep();
    }

    /// <summary>
    /// Forgets a line without drawing its end, and leaves the pointer alone until it goes out of the margin and comes back.
    /// Named for other inputs; nothing in the app calls it, since a second finger takes back every line (<see cref="CancelAllLines"/>).
    /// </summary>
    public void BeginLine1(LineConfig lineConfig, int lineId, Vector2 inputPosition, bool interactionAllowCheck)
    {
        Forget(lineId);
        lineTerminated = true;
        terminatedLine = null;
    }

    /// <summary>
    /// Drops a line without drawing its end; the step closes if it was the last open line and the page changed. Named for
    /// other inputs; nothing in the app calls it.
    /// </summary>
    public void EndLine1(int lineId, Vector2 inputPosition)
    {
        Forget(lineId);
        if (contextByLineId.Count == 0 && canvas.HasUnsavedChanges) CloseStep();
    }

    /// <summary>Takes back every open line, paint and all: a second finger made them a pinch.</summary>
    public void CancelAllLines()
    {
        if (contextByLineId.Count == 0) return;
        foreach (var id in contextByLineId.Keys.ToArray()) Forget(id);
        snapshotCommand = null;
        canvas.UndoManager.RestoreCurrent();
    }

    /// <summary>Ends every open line where it is, for leaving the screen.</summary>
    public void EndAllLines()
    {
        foreach (var id in contextByLineId.Keys.ToArray()) EndLine(id, previousPosition, true);
    }

    // A line dropped without its end: nothing more of it is drawn.
    void Forget(int lineId)
    {
        if (contextByLineId.Remove(lineId, out var context)) context.ResetBrushContext();
    }

    // A line that painted nothing, such as a tap beside the page, leaves no step to undo.
    void CloseStep()
    {
        if (snapshotCommand is { } step && canvas.Layer.Version != step.StartVersion) canvas.RecordStep(step);
        snapshotCommand = null;
    }
}
