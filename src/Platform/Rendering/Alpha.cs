using System.Runtime.InteropServices;

namespace Platform.Rendering;

public static class Alpha
{
    /// <summary>Turns premultiplied pixels into straight ones, in place.</summary>
    public static void Straighten(Span<Rgba> pixels)
    {
        const uint Opaque = 0xFF000000;
        var packed = MemoryMarshal.Cast<Rgba, uint>(pixels);
        for (var i = 0; i < packed.Length; i++)
        {
            if (packed[i] is 0 or >= Opaque) continue;
            var (r, g, b, a) = pixels[i];
            pixels[i] = a == 0 ? Rgba.Clear : new Rgba(Divide(r, a), Divide(g, a), Divide(b, a), a);
        }
    }

    /// <summary>Lays straight pixels over others of the same size, as a picture is laid over paper.</summary>
    public static void LayOver(Span<Rgba> under, ReadOnlySpan<Rgba> over)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(over.Length, under.Length);
        for (var i = 0; i < under.Length; i++)
        {
            var (top, bottom) = (over[i], under[i]);
            if (top.A == 0) continue;
            if (top.A == 255 || bottom.A == 0)
            {
                under[i] = top;
                continue;
            }
            // Both as weights out of 255 * 255, so that the sum of the result's colour weights is its alpha.
            var (front, back) = (top.A * 255, bottom.A * (255 - top.A));
            var alpha = front + back;
            under[i] = new Rgba(Mix(top.R, bottom.R), Mix(top.G, bottom.G), Mix(top.B, bottom.B), (byte)((alpha + 127) / 255));

            byte Mix(byte a, byte b) => (byte)((a * front + b * back + alpha / 2) / alpha);
        }
    }

    /// <summary>
    /// The picture at a smaller size, each pixel the average of the block that it stands for, weighed by alpha so that
    /// clear pixels lend it no colour.
    /// </summary>
    public static Rgba[] Reduce(ReadOnlySpan<Rgba> source, Int2 size, Int2 to)
    {
        var reduced = new Rgba[to.X * to.Y];
        var firstColumns = new int[to.X + 1];
        for (var x = 0; x <= to.X; x++) firstColumns[x] = Math.Min(size.X, x * size.X / to.X);
        for (var y = 0; y < to.Y; y++)
        {
            var (top, bottom) = (y * size.Y / to.Y, Math.Max(y * size.Y / to.Y + 1, (y + 1) * size.Y / to.Y));
            for (var x = 0; x < to.X; x++)
            {
                var (left, right) = (firstColumns[x], Math.Max(firstColumns[x] + 1, firstColumns[x + 1]));
                long r = 0, g = 0, b = 0, a = 0;
                for (var row = top; row < Math.Min(bottom, size.Y); row++)
                {
                    foreach (var pixel in source.Slice(row * size.X + left, Math.Min(right, size.X) - left))
                    {
                        (r, g, b, a) = (r + pixel.R * pixel.A, g + pixel.G * pixel.A, b + pixel.B * pixel.A, a + pixel.A);
                    }
                }
                var count = (long)(Math.Min(bottom, size.Y) - top) * (Math.Min(right, size.X) - left);
                reduced[y * to.X + x] = a == 0 ? Rgba.Clear
                    : new Rgba((byte)((r + a / 2) / a), (byte)((g + a / 2) / a), (byte)((b + a / 2) / a), (byte)((a + count / 2) / count));
            }
        }
        return reduced;
    }

    static byte Divide(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
