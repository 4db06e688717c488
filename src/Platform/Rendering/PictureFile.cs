using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>Picture files to and from pixels. Files hold the top row first, so rows are flipped here. Any thread.</summary>
public static class PictureFile
{
    /// <summary>Anything larger is a broken or hostile file, not a picture of ours.</summary>
    const int LongestSide = 8192;

    const int PngWidthOffset = 16;

    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 3);

    /// <summary>A PNG that gives back exactly these pixels (straight alpha, bottom row first).</summary>
    public static unsafe byte[] EncodePng(ReadOnlySpan<Rgba> pixels, Int2 size)
    {
        var topFirst = pixels[..(size.X * size.Y)].ToArray();
        FlipRows(topFirst, size.X);
        fixed (Rgba* start = topFirst)
        {
            using var pixmap = new SKPixmap(SkiaConversions.Layout(size, SKAlphaType.Unpremul), (nint)start);
            using var encoded = pixmap.Encode(QuickPng) ?? throw new InvalidOperationException($"{size} could not be encoded.");
            return encoded.ToArray();
        }
    }

    internal static Int2 ReadPngSize(string path)
    {
        Span<byte> header = stackalloc byte[PngWidthOffset + 8];
        using var file = File.OpenHandle(path);
        RandomAccess.Read(file, header, 0);
        return new Int2(BinaryPrimitives.ReadInt32BigEndian(header[PngWidthOffset..]), BinaryPrimitives.ReadInt32BigEndian(header[^4..]));
    }

    /// <summary>Null unless the bytes are a whole picture.</summary>
    internal static SKBitmap? Decode(byte[] file, SKAlphaType alpha)
    {
        if (file.Length == 0) return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } info }) return null;

        var decoded = new SKBitmap(SkiaConversions.Layout(new Int2(info.Width, info.Height), alpha));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) == SKCodecResult.Success)
        {
            FlipRows(decoded.AsPixels(), info.Width);
            return decoded;
        }
        decoded.Dispose();
        return null;
    }

    internal static Span<Rgba> AsPixels(this SKBitmap bitmap) => MemoryMarshal.Cast<byte, Rgba>(bitmap.GetPixelSpan());

    internal static void FlipRows(Span<Rgba> pixels, int width)
    {
        var spare = new Rgba[width];
        for (int low = 0, high = pixels.Length - width; low < high; low += width, high -= width)
        {
            pixels.Slice(low, width).CopyTo(spare);
            pixels.Slice(high, width).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }
}
