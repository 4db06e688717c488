namespace Platform.Skeletons;

/// <summary>A keyed animation of a skeleton's bones. The duration is in seconds.</summary>
public sealed record Movement(string Name, float Duration, Timeline[] Timelines)
{
    public void Apply(Span<BonePose> poses, float time)
    {
        foreach (var timeline in Timelines)
            poses[timeline.Bone] = timeline.Apply(poses[timeline.Bone], time);
    }
}
