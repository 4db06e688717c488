namespace colvarra;

/// <summary>
/// Sets a category's tiles in one row, or in two, the upper one the longer: in whichever the tiles cover more of the
/// room, one row where it is as much. In two rows the tiles may widen to fill the room, each figure standing in the middle
/// of its tile; so that a narrow screen such as a tablet's, or four tiles on a wide one, leave no bare bands above and
/// below.
/// </summary>
public sealed class CastRows(float tileAspect, float widestTile) : Component, ILayoutStep
{
    void ILayoutStep.BeforeChildren(Rect rect)
    {
        var count = Owner.Children.Count;
        if (count == 0) return;
        var gap = new Vector2(Metrics.Gap);
        int[] rows = [count];
        var cell = Cell(rect, rows, gap, tileAspect);
        if (count > 1)
        {
            int[] two = [(count + 1) / 2, count / 2];
            var slot = Cell(rect, two, gap, aspect: null);
            var wider = Cell(rect, two, gap, Math.Clamp(slot.X / slot.Y, tileAspect, widestTile));
            if (wider.X * wider.Y > cell.X * cell.Y) (rows, cell) = (two, wider);
        }
        StaggeredRows.Place(Owner, rect, rows, cell, gap);
    }

    /// <summary>The size of a tile in the rows, fitted to the aspect when one is given.</summary>
    static Vector2 Cell(Rect rect, int[] rows, Vector2 gap, float? aspect)
    {
        var slot = new Rect(default, StaggeredRows.Slot(rect, rows, gap));
        return aspect is { } fitted ? slot.Fitted(fitted).Size : slot.Size;
    }
}
