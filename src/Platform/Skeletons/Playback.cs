namespace Platform.Skeletons;

/// <summary>A movement that is playing on a track.</summary>
public sealed class Playback(int track, Movement movement, bool loops)
{
    public int Track => track;

    public Movement Movement => movement;

    public bool Loops => loops;

    /// <summary>Seconds into the present round.</summary>
    public float Time { get; internal set; }
}
