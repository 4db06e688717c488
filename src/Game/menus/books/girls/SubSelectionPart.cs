namespace Amberlane;

/// <summary>A category of the girls' book. Its pages slide into place, which shows that there is more than one.</summary>
public sealed class SubSelectionPart() : BookGrid(Book.Girls)
{
    const int FrameRate = 90;
    const float SlideFrom = 0.5f, SlideSeconds = 1;

    /// <summary>Turns the panels, where there are several.</summary>
    public SnapList? Pages { get; init; }

    /// <summary>Shows the tiles one after another.</summary>
    public void EnableSpawnedButtons() => Run(ActivateInTurn());

    protected override int SelectionIdOf(int picture) => picture;

    protected override void WhenEnabled()
    {
        App.Clock.TargetFrameRate = FrameRate;
        PageTile.ResetFirstTool();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        Pages?.View.Fraction = SlideFrom;
    }

    protected override void WhenBuilt() => Pages?.View.ScrollTo(Pages.TargetPanel / (Pages.PanelCount - 1f), SlideSeconds);

    Routine ActivateInTurn()
    {
        foreach (var tile in spawnedButtons.ToList())
        {
            tile.Active = true;
            yield return Wait.NextFrame;
        }
    }
}
