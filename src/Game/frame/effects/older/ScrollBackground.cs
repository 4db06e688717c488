namespace Drello;

/// <summary>A picture that slides sideways without end. One time in three it runs the other way.</summary>
public sealed class ScrollBackground : Component
{
    const int Sides = 3;

    bool reversed;

    public required Texture texture { get; init; }

    /// <summary>Widths of the picture per second.</summary>
    public float scrollSpeed { get; init; } = 0.5f;

    /// <summary>How far the picture has slid, in its widths.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>
    /// For the object's <see cref="Drawing"/>: the picture repeated across the rectangle, slid by <see cref="Offset"/>. The
    /// copies are laid side by side rather than filled with a repeating pattern, which the processor renderer draws several
    /// times slower over a whole screen.
    /// </summary>
    public void Paint(Painter painter, Rect rect)
    {
        var tile = new Rect(rect.Min, new Vector2(rect.Height * texture.Aspect, rect.Height)).Moved((Offset.X - 1) * rect.Height * texture.Aspect, 0);
        using var clip = painter.Save();
        painter.Clip(rect);
        for (; tile.X < rect.Right; tile = tile.Moved(tile.Width, 0)) painter.Draw(texture, tile);
    }

    protected override void WhenStarted() => reversed = App.Chance.Whole(0, Sides) == Sides - 1;

    // A repeated picture looks the same a whole width on, so only the fraction is kept.
    protected override void EachFrame()
    {
        var slid = App.Clock.Time * scrollSpeed;
        Offset = new Vector2((reversed ? -1 : 1) * (slid - MathF.Floor(slid)), 0);
    }
}
