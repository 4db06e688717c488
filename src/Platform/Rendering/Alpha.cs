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
    public static Rgba[] Reduce(ReadOnlySpan<Rgba> source, Int2 size, Int2 to) => Reduce(new SpanRows(source, size.X), size, to);

    /// <summary>The same for a picture whose rows are read one at a time, as one kept in tiles is read without a copy of it whole.</summary>
    public static Rgba[] Reduce<TRows>(TRows rows, Int2 size, Int2 to) where TRows : IRows, allows ref struct
    {
        var reduced = new Rgba[to.X * to.Y];
        var firstColumns = new int[to.X + 1];
        for (var x = 0; x <= to.X; x++) firstColumns[x] = Math.Min(size.X, x * size.X / to.X);
        // The sums of the block that each pixel of a reduced row stands for, a source row at a time.
        var (r, g, b, a) = (new long[to.X], new long[to.X], new long[to.X], new long[to.X]);
        for (var y = 0; y < to.Y; y++)
        {
            var (top, bottom) = (y * size.Y / to.Y, Math.Max(y * size.Y / to.Y + 1, (y + 1) * size.Y / to.Y));
            Array.Clear(r);
            Array.Clear(g);
            Array.Clear(b);
            Array.Clear(a);
            for (var row = top; row < Math.Min(bottom, size.Y); row++)
            {
                var line = rows.Row(row);
                for (var x = 0; x < to.X; x++)
                {
                    var (left, right) = (firstColumns[x], Math.Max(firstColumns[x] + 1, firstColumns[x + 1]));
                    long reds = 0, greens = 0, blues = 0, alphas = 0;
                    foreach (var pixel in line[left..Math.Min(right, size.X)])
                    {
                        (reds, greens, blues, alphas) = (reds + pixel.R * pixel.A, greens + pixel.G * pixel.A, blues + pixel.B * pixel.A, alphas + pixel.A);
                    }
                    (r[x], g[x], b[x], a[x]) = (r[x] + reds, g[x] + greens, b[x] + blues, a[x] + alphas);
                }
            }
            for (var x = 0; x < to.X; x++)
            {
                var (left, right) = (firstColumns[x], Math.Max(firstColumns[x] + 1, firstColumns[x + 1]));
                var count = (long)(Math.Min(bottom, size.Y) - top) * (Math.Min(right, size.X) - left);
                reduced[y * to.X + x] = a[x] == 0 ? Rgba.Clear
                    : new Rgba((byte)((r[x] + a[x] / 2) / a[x]), (byte)((g[x] + a[x] / 2) / a[x]), (byte)((b[x] + a[x] / 2) / a[x]), (byte)((a[x] + count / 2) / count));
            }
        }
        return reduced;
    }

    /// <summary>The rows of a picture, bottom first, each read before the next is asked for.</summary>
    public interface IRows
    {
        ReadOnlySpan<Rgba> Row(int y);
    }

    readonly ref struct SpanRows(ReadOnlySpan<Rgba> pixels, int width) : IRows
    {
        readonly ReadOnlySpan<Rgba> pixels = pixels;

        public ReadOnlySpan<Rgba> Row(int y) => pixels.Slice(y * width, width);
    }

    static byte Divide(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
