namespace Platform.Ui;

/// <summary>Sets the active children in a row from the left, or in a column from the top.</summary>
public sealed class LineLayout(Axis axis) : Component, ILayoutStep
{
    public float Gap { get; set; }

    /// <summary>Room kept free at both ends.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children gather when they leave room: 0 at the start, 1 at the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>Makes the object as long as its children, as the content of a scroll view needs.</summary>
    public bool SizesOwner { get; set; }

    void ILayoutStep.BeforeChildren(Rect rect)
    {
        var (length, shares) = Measure();
        var spare = rect.Size[(int)axis] - length;
        var along = Padding + (shares > 0 || SizesOwner ? 0 : spare * Alignment);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true, IsGone: false, Box: var box }) continue;
            var size = box.Share > 0 ? MathF.Max(0, spare) * box.Share / shares : box.Size[(int)axis];
            box.Cell = axis == Axis.Horizontal
                ? rect with { X = rect.X + along, Width = size }
                : rect with { Y = rect.Top - along - size, Height = size };
            along += size + Gap;
        }
    }

    void ILayoutStep.AfterChildren(Rect rect)
    {
        if (SizesOwner) Owner.Box.Size = Owner.Box.Size.WithElement((int)axis, Measure().Length);
    }

    (float Length, float Shares) Measure()
    {
        var (length, shares, count) = (2 * Padding, 0f, 0);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Active: true, IsGone: false, Box: var box }) continue;
            length += (box.Share > 0 ? 0 : box.Size[(int)axis]) + (count++ > 0 ? Gap : 0);
            shares += box.Share;
        }
        return (length, shares);
    }
}
