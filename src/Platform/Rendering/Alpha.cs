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

    static byte Divide(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
