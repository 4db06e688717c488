namespace Platform.Timing;

/// <summary>Plays one of an object's named clips at a time. Whenever it is enabled it starts over with the first.</summary>
public sealed class Animator(params AnimatorClip[] clips) : Component
{
    bool playing;

    public AnimatorClip Clip { get; private set; } = clips[0];

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>1 is the clip's own pace; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Raised at the end of a clip, and of every round of a looping one.</summary>
    public event Action<AnimatorClip>? Completed;

    public void Play(string name)
    {
        (Clip, Time, playing) = (clips.Single(clip => clip.Name == name), 0, true);
        Clip.Pose(0);
    }

    protected override void WhenEnabled() => Play(clips[0].Name);

    protected internal override void EachFrame()
    {
        if (!playing) return;
        Time += App.Clock.Delta * Speed;
        var ended = Time >= Clip.Length;
        if (ended) (Time, playing) = Clip.Loops ? (Time % Clip.Length, true) : (Clip.Length, false);
        Clip.Pose(Time);
        if (ended) Completed?.Invoke(Clip);
    }
}
