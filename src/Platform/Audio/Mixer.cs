namespace Platform.Audio;

/// <summary>Sums voices into stereo for a device, which calls <see cref="Mix"/> from a thread of its own.</summary>
public sealed class Mixer(int rate, ErrorLog errors) : IAudioOutput
{
    public const int Channels = 2;

    /// <summary>Sums above this level are bent towards 1, so that a flurry of taps is loud but does not crackle.</summary>
    private const float Knee = 0.8f;

    private readonly List<MixerVoice> voices = [];

    public float MasterVolume { get; set; } = 1;

    public IVoice Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new MixerVoice(volume * MasterVolume);
        voice.Change(volume, pitch, loop);
        if (clip.Decoded is { } samples)
            Add(voice, samples);
        else
            ThreadPool.QueueUserWorkItem(_ => Add(voice, clip));
        return voice;
    }

    /// <summary>Fills the buffer with the next frames, left and right in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].AddTo(buffer, rate, MasterVolume))
                    continue;
                // The app may keep an ended voice for a while; a long clip's samples need not stay with it.
                voices[i].Samples = null;
                voices.RemoveAt(i);
            }
        }
        foreach (ref var value in buffer)
        {
            if (MathF.Abs(value) - Knee is > 0 and var excess)
                value = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), value);
        }
    }

    private void Add(MixerVoice voice, AudioClip clip)
    {
        AudioSamples samples;
        try
        {
            samples = clip.Decode();
        }
        catch (Exception failure)
        {
            errors.Report($"Could not decode the sound {clip.Name}", failure);
            return;
        }
        Add(voice, samples);
    }

    // The voice holds the samples while it plays, which keeps a long clip's decoded.
    private void Add(MixerVoice voice, AudioSamples samples)
    {
        voice.Samples = samples;
        lock (voices)
            voices.Add(voice);
    }
}
