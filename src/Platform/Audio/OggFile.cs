using NVorbis;

namespace Platform.Audio;

internal static class OggFile
{
    private const int FramesPerRead = 4096;

    public static float Measure(string path)
    {
        using var reader = new VorbisReader(path);
        return (float)reader.TotalTime.TotalSeconds;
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
