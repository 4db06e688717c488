namespace Platform.Audio;

/// <summary>
/// A sound. Its file is not touched until its length is asked for, nor decoded until it is heard. A short sound stays
/// decoded; a long one, such as a piece of music, only for as long as something plays it or until memory is next given
/// back: every piece heard in a visit through the games would otherwise stay, megabytes each, for the rest of the run.
/// </summary>
public sealed class AudioClip
{
    /// <summary>About six seconds of stereo: every tap's and voice's sound is shorter, every piece of music longer.</summary>
    internal const int KeptValues = 1 << 19;

    private readonly Lazy<float> length;
    private readonly Func<AudioSamples> decode;
    private readonly Lock gate = new();
    private AudioSamples? kept;
    private WeakReference<AudioSamples>? lent;

    private AudioClip(string name, Func<float> measure, Func<AudioSamples> decode)
    {
        Name = name;
        length = new Lazy<float>(measure);
        this.decode = decode;
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length.Value;

    /// <summary>The samples if they are decoded now, without decoding them. Any thread.</summary>
    internal AudioSamples? Decoded
    {
        get
        {
            lock (gate)
                return Held();
        }
    }

    /// <summary>Reads an Ogg Vorbis file if the path ends in ".ogg", and otherwise a 16-bit WAV file.</summary>
    public static AudioClip FromFile(string name, string fullPath) =>
        fullPath.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase)
            ? new AudioClip(name, () => OggFile.Measure(fullPath), () => OggFile.Decode(fullPath))
            : new AudioClip(name, () => WavFile.Measure(fullPath), () => WavFile.Decode(fullPath));

    /// <summary>Decodes on the first call, or the first since a long sound was let go, on whichever thread makes it.</summary>
    public AudioSamples Decode()
    {
        lock (gate)
        {
            if (Held() is { } known)
                return known;
            var samples = decode();
            if (samples.Values.Length <= KeptValues)
                kept = samples;
            else
                lent = new WeakReference<AudioSamples>(samples);
            return samples;
        }
    }

    public override string ToString() => Name;

    private AudioSamples? Held() => kept ?? (lent is { } weak && weak.TryGetTarget(out var alive) ? alive : null);
}
