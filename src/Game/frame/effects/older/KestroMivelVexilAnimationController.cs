using Platform.Skeletons;

namespace Drello;

/// <summary>
/// Lets the character finish what it plays on its first track, then plays its second idle once and its third for ever.
/// A movement that the character lacks is left out.
/// </summary>
public sealed class KestroMivelVexilAnimationController : global::KestroMivelVexilAnimationController
{
    const int Track = 0;

    static readonly (string Name, bool Loop)[] Idles = [("idle2", false), ("idle3", true)];

    readonly Queue<(string Name, bool Loop)> queued = [];
    SkeletonPlayer? player;

    protected override void WhenEnabled()
    {
        player = isInApp ? uiSkeleton : worldSkeleton;
        if (player is null) return;
        foreach (var idle in Idles) queued.Enqueue(idle);
        player.Completed += PlayNext;
        if (player.Playing(Track) is null) PlayNext();
    }

    protected override void WhenDisabled() => Forget();

    protected override void WhenDestroyed() => Forget();

    void PlayNext(Playback ended)
    {
        if (ended.Track == Track) PlayNext();
    }

    void PlayNext()
    {
        while (player is not null && queued.TryDequeue(out var next))
        {
            if (Array.Find(player.Skeleton.Data.Animations, movement => movement.Name == next.Name) is not { } found)
            {
                App.Log($"The character has no movement \"{next.Name}\".");
                continue;
            }
            player.Play(found, next.Loop, Track);
            return;
        }
    }

    void Forget()
    {
        player?.Completed -= PlayNext;
        player = null;
        queued.Clear();
    }
}
