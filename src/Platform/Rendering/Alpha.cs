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

    static byte Divide(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
