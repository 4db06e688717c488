using Dabrimo.Controllers;

namespace Dabrimo.UI;

/// <summary>
/// What the undo and the redo button share: a click takes the step, and the button can be pressed only while there is a
/// step to take, shown faded otherwise. A button without its canvas says so when its scene starts and does nothing.
/// </summary>
public abstract class HistoryButtonController : Component
{
    public const string NoCanvas = "you have to provide link to the Canvas for this component";

    const float FadedAlpha = 0.4f;

    public CanvasController? Canvas { get; init; }

    Visual[] visuals = [];
    Button? button;

    protected abstract bool HasStep(CanvasController canvas);

    protected abstract void TakeStep(CanvasController canvas);

    protected override void WhenStarted()
    {
        button = Owner.Get<Button>();
        visuals = [.. Owner.FindBelow<Visual>()];
        if (Canvas is not { } canvas)
        {
            App.Log($"{NoCanvas} ({Owner.Name})");
            return;
        }
        button.Clicked += () => TakeStep(canvas);
    }

    protected override void EachFrame()
    {
        if (button is null) return;
        var usable = Canvas is { } canvas && HasStep(canvas);
        button.Interactable = usable;
        foreach (var visual in visuals) visual.Alpha = usable ? 1 : FadedAlpha;
    }
}

/// <summary>Takes back the last step of the canvas.</summary>
public sealed class UndoActiveButtonController : HistoryButtonController
{
    protected override bool HasStep(CanvasController canvas) => canvas.HasUndo;

    protected override void TakeStep(CanvasController canvas) => canvas.Undo();
}

/// <summary>Takes again the step that was last taken back.</summary>
public sealed class RedoActiveButtonController : HistoryButtonController
{
    protected override bool HasStep(CanvasController canvas) => canvas.HasRedo;

    protected override void TakeStep(CanvasController canvas) => canvas.Redo();
}
