using System.Runtime.InteropServices;
using MivelPaint.ContentBuilder.Pages.Inking;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages;

/// <summary>The pictures that the game loads, at a height that divides the line art's.</summary>
public static class PageImages
{
    /// <summary>Black ink on transparency.</summary>
    public static SKBitmap Outline(LineArt art, int height)
    {
        var step = LineArt.Height / height;
        var (ink, width) = (art.Ink, art.Width / step);
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        pixels.Clear();
        for (var pixel = 0; pixel < ink.Length; pixel++)
        {
            if (ink[pixel] > 0)
                pixels[pixel / art.Width / step * width + pixel % art.Width / step] += ink[pixel];
        }
        foreach (ref var sum in pixels)
            sum = sum == 0 ? 0 : (uint)SKColors.Black.WithAlpha((byte)(sum / (step * step)));
        return bitmap;
    }

    /// <summary>Each region in an opaque colour of its own.</summary>
    public static SKBitmap Regions(LineArt art, int height)
    {
        var step = LineArt.Height / height;
        var (regions, width) = (art.Regions, art.Width / step);
        uint[] colors = [.. Enumerable.Range(0, regions.Max() + 1).Select(region => (uint)ColorOf(region))];
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colors[regions[(y * art.Width + x) * step]];
        }
        return bitmap;
    }

    /// <summary>Walks a cube of 16 light levels a side; an odd stride visits all 4096 colours before repeating.</summary>
    private static SKColor ColorOf(int region)
    {
        const int Stride = 1657;
        var cell = (region + 1) * Stride;
        return new SKColor(Level(cell), Level(cell >> 4), Level(cell >> 8));

        static byte Level(int digit) => (byte)(byte.MaxValue - 10 * (digit & 15));
    }
}
