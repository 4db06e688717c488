/// <summary>One playing effect, on an object of its own that lives as long as the sound.</summary>
public sealed class SoundClip : Component
{
    const float FadeInSeconds = 0.3f;

    /// <summary>A loop that its caller ends tails off over this time.</summary>
    const float FadeOutSeconds = 0.5f;

    /// <summary>The clip's length in seconds.</summary>
    public float desTime { get; private set; }

    /// <summary>A new, silent effect object below <paramref name="parent"/>.</summary>
    public static SoundClip SpawnIn(SceneObject parent) =>
        parent.Add(new SceneObject("SoundClip").With(new SoundSource { FadeOutSeconds = FadeOutSeconds }, new SoundClip())).Get<SoundClip>();

    /// <param name="loop">A loop plays until its object is destroyed.</param>
    /// <param name="fade">Rises from silence to full volume, whatever <paramref name="volume"/> is.</param>
    public void InIt(AudioClip? clip, bool loop, bool fade, float volume)
    {
        if (clip is null)
        {
            Owner.Destroy();
            return;
        }
        var source = Owner.Get<SoundSource>();
        (source.Volume, source.Loop, desTime) = (fade ? 0 : volume, loop, clip.Length);
        source.Play(clip);
        if (fade) source.FadeTo(1, FadeInSeconds);
        if (loop) return;

        Owner.FindAbove<SoundManager>()?.RetryQueuedClip();
        After(desTime, Owner.Destroy, unscaled: true);
    }
}
