namespace Platform.Skeletons;

/// <summary>
/// A keyed animation of a skeleton's bones and slots, with its named moments in time order. The duration is in seconds.
/// </summary>
public sealed record Movement(
    string Name, float Duration, Timeline[] Timelines, SlotTimeline[]? SlotTimelines = null, MovementEvent[]? Events = null)
{
    public void Apply(Span<BonePose> poses, float time)
    {
        foreach (var timeline in Timelines)
            poses[timeline.Bone] = timeline.Apply(poses[timeline.Bone], time);
    }

    /// <summary>Keys the slots that the movement touches.</summary>
    public void ApplySlots(Skeleton skeleton, float time)
    {
        foreach (var timeline in SlotTimelines ?? [])
            timeline.Apply(skeleton, time);
    }
}
