using System.Text;

namespace Platform.Video;

/// <summary>
/// Films from outside the app in the one form that it plays itself: an AVI file whose pictures are each a whole JPEG
/// (motion JPEG), as many cameras write. The file is read for its frame index when opened, and each picture when it is
/// shown. Films coded otherwise would need a decoder that the app does not have.
/// </summary>
public static class MotionJpegFilm
{
    const int HeaderBytes = 8;
    const float DefaultFramesPerSecond = 15;
    const double MicrosecondsPerSecond = 1e6;

    /// <exception cref="UnplayableFilmException">The file is not an AVI film of JPEG pictures, or holds no picture.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static VideoClip Open(string path)
    {
        var index = new Index();
        using (var file = File.OpenRead(path))
        using (var reader = new BinaryReader(file))
        {
            if (file.Length < 3 * 4 || Code(reader) != "RIFF" || reader.ReadUInt32() < 4 || Code(reader) != "AVI ")
                throw new UnplayableFilmException(path, "it is not an AVI film, and only AVI films of JPEG pictures can be played");
            Walk(reader, file.Length, index);
        }
        if (index.Compression is not { } compression)
            throw new UnplayableFilmException(path, "it holds no pictures");
        if (!compression.Equals("MJPG", StringComparison.OrdinalIgnoreCase))
            throw new UnplayableFilmException(path, $"its pictures are coded as '{compression.Trim()}', and only JPEG pictures can be played");
        if (index.Frames.Count == 0) throw new UnplayableFilmException(path, "it holds no pictures");

        var first = Bitmap.Decode(ReadChunk(path, index.Frames[0]))
            ?? throw new UnplayableFilmException(path, "its first picture is not a JPEG picture");
        var size = first.Size;
        first.Dispose();
        var framesPerSecond = index.MicrosecondsPerFrame > 0 ? (float)(MicrosecondsPerSecond / index.MicrosecondsPerFrame) : DefaultFramesPerSecond;
        var names = Enumerable.Range(0, index.Frames.Count).Select(frame => $"{Path.GetFileName(path)} {frame}").ToArray();
        return new VideoClip(names, framesPerSecond)
        {
            // Decoded when first drawn, on whichever thread asks.
            ReadFrame = frame => new Bitmap(size, () => ReadChunk(path, index.Frames[frame])) { Name = names[frame], Smooth = true },
        };
    }

    // Goes through the chunks between the reader's place and the end, into lists, noting what the index needs.
    static void Walk(BinaryReader reader, long end, Index index)
    {
        var stream = reader.BaseStream;
        while (stream.Position + HeaderBytes <= end)
        {
            var id = Code(reader);
            var length = reader.ReadUInt32();
            var start = stream.Position;
            // Chunks start on even bytes.
            var next = Math.Min(end, start + length + (length & 1));
            if (id is "LIST" or "RIFF" && length >= 4)
            {
                Code(reader);
                Walk(reader, Math.Min(end, start + length), index);
            }
            else if (id == "avih" && length >= 4) index.MicrosecondsPerFrame = reader.ReadUInt32();
            else if (id == "strh" && length >= 8)
            {
                var isVideo = Code(reader) == "vids";
                if (isVideo && index.VideoStream < 0) index.VideoStream = index.Streams;
                index.Streams++;
                index.InVideoHeader = isVideo && index.VideoStream == index.Streams - 1;
            }
            else if (id == "strf" && index.InVideoHeader && length >= 20)
            {
                stream.Position += 16;
                index.Compression = Code(reader);
                index.InVideoHeader = false;
            }
            else if (IsPictureOf(id, index.VideoStream))
            {
                // An empty chunk repeats the picture before it.
                if (length > 0) index.Frames.Add((start, (int)length));
                else if (index.Frames.Count > 0) index.Frames.Add(index.Frames[^1]);
            }
            stream.Position = next;
        }
    }

    // "00dc" or "00db": a picture of stream 0, compressed or not.
    static bool IsPictureOf(string id, int stream) =>
        stream >= 0 && id.Length == 4 && id[2] == 'd' && id[3] is 'c' or 'b' && int.TryParse(id.AsSpan(0, 2), out var number) && number == stream;

    static string Code(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));

    static byte[] ReadChunk(string path, (long Offset, int Length) chunk)
    {
        using var handle = File.OpenHandle(path);
        var bytes = new byte[chunk.Length];
        var read = RandomAccess.Read(handle, bytes, chunk.Offset);
        return read == chunk.Length ? bytes : throw new EndOfStreamException($"{path}: a picture runs past the end of the file.");
    }

    sealed class Index
    {
        public uint MicrosecondsPerFrame { get; set; }
        public int Streams { get; set; }
        public int VideoStream { get; set; } = -1;
        public bool InVideoHeader { get; set; }
        public string? Compression { get; set; }
        public List<(long Offset, int Length)> Frames { get; } = [];
    }
}
