namespace Amberlane;

/// <summary>Beside a girls' grid that scrolls up and down: runs through it once from the bottom, to show how much there is.</summary>
public sealed class ColoringPages : Component
{
    const float ScrollDelay = 1.33f, ScrollSeconds = 1;

    public required ScrollView verticalScroll { get; init; }

    public bool shouldAnimate { get; set; }

    public IReadOnlyList<SceneObject> gridImagePart => Owner.Get<SubSelectionPart>().spawnedButtons;

    protected override void WhenEnabled() => Run(Present());

    protected override void WhenDisabled() => StopRoutines();

    Routine Present()
    {
        foreach (var tile in gridImagePart) tile.Active = true;
        // The view has no length until the tiles are laid out.
        yield return Wait.EndOfFrame;
        if (shouldAnimate) verticalScroll.RunUpFromBottom(ScrollDelay, ScrollSeconds).Then(() => shouldAnimate = false);
    }
}
