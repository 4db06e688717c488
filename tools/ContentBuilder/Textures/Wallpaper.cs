/*
 * Draws a wallpaper from its index alone: a flat pastel ground under one figure repeated in
 * staggered rows, encoded as JPEG.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>The quiet pastel walls that hang behind a page: each of seven hues with each of seven figures.</summary>
public static class Wallpaper
{
    private const int Width = 1024;
    private const int Height = 512;
    private const int Spacing = 64;
    private const int JpegQuality = 85;

    private static readonly float[] Hues = [340, 25, 50, 130, 175, 205, 270];
    private static readonly SKColor Figure = Marks.White(0.5f);

    private static readonly Action<SKCanvas>[] Figures =
    [
        canvas => canvas.Dot(SKPoint.Empty, 7, Figure),
        canvas => canvas.Dot(SKPoint.Empty, 20, Figure),
        canvas => canvas.Glow(30, 0.8f),
        canvas => canvas.Star(4, 18, 0.3f, Figure),
        canvas => canvas.Star(5, 17, 0.5f, Figure),
        canvas => canvas.Star(2, 22, 0.7f, Figure),
        canvas => canvas.Star(10, 18, 0.7f, Figure),
    ];

    /// <summary>
    /// Valid indexes run from 0 to Count - 1; a larger one would run past Figures.
    /// </summary>
    public static int Count => Hues.Length * Figures.Length;

    public static byte[] Jpeg(int index)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        // The remainder picks the hue and the quotient the figure: index 9 gives hue 2 (50
        // degrees) and figure 1, the larger dot.
        canvas.Clear(SKColor.FromHsl(Hues[index % Hues.Length], 90, 87));
        for (var y = 0; y <= Height; y += Spacing)
        {
            // Odd rows start half a space in: at y = 64 this is 1 * 64 / 2 = 32. Both loops
            // include the far edge, where figures are cut by the border.
            for (var x = y / Spacing % 2 * Spacing / 2; x <= Width; x += Spacing)
            {
                // Replaces the matrix instead of adding to it, so no Save and Restore are needed.
                canvas.SetMatrix(SKMatrix.CreateTranslation(x, y));
                Figures[index / Hues.Length](canvas);
            }
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }
}
