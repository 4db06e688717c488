namespace Support;

/// <param name="Name">The clip's file name, without folder or extension.</param>
public sealed record PlayedSound(string Name) : IVoice
{
    public float Volume { get; set; }
    public bool Loops { get; set; }
    public bool WasStopped { get; private set; }

    /// <summary>How long it took to fall silent once stopped: 0 for at once.</summary>
    public float FadeSeconds { get; private set; }

    void IVoice.Change(float volume, float pitch, bool loop) => (Volume, Loops) = (volume, loop);

    void IVoice.Stop() => WasStopped = true;

    void IVoice.FadeOut(float seconds) => (WasStopped, FadeSeconds) = (true, seconds);
}
