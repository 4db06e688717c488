namespace Platform.Ui;

/// <summary>Text in its object's rectangle, shrunk if it would not fit. A link is written as [words](id).</summary>
public sealed class Label(string text, Font font, float size) : Visual, ILayoutStep
{
    const float ShrinkStep = 0.92f, SmallestSize = 10;

    TextBlock? block;
    (string, float, Vector2) blockKey;

    public string Text { get; set; } = text;
    public float Size { get; set; } = size;

    /// <summary>Where the text sits in the rectangle; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Breaks lines at spaces.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the rectangle follow the text: its height when it wraps, else its width and height.</summary>
    public bool SizesOwner { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; }
    public Color LinkColor { get; set; } = Color.Hex(0x1E6FE0);

    /// <summary>The pieces of every link, as rectangles in the object's own space.</summary>
    public IEnumerable<(string Id, Rect Area)> Links()
    {
        var rect = Owner.Rect;
        var laidOut = BlockFor(rect);
        return laidOut.Runs.Where(run => run.Link is not null).Select(run => (run.Link!, AreaOf(laidOut, run, rect)));
    }

    /// <summary>The id of the link at a screen position, or null.</summary>
    public string? LinkAt(Vector2 screen) => Links().FirstOrDefault(link => link.Area.Contains(Owner.ToLocal(screen))).Id;

    void ILayoutStep.AfterChildren(Rect rect)
    {
        if (!SizesOwner) return;
        var needed = BlockFor(rect).Size;
        Owner.Box.Size = new Vector2(Wraps ? Owner.Box.Size.X : needed.X + 2 * OutlineWidth, needed.Y);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        var laidOut = BlockFor(rect);
        if (OutlineWidth > 0) DrawRuns(painter, laidOut, rect, outline: true);
        DrawRuns(painter, laidOut, rect, outline: false);
    }

    void DrawRuns(Painter painter, TextBlock laidOut, Rect rect, bool outline)
    {
        for (var i = 0; i < laidOut.Runs.Count; i++)
        {
            var run = laidOut.Runs[i];
            var area = AreaOf(laidOut, run, rect);
            var baseline = new Vector2(area.X, area.Top - laidOut.BaselineDrop);
            var ink = outline ? Ink.Pen(OutlineColor.WithAlpha(OutlineColor.A * Alpha), 2 * OutlineWidth)
                : run.Link is null ? Color : LinkColor.WithAlpha(Alpha);
            painter.Draw(run.Glyphs, run.Id, baseline, ink);
            if (run.Link is not null && !outline) painter.Box(new Rect(area.X, baseline.Y - Size / 6, area.Width, Size / 16), ink);
        }
    }

    Rect AreaOf(TextBlock laidOut, TextBlock.Run run, Rect rect)
    {
        var corner = rect.Min + (rect.Size - laidOut.Size) * Alignment;
        return laidOut.AreaOf(run, Alignment.X).Moved(corner.X, corner.Y + laidOut.Size.Y);
    }

    // A rectangle without a width or height sets no limit in that direction.
    TextBlock BlockFor(Rect rect)
    {
        var limit = new Vector2(
            rect.Width <= 0 || (SizesOwner && !Wraps) ? float.MaxValue : rect.Width,
            rect.Height <= 0 || SizesOwner || !Wraps ? float.MaxValue : rect.Height);
        if (block is not null && blockKey == (Text, Size, limit)) return block;

        blockKey = (Text, Size, limit);
        for (var tried = Size; ; tried *= ShrinkStep)
        {
            block = new TextBlock(Text, font, tried, Wraps ? limit.X : float.MaxValue);
            if (tried <= SmallestSize || (block.Size.X <= limit.X && block.Size.Y <= limit.Y)) return block;
        }
    }
}
