/// <summary>Sets the children in centred rows of differing lengths, as large as fits. Ten tiles make no even grid.</summary>
public sealed class StaggeredRows(float cellAspect, params int[] rowLengths) : Component, ILayoutStep
{
    readonly Vector2 counts = new(rowLengths.Max(), rowLengths.Length);

    void ILayoutStep.BeforeChildren(Rect rect)
    {
        var gap = new Vector2(Metrics.Gap);
        var cell = new Rect(default, (rect.Size + gap) / counts - gap).Fitted(cellAspect).Size;
        for (int row = 0, child = 0; row < rowLengths.Length; row++)
        {
            for (var column = 0; column < rowLengths[row] && child < Owner.Children.Count; column++)
            {
                var steps = new Vector2(column - (rowLengths[row] - 1) / 2f, (counts.Y - 1) / 2 - row);
                Owner.Children[child++].Box.Cell = Rect.Around(rect.Centre + steps * (cell + gap), cell);
            }
        }
    }
}
