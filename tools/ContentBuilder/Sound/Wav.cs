/*
 * Converts between seconds and samples for the other sound code, and writes finished channels as a
 * WAV file in memory. Encode computes the sizes first, because the header states them before the
 * data. The channels must be as long as the first one, which sets the length for them all.
 */
namespace MivelPaint.ContentBuilder.Sound;

/// <summary>The form of every effect and tune: 16-bit PCM at one sample rate.</summary>
public static class Wav
{
    public const int SampleRate = 44100;

    private const int FormatChunkBytes = 16;
    /// <summary>
    /// The 4 bytes of "WAVE", 8 + 16 of the format chunk and 8 of the data chunk's heading.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => (double)samples / SampleRate;

    public static byte[] Encode(double[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(SampleRate);
        writer.Write(SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
        {
            // Channels alternate sample by sample. The clamp keeps a sample beyond full scale from
            // wrapping round to the opposite sign in the cast.
            foreach (var channel in channels)
                writer.Write((short)Math.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
        }
        return stream.ToArray();
    }
}
