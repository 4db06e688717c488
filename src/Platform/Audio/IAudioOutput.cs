namespace Platform.Audio;

/// <summary>Where sound goes. It tells nothing back, so the app behaves the same with and without a device.</summary>
public interface IAudioOutput
{
    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    float MasterVolume { get; set; }

    IVoice Start(AudioClip clip, float volume, float pitch, bool loop);
}
