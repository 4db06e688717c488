namespace Platform.Audio;

/// <summary>A clip's progress through the mixer. The app sets the controls; the device's thread reads them.</summary>
internal sealed class MixerVoice(float gain) : IVoice
{
    /// <summary>A jump in loudness is heard as a click, so the whole range is crossed in this time at the quickest.</summary>
    private const float GlideSeconds = 0.01f;

    private volatile float volume;
    private volatile float pitch;
    private volatile bool loop;
    private volatile bool stopped;
    private volatile float fadeSeconds = GlideSeconds;
    private double position;

    public AudioSamples? Samples { get; set; }

    public void Change(float volume, float pitch, bool loop) =>
        (this.volume, this.pitch, this.loop) = (Math.Clamp(volume, 0, 1), Math.Max(pitch, 0), loop);

    public void Stop() => stopped = true;

    public void FadeOut(float seconds)
    {
        fadeSeconds = Math.Max(seconds, GlideSeconds);
        stopped = true;
    }

    /// <summary>Adds the voice's next frames to the buffer. False once it has ended.</summary>
    public bool AddTo(Span<float> stereo, int outputRate, float masterVolume)
    {
        if (Samples is not { Frames: > 0 and var frames } samples)
            return false;
        var (values, channels, rate) = samples;
        var target = stopped ? 0 : volume * masterVolume;
        var glide = 1 / ((stopped ? fadeSeconds : GlideSeconds) * outputRate);
        var step = (double)pitch * rate / outputRate;
        for (var i = 0; i < stereo.Length; i += Mixer.Channels, position += step)
        {
            if (position >= frames)
            {
                if (!loop)
                    return false;
                position %= frames;
            }
            gain += Math.Clamp(target - gain, -glide, glide);
            var frame = (int)position;
            var following = frame + 1 < frames ? frame + 1 : loop ? 0 : frame;
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = Math.Min(side, channels - 1);
                var (from, to) = (values[frame * channels + channel], values[following * channels + channel]);
                stereo[i + side] += float.Lerp(from, to, (float)(position - frame)) * gain / short.MaxValue;
            }
        }
        return !stopped || gain > 0;
    }
}
