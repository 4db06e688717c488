namespace StencilGame;

/// <summary>How much of the cover is gone: a pill that fills from the left, with a star at its end that lights up.</summary>
public sealed class ProgressPill(Hue hue) : Visual
{
    const float Rim = 7;

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set; }

    protected override void Draw(Painter painter, Rect rect)
    {
        var radius = rect.Height / 2;
        painter.Box(rect.Moved(0, -6), Palette.Shadow, radius);
        painter.Box(rect, Color.White, radius);
        var track = rect.Grown(-Rim);
        painter.Box(track, hue.Washed(0.75f), radius - Rim);
        var filled = Maths.Clamp01(Fill);
        if (filled > 0)
        {
            var bar = track with { Width = float.Lerp(track.Height, track.Width, filled) };
            painter.Box(bar, hue.Face, radius - Rim);
            var shine = new Rect(bar.X + bar.Height * 0.3f, bar.Y + bar.Height * 0.58f, MathF.Max(0, bar.Width - bar.Height * 0.6f), bar.Height * 0.2f);
            painter.Box(shine, Color.White.WithAlpha(0.35f), shine.Height / 2);
        }
        var star = Rect.Around(new Vector2(rect.Right, rect.Centre.Y), new Vector2(rect.Height * 1.5f));
        Glyph.Star.Draw(painter, star.Grown(4), Color.White);
        Glyph.Star.Draw(painter, star, Color.Lerp(hue.Washed(0.6f), Palette.Sun.Face, filled >= 1 ? 1 : filled * 0.4f));
    }
}
