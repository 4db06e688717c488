using System.Runtime.InteropServices;

namespace Dabrimo.Utils;

/// <summary>The file form of a drawing layer: alpha, red, green and blue bytes for each pixel, bottom row first, no header.</summary>
public static class RawPixels
{
    public const int BytesPerPixel = 4;

    /// <summary>Null unless the file holds exactly that many pixels.</summary>
    public static Bitmap? Decode(ReadOnlySpan<byte> file, Int2 size)
    {
        if (file.Length != size.X * size.Y * BytesPerPixel) return null;
        var pixels = MemoryMarshal.Cast<byte, Rgba>(file).ToArray();
        DecodeInPlace(pixels);
        return new Bitmap(size, pixels);
    }

    /// <summary>Turns pixels read straight from a file, alpha first, into pixels with alpha last, where they lie.</summary>
    public static void DecodeInPlace(Span<Rgba> pixels)
    {
        foreach (ref var pixel in MemoryMarshal.Cast<Rgba, uint>(pixels)) pixel = BitOperations.RotateRight(pixel, 8);
    }

    /// <summary>Writes the pixels with each one's alpha moved from last to first; the two may be the same memory.</summary>
    public static void Encode(ReadOnlySpan<Rgba> pixels, Span<byte> file)
    {
        var from = MemoryMarshal.Cast<Rgba, uint>(pixels);
        var to = MemoryMarshal.Cast<byte, uint>(file);
        for (var i = 0; i < from.Length; i++) to[i] = BitOperations.RotateLeft(from[i], 8);
    }
}
