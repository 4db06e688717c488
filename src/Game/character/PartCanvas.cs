using System.Collections.Concurrent;

namespace colvarra;

/// <summary>
/// The pixels of the part being painted, bottom row first. Paint lands only on the part itself, never on the clear
/// surround, and a second layer keeps just what the child has added, so that the part can be saved without its rim.
/// </summary>
public sealed class PartCanvas
{
    /// <summary>Paint takes only where the canvas is at least this opaque, which keeps it off the clear surround.</summary>
    const byte PaintableAlpha = 50;

    /// <summary>A fill takes only where the part is at least this opaque.</summary>
    const byte FillableAlpha = 100;

    /// <summary>What the drawn-only layer holds where nothing is drawn over the part's clear surround.</summary>
    public static readonly Rgba UntouchedSurround = new(225, 255, 255, 1);

    static readonly Rgba White = new(255, 255, 255);

    readonly Rgba[] clear, drawnClear, drawn;
    readonly PaintMeasure start;

    // The arrays of snapshots that the writer has finished with, for the next save to reuse.
    readonly ConcurrentQueue<byte[]> spares = new();

    public PartCanvas(Bitmap part)
    {
        Size = part.Size;
        var image = part.Pixels;
        clear = new Rgba[image.Length];
        drawnClear = new Rgba[image.Length];
        for (var i = 0; i < image.Length; i++)
        {
            var isWhite = image[i] is { R: 255, G: 255, B: 255, A: > 0 };
            clear[i] = isWhite ? White : image[i];
            drawnClear[i] = isWhite ? White : UntouchedSurround;
        }
        start = PaintMeasure.AtStart(image);
        Picture = new Bitmap(Size, (Rgba[])clear.Clone()) { Name = part.Name };
        drawn = (Rgba[])drawnClear.Clone();
    }

    public Int2 Size { get; }

    /// <summary>The canvas as it is shown.</summary>
    public Bitmap Picture { get; }

    /// <summary>Only what the child has drawn, on the untouched part.</summary>
    public ReadOnlySpan<Rgba> Drawn => drawn;

    public Rgba PaintColor { get; set; } = new(255, 0, 0);

    /// <summary>The brush's radius, in canvas pixels.</summary>
    public int BrushSize { get; set; } = 20;

    /// <summary>
    /// How often a stroke lays a dab along its way: true lays one at every pixel. Otherwise a count grows at each pixel by
    /// the brush's step and a dab comes whenever it passes <see cref="Spacing"/>.
    /// </summary>
    public bool hiQualityBrush { get; set; } = true;

    public int Spacing { get; set; } = 5;

    /// <summary>The textured brush lays its own colours, unless this asks it to tint them with the paint colour.</summary>
    public bool overrideCustomBrushColor { get; set; }

    /// <summary>With a tinted textured brush, the drawn-only layer's faint pixels are tinted from white.</summary>
    public bool useCustomBrushAlpha { get; set; } = true;

    /// <summary>How far each print of the textured brush takes a pixel towards the paint colour.</summary>
    public float brushAlphaLerpVal { get; set; } = 0.1f;

    /// <summary>True once so little of the part is left blank that it counts as painted.</summary>
    public bool IsPaintedEnough => start.IsPaintedEnough(PaintMeasure.Of(Picture.Pixels));

    /// <summary>Whether the part is painted enough, with the two lines of the measure for the debug log, from one count.</summary>
    public (bool IsPaintedEnough, string Rim, string Whole) Measure()
    {
        var now = PaintMeasure.Of(Picture.Pixels);
        var (rim, whole) = start.Report(now);
        return (start.IsPaintedEnough(now), rim, whole);
    }

    /// <summary>What a dab lays down.</summary>
    public PartBrush Brush { get; set; } = PartBrush.Paint;

    /// <summary>The pattern that a patterned dab shows, tiled over the whole canvas.</summary>
    public Rgba[]? Pattern { get; set; }

    /// <summary>The turned stamps of the textured brush, which a stroke walks through.</summary>
    public BrushRotations? Stamps { get; set; }

    float stampCounter;

    /// <summary>One dab of the brush. The part of it beyond the canvas is left out.</summary>
    public void Dab(int x, int y)
    {
        if (Brush == PartBrush.Stamp)
        {
            Stamp(x, y);
            return;
        }
        // The square of offsets from -r up to r - 1 on each axis, of which the disc takes those within r.
        var r = BrushSize;
        var area = new PixelRect(x - r, y - r, 2 * r, 2 * r).Intersection(new PixelRect(0, 0, Size.X, Size.Y));
        if (area.IsEmpty) return;
        var pixels = Picture.Edit(area);
        for (var py = area.Y; py < area.Y + area.Height; py++)
        {
            for (var px = area.X; px < area.X + area.Width; px++)
            {
                var (dx, dy, at) = (px - x, py - y, py * Size.X + px);
                if (dx * dx + dy * dy > r * r) continue;
                switch (Brush)
                {
                    case PartBrush.Paint when pixels[at].A > PaintableAlpha:
                        pixels[at] = drawn[at] = PaintColor;
                        break;
                    case PartBrush.Pattern when clear[at].A > PaintableAlpha && Pattern is { } pattern:
                        pixels[at] = drawn[at] = pattern[at];
                        break;
                    case PartBrush.Eraser:
                        (pixels[at], drawn[at]) = (clear[at], drawnClear[at]);
                        break;
                }
            }
        }
    }

    /// <summary>
    /// One print of the textured brush, kept whole inside the canvas. Every 26th print turns the brush, so that a line
    /// shows its stamps at changing angles.
    /// </summary>
    void Stamp(int x, int y)
    {
        if (Stamps is not { } stamps) return;
        stampCounter += 0.2f;
        if (stampCounter > 5)
        {
            stampCounter = 0;
            stamps.Next();
        }
        var (side, brush) = (stamps.Side, stamps.Current);
        // The corner moves in rather than the print being cut at the canvas's edge; the bottom row stays clear.
        var (x0, y0) = (Math.Max(0, x - side / 2), Math.Max(1, y - side / 2));
        if (x0 + side >= Size.X) x0 = Size.X - side;
        if (y0 + side >= Size.Y) y0 = Size.Y - side;
        var area = new PixelRect(x0, y0, side, side).Intersection(new PixelRect(0, 0, Size.X, Size.Y));
        if (area.IsEmpty) return;
        var pixels = Picture.Edit(area);
        var (paint, t) = (PaintColor, brushAlphaLerpVal);
        for (var py = area.Y; py < area.Top; py++)
        {
            for (var px = area.X; px < area.Right; px++)
            {
                var (b, at) = (brush[(py - y0) * side + px - x0], py * Size.X + px);
                var (shown, kept) = (pixels[at], drawn[at]);
                if (b.A == 0 || shown.A <= PaintableAlpha) continue;
                var alpha = Lerp(shown.A, paint.A, t);
                if (!overrideCustomBrushColor)
                {
                    pixels[at] = b with { A = alpha };
                    drawn[at] = b with { A = 255 };
                    continue;
                }
                pixels[at] = Mix(shown, paint, t) with { A = alpha };
                var from = useCustomBrushAlpha && kept.A is >= 1 and <= 99 ? White : kept;
                drawn[at] = Mix(from, paint, t) with { A = 255 };
            }
        }
    }

    static byte Lerp(int a, int b, float t) => (byte)(a + t * (b - a));

    /// <summary>A sticker pressed on at once, centred on the point. It may reach past the part; what lies beyond the canvas is left out.</summary>
    public void Stick(Bitmap sticker, int x, int y)
    {
        var (w, h) = (sticker.Width, sticker.Height);
        var corner = new Int2(x - w / 2, y - h / 2);
        var area = new PixelRect(corner.X, corner.Y, w, h).Intersection(new PixelRect(0, 0, Size.X, Size.Y));
        if (area.IsEmpty) return;
        var pixels = Picture.Edit(area);
        var source = sticker.Pixels;
        for (var py = area.Y; py < area.Top; py++)
        {
            for (var px = area.X; px < area.Right; px++)
            {
                var (s, at) = (source[(py - corner.Y) * w + px - corner.X], py * Size.X + px);
                if (s.A == 0) continue;
                pixels[at] = drawn[at] = Mix(pixels[at], s, s.A / 255f);
            }
        }
    }

    /// <summary>From a towards b by the share t, channel by channel, alpha included.</summary>
    static Rgba Mix(Rgba a, Rgba b, float t) => new(
        (byte)(a.R + t * (b.R - a.R)), (byte)(a.G + t * (b.G - a.G)), (byte)(a.B + t * (b.B - a.B)), (byte)(a.A + t * (b.A - a.A)));

    /// <summary>
    /// Dabs along a line, a step at a time along one axis or the other, so that a quick stroke leaves no gaps. The
    /// brush's step sets how often a dab comes when not every pixel takes one.
    /// </summary>
    public void Stroke(Int2 from, Int2 to)
    {
        var (x, y) = (from.X, from.Y);
        int dx = Math.Abs(to.X - x), dy = Math.Abs(to.Y - y), sx = to.X > x ? 1 : -1, sy = to.Y > y ? 1 : -1, err = dx - dy;
        var (count, step) = (0, Brush switch { PartBrush.Stamp => 4, PartBrush.Eraser => 1, _ => 3 });
        while (true)
        {
            if (hiQualityBrush) Dab(x, y);
            else if ((count += step) > Spacing)
            {
                Dab(x, y);
                count = 0;
            }
            if (x == to.X && y == to.Y) break;
            var e2 = 2 * err;
            if (e2 > -dy) (err, x) = (err - dy, x + sx);
            else if (e2 < dx) (err, y) = (err + dx, y + sy);
        }
    }

    /// <summary>Whether a fill poured at the pixel takes: only on the part itself, not on its faint edge or its clear surround.</summary>
    public bool IsFillable(int x, int y) => (uint)x < Size.X && (uint)y < Size.Y && clear[y * Size.X + x].A >= FillableAlpha;

    /// <summary>
    /// Fills the whole part at once with the paint colour, with a square picture of light and shade laid over it, centred
    /// on the pixel. Beyond the square the colour is plain. The faint edge and the surround keep what they had.
    /// </summary>
    public void FillShaded(int x, int y, ReadOnlySpan<Rgba> shading, int side)
    {
        var (left, bottom, paint) = (x - side / 2, y - side / 2, PaintColor);
        var pixels = Picture.Edit();
        for (var row = 0; row < Size.Y; row++)
        {
            for (var column = 0; column < Size.X; column++)
            {
                var at = row * Size.X + column;
                if (clear[at].A < FillableAlpha) continue;
                var (gx, gy) = (column - left, row - bottom);
                pixels[at] = drawn[at] = (uint)gx < side && (uint)gy < side ? Shaded(paint, shading[gy * side + gx]) : paint;
            }
        }
    }

    /// <summary>The shade over the paint, both in straight alpha, by whole numbers; a shade that is all but clear leaves the paint opaque.</summary>
    static Rgba Shaded(Rgba paint, Rgba shade)
    {
        if (shade.A < 2) return paint with { A = 255 };
        var (under, over) = (255 - shade.A, shade.A);
        return new Rgba(Channel(paint.R, shade.R), Channel(paint.G, shade.G), Channel(paint.B, shade.B), (byte)(over + under * paint.A / 255));

        byte Channel(int p, int s) => (byte)(under * p * paint.A / 65025 + over * s / 255);
    }

    /// <summary>Fills the whole part at once with a picture of the canvas's size, each pixel with its own.</summary>
    public void FillPattern(ReadOnlySpan<Rgba> pattern)
    {
        var pixels = Picture.Edit();
        for (var at = 0; at < pixels.Length; at++)
        {
            if (clear[at].A >= FillableAlpha) pixels[at] = drawn[at] = pattern[at];
        }
    }

    /// <summary>Puts back both layers as they were saved.</summary>
    public void Restore(ReadOnlySpan<Rgba> shown, ReadOnlySpan<Rgba> drawnOnly)
    {
        shown.CopyTo(Picture.Edit());
        drawnOnly.CopyTo(drawn);
    }

    /// <summary>
    /// The part as the character wears it: what was drawn, with the canvas's alpha; the untouched white inside stays opaque
    /// white, and everything else untouched, the rim included, becomes clear.
    /// </summary>
    public Rgba[] WornPixels()
    {
        var worn = new Rgba[Size.X * Size.Y];
        Wear(Picture.Pixels, drawn, drawnClear, worn);
        return worn;
    }

    /// <summary>Both layers as they are now, for saving on another thread.</summary>
    public CanvasSnapshot Snapshot() => new(Size, Picture.Pixels, drawn, drawnClear, spares);

    internal static void Wear(ReadOnlySpan<Rgba> shown, ReadOnlySpan<Rgba> drawn, ReadOnlySpan<Rgba> drawnClear, Span<Rgba> worn)
    {
        for (var i = 0; i < worn.Length; i++)
        {
            var s = drawn[i];
            worn[i] = s != drawnClear[i] ? s with { A = shown[i].A }
                : new Rgba(255, 255, 255, (byte)(s.R == s.G && s.G == s.B && s.R is 0 or 255 ? 255 : 0));
        }
    }
}

/// <summary>What a dab of the part canvas lays down.</summary>
public enum PartBrush
{
    /// <summary>A disc of the paint colour.</summary>
    Paint,

    /// <summary>A disc of the pattern.</summary>
    Pattern,

    /// <summary>A disc of the untouched part.</summary>
    Eraser,

    /// <summary>A print of the textured brush.</summary>
    Stamp,
}
