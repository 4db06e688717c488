namespace Platform.Skeletons;

/// <summary>Plays movements on a skeleton. Tracks add to one another, and every change blends in, so nothing jumps.</summary>
public sealed class SkeletonPlayer(Skeleton skeleton)
{
    private const float BlendSeconds = 0.15f;

    private readonly SortedDictionary<int, Playback> tracks = [];
    private BonePose[] blendFrom = [];
    private float blendLeft;

    /// <summary>The skeleton that it poses, whose data names the movements.</summary>
    public Skeleton Skeleton => skeleton;

    /// <summary>Raised at the end of a movement, and at the end of every round of one that loops.</summary>
    public event Action<Playback>? Completed;

    /// <summary>What plays on a track. A movement that does not loop has left it by the time it completes.</summary>
    public Playback? Playing(int track = 0) => tracks.GetValueOrDefault(track);

    public void Play(Movement movement, bool loop, int track = 0)
    {
        tracks[track] = new Playback(track, movement, loop);
        StartBlend();
    }

    /// <summary>Empties every track, without a completion, and puts the skeleton at rest at once.</summary>
    public void Clear()
    {
        tracks.Clear();
        blendLeft = 0;
        skeleton.Rest();
    }

    public void Advance(float seconds)
    {
        if (tracks.Count == 0)
            return;
        var poses = Array.ConvertAll(skeleton.Data.Bones, bone => bone.RestPose);
        List<Playback> completed = [];
        foreach (var playback in tracks.Values)
        {
            var duration = playback.Movement.Duration;
            playback.Time += seconds;
            if (playback.Time >= duration)
            {
                completed.Add(playback);
                playback.Time = playback.Loops ? playback.Time % duration : duration;
            }
            playback.Movement.Apply(poses, playback.Time);
        }
        Blend(poses, seconds);
        skeleton.Pose(poses);

        foreach (var playback in completed.Where(playback => !playback.Loops))
            tracks.Remove(playback.Track);
        foreach (var playback in completed)
            Completed?.Invoke(playback);
    }

    private void StartBlend() => (blendFrom, blendLeft) = (skeleton.Poses.ToArray(), BlendSeconds);

    private void Blend(BonePose[] poses, float seconds)
    {
        blendLeft -= seconds;
        for (var i = 0; blendLeft > 0 && i < poses.Length; i++)
            poses[i] = BonePose.Lerp(poses[i], blendFrom[i], blendLeft / BlendSeconds);
    }
}
