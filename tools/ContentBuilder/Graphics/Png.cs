using SkiaSharp;

namespace MivelPaint.ContentBuilder.Graphics;

public static class Png
{
    // Flat pictures are long runs of one colour, which pack well and several times faster with no filter.
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.None, zLibLevel: 4);

    /// <summary>Encodes what is drawn on a transparent canvas.</summary>
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return Encode(bitmap);
    }

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(Options) ?? throw new InvalidOperationException("The bitmap cannot be encoded.");
        return data.ToArray();
    }
}
