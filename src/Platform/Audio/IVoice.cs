namespace Platform.Audio;

/// <summary>One playing of a clip. Changing or stopping a voice that has ended does nothing.</summary>
public interface IVoice
{
    void Change(float volume, float pitch, bool loop);

    void Stop();

    /// <summary>Ends the voice by lowering it to silence over so many seconds.</summary>
    void FadeOut(float seconds) => Stop();
}
