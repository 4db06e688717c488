namespace StencilGame;

/// <summary>
/// The cover over the part being sprayed: opaque white where it is still covered. Splashes rub it out; the share rubbed
/// out decides when the step is complete. Pixels are bottom row first, one array for the whole paint layer.
/// </summary>
public sealed class Cover
{
    /// <summary>The share of the cover that must be gone, in single precision as it is compared.</summary>
    public const float CompleteShare = 0.95f;

    PixelRect changed;

    public Cover(Rgba[] paintLayer, int width)
    {
        (cur_colors, Width) = (paintLayer, width);
        foreach (var pixel in paintLayer)
        {
            if (pixel == StencilPixels.AlphaColor) totalPixArea++;
        }
    }

    /// <summary>The working pixels of the paint layer.</summary>
    public Rgba[] cur_colors { get; }

    public int Width { get; }
    public int Height => cur_colors.Length / Width;

    /// <summary>Covered pixels at the start.</summary>
    public int totalPixArea { get; }

    /// <summary>Covered pixels rubbed out since.</summary>
    public int TotalAlpha { get; private set; }

    /// <summary>The share rubbed out. A cover that covered nothing counts as wholly rubbed out.</summary>
    public float AmountToFill => totalPixArea == 0 ? 1 : 1 - Math.Clamp((float)(totalPixArea - TotalAlpha) / totalPixArea, 0, 1);

    public bool IsComplete => AmountToFill >= CompleteShare;

    /// <summary>Stamps a splash centred on a pixel. Cells outside the layer are skipped and still count in the shape.</summary>
    public void Stamp(SplashBrush brush, int cx, int cy)
    {
        var (w, h) = (brush.customBrush_Widh, brush.customBrush_Height);
        var n = 0;
        for (var y = cy - h; y < cy + h; y++)
        {
            for (var x = cx - w; x < cx + w; x++, n++)
            {
                if (x < 0 || x >= Width) continue;
                if (brush.Pixels[n] == StencilPixels.maskColor) Change(x, y, brush.Pixels[n]);
            }
        }
        var stamped = new PixelRect(cx - w, cy - h, 2 * w, 2 * h).Intersection(new PixelRect(0, 0, Width, Height));
        changed = changed.Union(stamped);
    }

    public void MarkPixelToChange(int x, int y, Rgba value)
    {
        if (Change(x, y, value)) changed = changed.Union(new PixelRect(x, y, 1, 1).Intersection(new PixelRect(0, 0, Width, Height)));
    }

    /// <summary>Cells outside the array are skipped.</summary>
    bool Change(int x, int y, Rgba value)
    {
        var index = x + y * Width;
        if (index < 0 || index >= cur_colors.Length) return false;
        if (cur_colors[index] == StencilPixels.AlphaColor) TotalAlpha++;
        cur_colors[index] = value;
        return true;
    }

    /// <summary>Rubs out whatever is left.</summary>
    public void FillRemaingArea()
    {
        for (var i = 0; i < cur_colors.Length; i++)
        {
            if (cur_colors[i] == StencilPixels.AlphaColor) cur_colors[i] = StencilPixels.Pen_Colour;
        }
        changed = new PixelRect(0, 0, Width, Height);
    }

    /// <summary>The block changed since the last call, which is then forgotten.</summary>
    public PixelRect TakeChanged()
    {
        var block = changed;
        changed = default;
        return block;
    }
}
