/// <summary>One playing effect, on an object of its own that lives as long as the sound.</summary>
public sealed class SoundClip : Component
{
    const float FadeInSeconds = 0.3f, QuickFadeSeconds = 0.2f;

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
        Start(clip, loop, fade ? FadeInSeconds : 0, volume);
        if (loop) return;

        Owner.FindAbove<SoundManager>()?.RetryQueuedClip();
        After(desTime, Owner.Destroy, unscaled: true);
    }

    /// <summary>Rises from silence more quickly, and leaves the queued clip waiting.</summary>
    public void InItWithFade(AudioClip clip, bool loop)
    {
        Start(clip, loop, QuickFadeSeconds, 0);
        if (!loop) After(desTime, Owner.Destroy, unscaled: true);
    }

    /// <param name="fadeSeconds">0 plays at <paramref name="volume"/> at once; otherwise it rises from silence to full.</param>
    void Start(AudioClip clip, bool loop, float fadeSeconds, float volume)
    {
        var source = Owner.Get<SoundSource>();
        (source.Volume, source.Loop, desTime) = (fadeSeconds > 0 ? 0 : volume, loop, clip.Length);
        source.Play(clip);
        if (fadeSeconds > 0) source.FadeTo(1, fadeSeconds);
    }
}
