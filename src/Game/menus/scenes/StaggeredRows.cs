/// <summary>
/// Sets the children in centred rows of differing lengths, as large as fits. Ten tiles make no even grid. Given several
/// arrangements, it takes the one whose tiles come out largest, and a later one when its tiles are as large: so a narrow
/// screen gets more, shorter rows, which fill it from top to bottom.
/// </summary>
public sealed class StaggeredRows : Component, ILayoutStep
{
    /// <summary>Tiles within this share of each other's width count as as large.</summary>
    const float Tie = 0.98f;

    readonly float cellAspect;
    readonly int[][] arrangements;

    public StaggeredRows(float cellAspect, params int[] rowLengths) : this(cellAspect, [rowLengths]) { }

    /// <param name="arrangements">Each the lengths of its rows, from the top.</param>
    public StaggeredRows(float cellAspect, int[][] arrangements) => (this.cellAspect, this.arrangements) = (cellAspect, arrangements);

    void ILayoutStep.BeforeChildren(Rect rect)
    {
        var gap = new Vector2(Metrics.Gap);
        var (rowLengths, cell) = (arrangements[0], Cell(rect, arrangements[0], gap));
        foreach (var rows in arrangements.Skip(1))
        {
            // Tiles as large leave the spare room at the sides rather than above and below.
            if (Cell(rect, rows, gap) is var other && other.X >= cell.X * Tie) (rowLengths, cell) = (rows, other);
        }
        Place(Owner, rect, rowLengths, cell, gap);
    }

    /// <summary>The room that one tile has in centred rows of these lengths, before it is fitted to an aspect.</summary>
    public static Vector2 Slot(Rect rect, int[] rowLengths, Vector2 gap) =>
        (rect.Size + gap) / new Vector2(rowLengths.Max(), rowLengths.Length) - gap;

    /// <summary>Sets the children of <paramref name="owner"/> in centred rows of these lengths, each in a cell of that size.</summary>
    public static void Place(SceneObject owner, Rect rect, int[] rowLengths, Vector2 cell, Vector2 gap)
    {
        var rowCount = rowLengths.Length;
        for (int row = 0, child = 0; row < rowCount; row++)
        {
            for (var column = 0; column < rowLengths[row] && child < owner.Children.Count; column++)
            {
                var steps = new Vector2(column - (rowLengths[row] - 1) / 2f, (rowCount - 1) / 2f - row);
                owner.Children[child++].Box.Cell = Rect.Around(rect.Centre + steps * (cell + gap), cell);
            }
        }
    }

    Vector2 Cell(Rect rect, int[] rowLengths, Vector2 gap) => new Rect(default, Slot(rect, rowLengths, gap)).Fitted(cellAspect).Size;
}
