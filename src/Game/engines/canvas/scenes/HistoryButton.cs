using Dabrimo.Controllers;

/// <summary>Lets its button be pressed only when there is a step to undo or redo, and shows it faded otherwise.</summary>
public sealed class HistoryButton : Component
{
    const float FadedAlpha = 0.4f;

    public required CanvasController Canvas { get; init; }
    public bool Redo { get; init; }

    Visual[] visuals = [];

    protected override void WhenStarted() => visuals = [.. Owner.FindBelow<Visual>()];

    protected override void EachFrame()
    {
        var usable = Redo ? Canvas.HasRedo : Canvas.HasUndo;
        Owner.Get<Button>().Interactable = usable;
        foreach (var visual in visuals) visual.Alpha = usable ? 1 : FadedAlpha;
    }
}
