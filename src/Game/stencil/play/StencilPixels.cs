namespace StencilGame;

/// <summary>
/// The pixel work of the stencil game. Every array here is the paper's size and is combined index by index, bottom row
/// first. Opaque white marks what is still covered, so no part or paper may be pure white.
/// </summary>
public static class StencilPixels
{
    /// <summary>Still covered.</summary>
    public static readonly Rgba AlphaColor = new(255, 255, 255, 255);

    /// <summary>Rubbed out, and the cut-out of a sheet.</summary>
    public static readonly Rgba maskColor = new(255, 255, 255, 0);

    /// <summary>Clear white, which the page and the finished picture leave where nothing is.</summary>
    public static readonly Rgba Alpha_Color = new(255, 255, 255, 0);

    /// <summary>What is left of the cover once a step is complete: clear.</summary>
    public static readonly Rgba Pen_Colour = new(128, 255, 255, 0);

    /// <summary>The pixel whose colour the bottle takes, counted from the lower left.</summary>
    public const int BottleSample = 1111;

    /// <summary>The paper with the part's shape cut out, and any pure white of the paper with it.</summary>
    public static Rgba[] CreateTop(ReadOnlySpan<Rgba> paper, ReadOnlySpan<Rgba> part)
    {
        var sheet = paper.ToArray();
        for (var i = 0; i < sheet.Length; i++)
        {
            if (part[i].A != 0) sheet[i] = AlphaColor;
            if (sheet[i] == AlphaColor) sheet[i] = maskColor;
        }
        return sheet;
    }

    /// <summary>The paper with the part's area covered in opaque white.</summary>
    public static Rgba[] CreatePaintLayer(ReadOnlySpan<Rgba> paper, ReadOnlySpan<Rgba> part)
    {
        var layer = paper.ToArray();
        for (var i = 0; i < layer.Length; i++)
        {
            if (part[i].A != 0) layer[i] = AlphaColor;
        }
        return layer;
    }

    /// <summary>
    /// The colour layer for a part: the current one with every pixel that is not clear in the part's colour, or, for a
    /// part that keeps the image's colours, the current one as it is.
    /// </summary>
    public static Rgba[] CreateColorImage(ImagePart part, ReadOnlySpan<Rgba> current)
    {
        var layer = current.ToArray();
        if (part.UseImageColor) return layer;
        for (var i = 0; i < layer.Length; i++)
        {
            if (layer[i].A != 0) layer[i] = part._Color;
        }
        return layer;
    }

    public static Rgba BottleColor(ReadOnlySpan<Rgba> colorLayer) => colorLayer[Math.Min(BottleSample, colorLayer.Length - 1)];

    /// <summary>Clears a resized pattern wherever the paint layer at the step's start was clear.</summary>
    public static void ClearOutsidePaper(Span<Rgba> pattern, ReadOnlySpan<Rgba> colorHolder)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            if (colorHolder[i].A == 0) pattern[i] = default;
        }
    }

    /// <summary>
    /// Adds the sprayed part to the picture: where the step's paint layer was covered, the picture takes the colour
    /// layer. <paramref name="colorHolder"/> then holds those colours on the part and opaque white everywhere else.
    /// </summary>
    public static void AddPart(Span<Rgba> colorHolder, ReadOnlySpan<Rgba> colorLayer, Span<Rgba> picture)
    {
        for (var i = 0; i < colorHolder.Length; i++)
        {
            if (colorHolder[i] == AlphaColor)
            {
                colorHolder[i] = colorLayer[i];
                picture[i] = colorLayer[i];
            }
            else colorHolder[i] = AlphaColor;
        }
    }

    /// <summary>The back of the lifted sheet: the paper's look outside the part, clear inside it.</summary>
    public static Rgba[] SheetBack(ReadOnlySpan<Rgba> paintLayer, ReadOnlySpan<Rgba> colorLayer, ReadOnlySpan<Rgba> colorHolder)
    {
        var back = paintLayer.ToArray();
        for (var i = 0; i < back.Length; i++)
        {
            if (back[i].A == 0) back[i] = colorLayer[i];
            if (colorHolder[i] != AlphaColor) back[i] = Alpha_Color;
        }
        return back;
    }

    /// <summary>The front of the lifted sheet: opaque white outside the part, clear inside it.</summary>
    public static Rgba[] SheetFront(ReadOnlySpan<Rgba> colorHolder)
    {
        var front = new Rgba[colorHolder.Length];
        for (var i = 0; i < front.Length; i++) front[i] = colorHolder[i] == AlphaColor ? AlphaColor : Alpha_Color;
        return front;
    }

    /// <summary>The finished picture: only opaque colours that are not pure white stay; all else becomes clear white.</summary>
    public static Rgba[] Finished(ReadOnlySpan<Rgba> picture)
    {
        var done = picture.ToArray();
        for (var i = 0; i < done.Length; i++)
        {
            if (done[i] == AlphaColor || done[i].A != 255) done[i] = Alpha_Color;
        }
        return done;
    }
}
