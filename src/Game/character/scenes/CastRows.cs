namespace colvarra;

/// <summary>
/// Sets a category's tiles in one row, as large as fits. Where the room is too narrow for that row to fill it, as on a
/// tablet, it sets them in two rows, the upper one the longer, and lets the tiles widen to fill the room, each figure
/// standing in the middle of its tile; so that no wide bare bands are left above and below.
/// </summary>
public sealed class CastRows(float tileAspect, float widestTile) : Component, ILayoutStep
{
    /// <summary>Rooms narrower than this for their height take two rows: a 4:3 screen does, a 3:2 one does not.</summary>
    public const float TwoRowsBelow = 1.55f;

    void ILayoutStep.BeforeChildren(Rect rect)
    {
        var count = Owner.Children.Count;
        if (count == 0) return;
        var gap = new Vector2(Metrics.Gap);
        int[] rows = count > 1 && rect.Width < rect.Height * TwoRowsBelow ? [(count + 1) / 2, count / 2] : [count];
        var slot = (rect.Size + gap) / new Vector2(rows[0], rows.Length) - gap;
        var cell = rows.Length == 1
            ? new Rect(default, slot).Fitted(tileAspect).Size
            : new Rect(default, slot).Fitted(Math.Clamp(slot.X / slot.Y, tileAspect, widestTile)).Size;
        for (int row = 0, child = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row]; column++)
            {
                var steps = new Vector2(column - (rows[row] - 1) / 2f, (rows.Length - 1) / 2f - row);
                Owner.Children[child++].Box.Cell = Rect.Around(rect.Centre + steps * (cell + gap), cell);
            }
        }
    }
}
