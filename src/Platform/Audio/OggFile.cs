using System.Buffers.Binary;
using NVorbis;

namespace Platform.Audio;

internal static class OggFile
{
    private const int FramesPerRead = 4096;

    /// <summary>An Ogg page's fixed header, before its table of segment lengths.</summary>
    private const int PageHeaderBytes = 27;

    /// <summary>The longest an Ogg page can be: its header, 255 segment lengths and 255 segments of 255 bytes.</summary>
    private const int LongestPage = PageHeaderBytes + 255 + 255 * 255;

    private static ReadOnlySpan<byte> Capture => "OggS"u8;

    /// <summary>
    /// The sound's length, from its sample rate and the position of its last page, read from the file's two ends.
    /// Setting up a decoder for it took some 17 ms, in the frame in which the sound first played.
    /// </summary>
    public static float Measure(string path)
    {
        using var file = File.OpenRead(path);
        if (SampleRate(file) is { } rate && LastPosition(file) is { } frames)
            return (float)((double)frames / rate);
        using var reader = new VorbisReader(path);
        return (float)reader.TotalTime.TotalSeconds;
    }

    // From the identification header, the first packet of the first page: type 1, "vorbis", version, channels, rate.
    private static int? SampleRate(FileStream file)
    {
        Span<byte> start = stackalloc byte[PageHeaderBytes + 255 + 16];
        file.Position = 0;
        var read = file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        if (read < PageHeaderBytes || !start.StartsWith(Capture))
            return null;
        var packet = PageHeaderBytes + start[PageHeaderBytes - 1];
        if (read < packet + 16 || start[packet] != 1 || !start.Slice(packet + 1, 6).SequenceEqual("vorbis"u8))
            return null;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(start[(packet + 12)..]);
        return rate > 0 ? rate : null;
    }

    // The sample position of the last page that ends a packet, which for a sound that starts at 0 is its length. A page
    // counts only where its own lengths end it where another page, or the file, begins: sound data can hold "OggS", and a
    // file cut short ends inside a page.
    private static long? LastPosition(FileStream file)
    {
        var tail = new byte[(int)Math.Min(file.Length, LongestPage)];
        file.Position = file.Length - tail.Length;
        file.ReadExactly(tail);
        var starts = new List<int>();
        for (var at = tail.AsSpan().IndexOf(Capture); at >= 0; at = NextCapture(tail, at))
            starts.Add(at);
        for (var i = starts.Count - 1; i >= 0; i--)
        {
            var at = starts[i];
            var end = PageEnd(tail, at);
            if (end < 0 || tail[at + 4] != 0 || (end != tail.Length && !starts.Contains(end)))
                continue;
            var position = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(at + 6));
            if (position >= 0)
                return position;
        }
        return null;
    }

    private static int NextCapture(byte[] bytes, int after) =>
        bytes.AsSpan(after + 1).IndexOf(Capture) is >= 0 and var next ? after + 1 + next : -1;

    // Where the page that begins there ends, or -1 where its header runs past the bytes.
    private static int PageEnd(byte[] bytes, int page)
    {
        var table = page + PageHeaderBytes;
        if (table > bytes.Length || table + bytes[table - 1] > bytes.Length)
            return -1;
        var lengths = bytes.AsSpan(table, bytes[table - 1]);
        var end = table + lengths.Length;
        foreach (var length in lengths)
            end += length;
        return end;
    }

    public static AudioSamples Decode(string path)
    {
        using var reader = new VorbisReader(path) { ClipSamples = true };
        var values = new List<short>();
        var block = new float[FramesPerRead * reader.Channels];
        while (reader.ReadSamples(block) is > 0 and var count)
        {
            foreach (var value in block.AsSpan(0, count))
                values.Add((short)(value * short.MaxValue));
        }
        // The last block is padded beyond the sound's real end.
        var length = (int)Math.Min(values.Count, reader.TotalSamples * reader.Channels);
        return new AudioSamples([.. values[..length]], reader.Channels, reader.SampleRate);
    }
}
