namespace Theme;

/// <summary>The look of a swatch: a shiny round drop of paint.</summary>
public static class Blob
{
    const float Inset = 5, RimShade = 0.3f;

    public static void Draw(Painter painter, Rect rect, Ink paint) => Draw(painter, rect, paint, rim: null);

    static void Draw(Painter painter, Rect rect, Ink paint, Shading? rim)
    {
        var drop = rect.Grown(-Inset);
        painter.Oval(drop.Grown(1.5f).Moved(0, -2.5f), Palette.Shadow);
        painter.Oval(drop, paint);
        if (rim is not null) painter.Oval(drop, rim);
        painter.Circle(drop.At(0.33f, 0.69f), drop.Width * 0.11f, Color.White.WithAlpha(0.55f));
    }

    /// <summary>
    /// Draws a drop filled with a pattern, shown at a size at which its motifs can be made out. Its rim is shaded, so
    /// that a grainy pattern such as glitter reads as one round drop and not as a flat patch of noise beside the next.
    /// </summary>
    public static Action<Painter, Rect> Of(Texture texture) =>
        Shaded(Shading.Pattern(texture, Rect.Around(default, new Vector2(texture.Aspect, 1) * 200)));

    /// <summary>
    /// Draws a drop of one paint with its rim shaded, so that a bright paint reads as a round drop and not as a flat
    /// disc; the paint itself shows as it stands at the drop's heart.
    /// </summary>
    public static Action<Painter, Rect> Of(Color paint) => Shaded(paint);

    static Action<Painter, Rect> Shaded(Ink paint)
    {
        Shading? rim = null;
        var rimFor = default(Rect);
        return (painter, rect) =>
        {
            // A cached drawing is drawn again only when its size changes, and its shading is made again only then.
            var drop = rect.Grown(-Inset);
            if (rim is null || rimFor != drop)
                (rim, rimFor) = (Shading.Radial(drop.At(0.42f, 0.6f), drop.Width * 0.6f, Color.Clear, Color.Clear, Palette.Ink.WithAlpha(RimShade)), drop);
            Draw(painter, rect, paint, rim);
        };
    }
}
