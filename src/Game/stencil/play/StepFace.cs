namespace StencilGame;

/// <summary>
/// What the picture shows during a step, in one texture: the sheet, the cover in its hole, the colour where the cover
/// is gone, and the paint that landed on the sheet. Drawn as one picture instead of four layers over each other, and
/// kept up to date only where splashes land.
/// </summary>
public sealed class StepFace
{
    /// <summary>
    /// How the hole shows where it is still covered: a cool pale blue rather than the cover's own white, against which
    /// a cream or a white part would hardly show while it is sprayed.
    /// </summary>
    public static readonly Rgba Opening = new(222, 230, 242);

    /// <summary>Paint on the sheet shows at least this much darker than the sheet, in lightness from 0 to 255.</summary>
    const int SheetGap = 40;

    readonly Bitmap sheet;
    readonly Rgba[] cover;
    readonly byte[] sprayed;
    Rgba[] color;

    /// <param name="cover">The cover's working pixels, read as they change.</param>
    public StepFace(Bitmap sheet, Rgba[] cover, Rgba[] color)
    {
        (this.sheet, this.cover, this.color, Width) = (sheet, cover, color, sheet.Width);
        sprayed = new byte[cover.Length];
        Face = new Bitmap(sheet.Size) { Name = "Step" };
        Show(new PixelRect(0, 0, Width, cover.Length / Width));
    }

    public Bitmap Face { get; }

    public int Width { get; }

    /// <summary>Where paint has landed, from 0 to 255 a pixel, whether on the sheet or in its hole.</summary>
    public ReadOnlySpan<byte> Sprayed => sprayed;

    /// <summary>Notes the paint of a splash centred on a pixel, cell for cell as the cover is stamped.</summary>
    public void Spray(SplashBrush brush, int cx, int cy)
    {
        var (w, h) = (brush.customBrush_Widh, brush.customBrush_Height);
        var n = 0;
        for (var y = cy - h; y < cy + h; y++)
        {
            for (var x = cx - w; x < cx + w; x++, n++)
            {
                var index = x + y * Width;
                if (x < 0 || x >= Width || index < 0 || index >= sprayed.Length) continue;
                sprayed[index] = Math.Max(sprayed[index], brush.Coverage[n]);
            }
        }
    }

    /// <summary>The colour in a splash's shape centred on a pixel, faded by its paint, into a picture of the splash's size.</summary>
    public void Cut(SplashBrush brush, int cx, int cy, Span<Rgba> into)
    {
        var (w, h) = (brush.customBrush_Widh, brush.customBrush_Height);
        var n = 0;
        for (var y = cy - h; y < cy + h; y++)
        {
            for (var x = cx - w; x < cx + w; x++, n++)
            {
                var index = x + y * Width;
                var inside = x >= 0 && x < Width && index >= 0 && index < color.Length;
                into[n] = inside ? color[index] with { A = (byte)(color[index].A * brush.Coverage[n] / 255) } : default;
            }
        }
    }

    /// <summary>A new colour shows everywhere at once, on what was sprayed before too.</summary>
    public void Recolor(Rgba[] newColor)
    {
        color = newColor;
        Show(new PixelRect(0, 0, Width, cover.Length / Width));
    }

    /// <summary>Brings a block of the face up to date with the cover and the paint.</summary>
    public void Show(PixelRect block)
    {
        if (block.IsEmpty) return;
        var face = Face.Edit(block);
        var sheet = this.sheet.Pixels;
        for (var y = block.Y; y < block.Top; y++)
        {
            for (var i = y * Width + block.X; i < y * Width + block.Right; i++)
            {
                // The layers from the bottom: colour, cover, sheet, and the paint that landed.
                var onSheet = sheet[i].A != 0;
                var under = onSheet ? sheet[i] : cover[i].A != 0 ? Opening : color[i];
                face[i] = sprayed[i] == 0 ? under : Over(onSheet ? OnSheet(color[i], sheet[i]) : color[i], sprayed[i], under);
            }
        }
    }

    /// <summary>
    /// Paint as it shows on the sheet: a cream or a white part, nearly the sheet's own shade, is seen a little darker
    /// where it misses the hole, so that a child sees where the spray goes. In the hole every colour stays its own.
    /// </summary>
    public static Rgba OnSheet(Rgba paint, Rgba sheet)
    {
        var (lightness, most) = (Lightness(paint), Lightness(sheet) - SheetGap);
        if (lightness <= most) return paint;
        var keep = (float)Math.Max(most, 0) / lightness;
        return paint with { R = (byte)(paint.R * keep), G = (byte)(paint.G * keep), B = (byte)(paint.B * keep) };
    }

    static int Lightness(Rgba color) => (299 * color.R + 587 * color.G + 114 * color.B) / 1000;

    /// <summary>A colour laid over another at a share of its own strength, neither premultiplied.</summary>
    public static Rgba Over(Rgba top, byte share, Rgba under)
    {
        var a = top.A * share / 255;
        if (a == 255) return top;
        var rest = under.A * (255 - a) / 255;
        var all = a + rest;
        if (all == 0) return default;
        return new Rgba(
            (byte)((top.R * a + under.R * rest) / all),
            (byte)((top.G * a + under.G * rest) / all),
            (byte)((top.B * a + under.B * rest) / all),
            (byte)all);
    }
}
