/*
 * Builds an AVI film in memory and writes it to disk in one go. Write nests the lists of the RIFF
 * format with Begin and End, and fills them with chunks: the headers first, then one JPEG per
 * frame. Sizes are not known in advance, so a zero is written in their place and End puts the
 * number in later; Begin and End must therefore pair up, the innermost closing first.
 */
using System.Text;
using SkiaSharp;

namespace Support;

/// <summary>Writes small AVI films whose pictures are flat colours, each a JPEG, as a camera writes them.</summary>
public static class FilmFile
{
    const int JpegQuality = 90;

    /// <param name="compression">The picture code that the film names; a film of JPEG pictures names "MJPG".</param>
    public static void Write(string path, Int2 size, float framesPerSecond, IEnumerable<Color> frames, string compression = "MJPG")
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        var riff = Begin(writer, "RIFF", "AVI ");
        var headers = Begin(writer, "LIST", "hdrl");
        Chunk(writer, "avih", body =>
        {
            // The rate is stored as microseconds per frame, so it must be above zero; 10 a second
            // gives 100000.
            body.Write((uint)Math.Round(1e6 / framesPerSecond));
            body.Write(new byte[12]);
            // The frames are gone through twice, here to count them and below to write them, so
            // the sequence must give the same colours both times.
            body.Write(frames.Count());
            body.Write(new byte[12]);
            body.Write(size.X);
            body.Write(size.Y);
            body.Write(new byte[16]);
        });
        var stream = Begin(writer, "LIST", "strl");
        Chunk(writer, "strh", body =>
        {
            body.Write(Encoding.ASCII.GetBytes("vids"));
            // The code must be four ASCII characters, here and in the next chunk, or the fields
            // after it shift.
            body.Write(Encoding.ASCII.GetBytes(compression));
            body.Write(new byte[48]);
        });
        Chunk(writer, "strf", body =>
        {
            // The size of this header itself: 4 + 4 + 4 + 2 + 2 + 4 + 20 = 40 bytes.
            body.Write(40);
            body.Write(size.X);
            body.Write(size.Y);
            body.Write((short)1);
            body.Write((short)24);
            body.Write(Encoding.ASCII.GetBytes(compression));
            body.Write(new byte[20]);
        });
        End(writer, stream);
        End(writer, headers);
        var movie = Begin(writer, "LIST", "movi");
        foreach (var color in frames) Chunk(writer, "00dc", body => body.Write(Jpeg(size, color)));
        End(writer, movie);
        End(writer, riff);
        File.WriteAllBytes(path, file.ToArray());
    }

    static byte[] Jpeg(Int2 size, Color color)
    {
        using var picture = new SKBitmap(size.X, size.Y);
        var rgba = color.ToRgba();
        picture.Erase(new SKColor(rgba.R, rgba.G, rgba.B));
        using var image = SKImage.FromBitmap(picture);
        return image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality).ToArray();
    }

    static long Begin(BinaryWriter writer, string id, string kind)
    {
        // Written as bytes, since BinaryWriter puts a length before a string.
        writer.Write(Encoding.ASCII.GetBytes(id));
        writer.Write(0u);
        // The size counts from here, so it includes the kind but not the id or the size field.
        var start = writer.BaseStream.Position;
        writer.Write(Encoding.ASCII.GetBytes(kind));
        return start;
    }

    static void End(BinaryWriter writer, long start)
    {
        var end = writer.BaseStream.Position;
        // The size field is the four bytes just before the start. The position then goes back to
        // the end, so that writing continues there.
        writer.BaseStream.Position = start - 4;
        writer.Write((uint)(end - start));
        writer.BaseStream.Position = end;
    }

    static void Chunk(BinaryWriter writer, string id, Action<BinaryWriter> body)
    {
        writer.Write(Encoding.ASCII.GetBytes(id));
        writer.Write(0u);
        var start = writer.BaseStream.Position;
        body(writer);
        End(writer, start);
        // RIFF chunks start at even positions. The filling byte comes after End, so a body of 5
        // bytes keeps the size 5 but takes up 6.
        if ((writer.BaseStream.Position - start) % 2 == 1) writer.Write((byte)0);
    }
}
