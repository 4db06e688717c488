namespace Platform.Ui;

/// <summary>Gives the active children equal cells, in reading order, centred in the object.</summary>
public sealed class GridLayout(int columns) : Component, ILayoutStep
{
    public int Columns { get; set; } = columns;

    /// <summary>Room is kept for at least so many rows, so that cells do not move while a grid fills up.</summary>
    public int Rows { get; set; } = 1;

    public float Gap { get; set; }

    /// <summary>Width to height of a cell. Unset, the cells share out the whole rectangle.</summary>
    public float? CellAspect { get; set; }

    /// <summary>The cells fill the width and the object grows as tall as its rows, as the content of a scroll view needs.</summary>
    public bool SizesOwner { get; set; }

    void ILayoutStep.BeforeChildren(Rect rect)
    {
        var (cell, total) = Measure(rect);
        var topLeft = new Vector2(rect.Centre.X - total.X / 2, SizesOwner ? rect.Top : rect.Centre.Y + total.Y / 2);
        for (int i = 0, place = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true, IsGone: false } child) continue;
            var (row, column) = Math.DivRem(place++, Columns);
            child.Box.Cell = new Rect(topLeft + new Vector2(column * (cell.X + Gap), -row * (cell.Y + Gap) - cell.Y), cell);
        }
    }

    void ILayoutStep.AfterChildren(Rect rect)
    {
        if (SizesOwner) Owner.Box.Size = Owner.Box.Size with { Y = Measure(rect).Total.Y };
    }

    (Vector2 Cell, Vector2 Total) Measure(Rect rect)
    {
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++) count += Owner.Children[i] is { Active: true, IsGone: false } ? 1 : 0;
        var counts = new Vector2(Columns, Math.Max(Rows, (count + Columns - 1) / Columns));
        var gaps = (counts - Vector2.One) * Gap;
        var cell = Vector2.Max((rect.Size - gaps) / counts, Vector2.Zero);
        if (SizesOwner) cell.Y = cell.X / (CellAspect ?? 1);
        else if (CellAspect is { } aspect) cell = new Rect(default, cell).Fitted(aspect).Size;
        return (cell, cell * counts + gaps);
    }
}
