using SkiaSharp;

namespace MivelPaint.ContentBuilder.Graphics;

public static class Png
{
    // Flat pictures repeat the row above, so this one filter and a light compression are small and several times faster.
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.Up, zLibLevel: 3);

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
