namespace Theme;

/// <summary>The look of a swatch: a shiny round drop of paint.</summary>
public static class Blob
{
    const float Inset = 5;

    public static void Draw(Painter painter, Rect rect, Ink paint)
    {
        var drop = rect.Grown(-Inset);
        painter.Oval(drop.Grown(1.5f).Moved(0, -2.5f), Palette.Shadow);
        painter.Oval(drop, paint);
        painter.Circle(drop.At(0.33f, 0.69f), drop.Width * 0.11f, Color.White.WithAlpha(0.55f));
    }

    /// <summary>Draws a drop filled with a pattern, shown at a size at which its motifs can be made out.</summary>
    public static Action<Painter, Rect> Of(Texture texture)
    {
        var pattern = Shading.Pattern(texture, Rect.Around(default, new Vector2(texture.Aspect, 1) * 200));
        return (painter, rect) => Draw(painter, rect, pattern);
    }
}
