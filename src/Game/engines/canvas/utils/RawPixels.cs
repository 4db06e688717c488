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
        foreach (ref var pixel in MemoryMarshal.Cast<Rgba, uint>(pixels.AsSpan())) pixel = BitOperations.RotateRight(pixel, 8);
        return new Bitmap(size, pixels);
    }

    /// <summary>Moves each pixel's alpha from last to first, in place.</summary>
    public static void Encode(Span<Rgba> pixels)
    {
        foreach (ref var pixel in MemoryMarshal.Cast<Rgba, uint>(pixels)) pixel = BitOperations.RotateLeft(pixel, 8);
    }
}
