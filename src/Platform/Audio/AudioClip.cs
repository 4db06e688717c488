namespace Platform.Audio;

/// <summary>A sound. Its file is not touched until its length is asked for, nor decoded until it is heard.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float> length;
    private readonly Lazy<AudioSamples> samples;

    private AudioClip(string name, Func<float> measure, Func<AudioSamples> decode)
    {
        Name = name;
        length = new Lazy<float>(measure);
        samples = new Lazy<AudioSamples>(decode);
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length.Value;

    internal bool IsDecoded => samples.IsValueCreated;

    /// <summary>Reads an Ogg Vorbis file if the path ends in ".ogg", and otherwise a 16-bit WAV file.</summary>
    public static AudioClip FromFile(string name, string fullPath) =>
        fullPath.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase)
            ? new AudioClip(name, () => OggFile.Measure(fullPath), () => OggFile.Decode(fullPath))
            : new AudioClip(name, () => WavFile.Measure(fullPath), () => WavFile.Decode(fullPath));

    /// <summary>Decodes on the first call, on whichever thread makes it.</summary>
    public AudioSamples Decode() => samples.Value;

    public override string ToString() => Name;
}
