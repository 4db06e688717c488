namespace Platform.Skeletons;

/// <summary>Plays movements on a skeleton. Tracks add to one another, and every change blends in, so nothing jumps.</summary>
public sealed class SkeletonPlayer(Skeleton skeleton)
{
    private const float BlendSeconds = 0.15f;

    // By track, lowest first; a list, so that a frame walks it without making anything.
    private readonly List<Playback> tracks = [];
    private readonly BonePose[] poses = new BonePose[skeleton.Data.Bones.Length];
    private readonly BonePose[] blendFrom = new BonePose[skeleton.Data.Bones.Length];
    private readonly List<Playback> completed = [];
    private readonly List<(Playback Playback, MovementEvent Moment)> reached = [];
    private readonly HashSet<int> keyedSlots = [];
    private float blendLeft;

    /// <summary>The skeleton that it poses, whose data names the movements.</summary>
    public Skeleton Skeleton => skeleton;

    /// <summary>Raised at the end of a movement, and at the end of every round of one that loops.</summary>
    public event Action<Playback>? Completed;

    /// <summary>Raised as a movement passes one of its named moments, in every round.</summary>
    public event Action<Playback, MovementEvent>? EventReached;

    /// <summary>What plays on a track. A movement that does not loop has left it by the time it completes.</summary>
    public Playback? Playing(int track = 0)
    {
        foreach (var playback in tracks)
        {
            if (playback.Track == track)
                return playback;
        }
        return null;
    }

    public void Play(Movement movement, bool loop, int track = 0)
    {
        tracks.RemoveAll(playback => playback.Track == track);
        var place = tracks.FindIndex(playback => playback.Track > track);
        tracks.Insert(place < 0 ? tracks.Count : place, new Playback(track, movement, loop));
        StartBlend();
    }

    /// <summary>Empties every track, without a completion, and puts the skeleton in its setup pose at once.</summary>
    public void Clear()
    {
        tracks.Clear();
        keyedSlots.Clear();
        blendLeft = 0;
        skeleton.SetToSetupPose();
    }

    public void Advance(float seconds)
    {
        if (tracks.Count == 0)
            return;
        for (var i = 0; i < poses.Length; i++)
            poses[i] = skeleton.Data.Bones[i].RestPose;
        // A slot that was keyed goes back to its setup, so that a movement that has ended leaves nothing behind.
        foreach (var slot in keyedSlots)
            skeleton.SetSlotToSetupPose(slot);
        keyedSlots.Clear();
        completed.Clear();
        reached.Clear();
        foreach (var playback in tracks)
        {
            var (duration, before) = (playback.Movement.Duration, playback.Time);
            playback.Time += seconds;
            if (playback.Time >= duration)
            {
                completed.Add(playback);
                playback.Time = playback.Loops && duration > 0 ? playback.Time % duration : duration;
            }
            playback.Movement.Apply(poses, playback.Time);
            if (playback.Movement.SlotTimelines is { } slotTimelines)
            {
                foreach (var timeline in slotTimelines)
                {
                    timeline.Apply(skeleton, playback.Time);
                    keyedSlots.Add(timeline.Slot);
                }
            }
            if (playback.Movement.Events is { Length: > 0 } events)
                Tell(playback, events, before, before + seconds);
        }
        Blend(seconds);
        skeleton.Pose(poses);

        foreach (var playback in completed)
        {
            if (!playback.Loops)
                tracks.Remove(playback);
        }
        // Listeners hear of it once the frame's pose is set, so that they may play something else.
        foreach (var (playback, moment) in reached)
            EventReached?.Invoke(playback, moment);
        foreach (var playback in completed)
            Completed?.Invoke(playback);
    }

    /// <summary>
    /// Tells of the moments from the time before the step up to the time after it, in each round of a loop that the step
    /// passed, and of a moment at the very end of a round as the step reaches it. The moments are kept in time order.
    /// </summary>
    private void Tell(Playback playback, MovementEvent[] events, float from, float to)
    {
        var duration = playback.Movement.Duration;
        for (var round = 0f; round < to; round += duration)
        {
            foreach (var moment in events)
            {
                var at = round + moment.Time;
                if (at >= from && (at < to || (moment.Time >= duration && to >= round + duration)))
                    reached.Add((playback, moment));
            }
            if (!playback.Loops || duration <= 0)
                break;
        }
    }

    private void StartBlend()
    {
        skeleton.Poses.CopyTo(blendFrom);
        blendLeft = BlendSeconds;
    }

    private void Blend(float seconds)
    {
        blendLeft -= seconds;
        for (var i = 0; blendLeft > 0 && i < poses.Length; i++)
            poses[i] = BonePose.Lerp(poses[i], blendFrom[i], blendLeft / BlendSeconds);
    }
}
