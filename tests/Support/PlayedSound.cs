namespace Support;

/// <param name="Name">The clip's file name, without folder or extension.</param>
public sealed record PlayedSound(string Name) : IVoice
{
    public float Volume { get; set; }
    public bool Loops { get; set; }
    public bool WasStopped { get; private set; }

    void IVoice.Change(float volume, float pitch, bool loop) => (Volume, Loops) = (volume, loop);

    void IVoice.Stop() => WasStopped = true;
}
