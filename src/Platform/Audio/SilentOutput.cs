namespace Platform.Audio;

/// <summary>The output of a machine without a sound device.</summary>
public sealed class SilentOutput : IAudioOutput, IVoice
{
    public float MasterVolume { get; set; } = 1;

    public IVoice Start(AudioClip clip, float volume, float pitch, bool loop) => this;

    void IVoice.Change(float volume, float pitch, bool loop) { }

    void IVoice.Stop() { }
}
