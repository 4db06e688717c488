using System.Buffers;

namespace Platform.Rendering;

/// <summary>
/// A bitmap's pixels, copied once into a pooled array for work on other threads. Each of its users calls
/// <see cref="Release"/> once, from any thread; the array goes back to the pool after the last.
/// </summary>
public sealed class PixelCopy
{
    Rgba[]? pixels;
    int users;

    public PixelCopy(Bitmap source, int users = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(users, 1);
        Size = source.Size;
        pixels = ArrayPool<Rgba>.Shared.Rent(Size.X * Size.Y);
        source.Pixels.CopyTo(pixels);
        this.users = users;
    }

    public Int2 Size { get; }

    public ReadOnlySpan<Rgba> Pixels =>
        (pixels ?? throw new ObjectDisposedException(nameof(PixelCopy))).AsSpan(0, Size.X * Size.Y);

    public void Release()
    {
        if (Interlocked.Decrement(ref users) == 0 && Interlocked.Exchange(ref pixels, null) is { } array)
            ArrayPool<Rgba>.Shared.Return(array);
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
}
