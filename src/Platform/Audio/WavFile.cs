/*
 * Measures and decodes sound files through one shared walk over their chunks. SeekToSamples checks
 * the header, picks up the format and leaves the stream at the first sample. Measure needs only
 * the counts it returns, while Decode reads on from that position, so nothing may move the stream
 * in between.
 */
using System.Runtime.InteropServices;

namespace Platform.Audio;

/// <summary>Reads WAV files of uncompressed 16-bit samples.</summary>
internal static class WavFile
{
    private const int Uncompressed = 1;
    private const int BitsPerValue = 16;

    public static float Measure(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (channels, rate, values) = SeekToSamples(reader, path);
        // Values count all channels together, so 88200 of them in 2 channels at 44100 a second
        // last 1 second.
        return (float)values / channels / rate;
    }

    public static AudioSamples Decode(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (channels, rate, count) = SeekToSamples(reader, path);
        var values = new short[count];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return new AudioSamples(values, channels, rate);
    }

    private static (int Channels, int Rate, int Values) SeekToSamples(BinaryReader reader, string path)
    {
        var stream = reader.BaseStream;
        var (channels, rate) = (0, 0);
        if (reader.ReadBytes(12) is not [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..])
            throw new InvalidDataException($"{path} is not a WAV file.");
        while (stream.Position < stream.Length)
        {
            ReadOnlySpan<byte> chunk = reader.ReadBytes(4);
            long size = reader.ReadUInt32();
            // Chunks are padded to an even length that their size leaves out: a size of 7 moves on
            // by 8.
            var next = stream.Position + size + size % 2;
            // The format must come first, and a size beyond the end of the file is cut to what is
            // there.
            if (chunk.SequenceEqual("data"u8) && channels > 0 && rate > 0)
                return (channels, rate, (int)(Math.Min(size, stream.Length - stream.Position) / sizeof(short)));
            if (chunk.SequenceEqual("fmt "u8))
            {
                var encoding = reader.ReadUInt16();
                (channels, rate) = (reader.ReadUInt16(), reader.ReadInt32());
                stream.Position += sizeof(int) + sizeof(short); // Bytes per second and per frame, which follow from the rest.
                if (encoding != Uncompressed || reader.ReadUInt16() != BitsPerValue)
                    break;
            }
            stream.Position = next;
        }
        throw new InvalidDataException($"{path} holds no uncompressed 16-bit sound.");
    }
}
