using System.Text.Json;
using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Stencils;

/// <summary>A drawing split into coloured parts, as the stencil game sprays them, largest first.</summary>
public sealed class StencilPicture
{
    /// <summary>The game clears pure white from a finished picture, so no part may be it.</summary>
    private static readonly Rgb OffWhite = new(244, 242, 250);

    private const byte WhiteEnough = 248;

    private readonly int[] partOf;

    private StencilPicture(Rgb[] colors, int[] partOf, int width) => (Colors, this.partOf, Width) = (colors, partOf, width);

    public Rgb[] Colors { get; }
    public int Width { get; }
    public int Height => partOf.Length / Width;

    /// <summary>The share of the drawing that each part takes.</summary>
    public IEnumerable<float> Shares
    {
        get
        {
            var inside = partOf.Count(part => part >= 0);
            return Enumerable.Range(0, Colors.Length).Select(k => partOf.Count(part => part == k) / (float)inside);
        }
    }

    public static StencilPicture From(SKBitmap drawn, SourceLine line)
    {
        var (width, height) = (drawn.Width, drawn.Height);
        var colors = new Rgb[width * height];
        var alphas = new byte[width * height];
        var bytes = drawn.GetPixelSpan();
        for (var i = 0; i < colors.Length; i++)
        {
            var alpha = bytes[4 * i + 3];
            alphas[i] = alpha;
            if (alpha > 0) colors[i] = new Rgb(Straight(bytes[4 * i], alpha), Straight(bytes[4 * i + 1], alpha), Straight(bytes[4 * i + 2], alpha));
        }
        var (parts, partOf) = ColorSplit.Split(colors, alphas, width);
        if (parts.Length < ColorSplit.FewestParts)
            throw line.Error($"only {parts.Length} parts of distinct colour; a stencil picture needs {ColorSplit.FewestParts}");
        return new StencilPicture([.. parts.Select(NotWhite)], partOf, width);
    }

    /// <summary>Part k alone, in its colour, on transparency.</summary>
    public SKBitmap Part(int k) => Paint(part => part == k);

    /// <summary>All parts in their colours.</summary>
    public SKBitmap Whole() => Paint(part => part >= 0);

    /// <summary>What the game needs to know of the parts besides their shapes.</summary>
    public byte[] Record() => JsonSerializer.SerializeToUtf8Bytes(new
    {
        parts = Colors.Select((color, k) => new { name = $"Part {k + 1}", color = color.ToString() }),
    });

    private SKBitmap Paint(Func<int, bool> shown)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < partOf.Length; i++)
        {
            if (!shown(partOf[i])) continue;
            var color = Colors[partOf[i]];
            (bytes[4 * i], bytes[4 * i + 1], bytes[4 * i + 2], bytes[4 * i + 3]) = (color.R, color.G, color.B, 255);
        }
        return bitmap;
    }

    private static byte Straight(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);

    private static Rgb NotWhite(Rgb color) => color is { R: >= WhiteEnough, G: >= WhiteEnough, B: >= WhiteEnough } ? OffWhite : color;
}
