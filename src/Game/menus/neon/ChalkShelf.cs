/// <summary>The chalk panel's binding: its grid builds the chalk pictures the first time that the panel is shown.</summary>
public sealed class ChalkShelf : Component
{
    protected override void WhenEnabled()
    {
        var grid = Owner.Get<SubSelectionPart>();
        if (grid.count == 0) grid.SpawnChackSelection();
        else grid.StartEffect();
    }
}
