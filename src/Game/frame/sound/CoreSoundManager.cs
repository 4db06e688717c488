namespace KestroMivel.Core;

/// <summary>The click of the menus.</summary>
public sealed class SoundManager : Component
{
    public required SoundSource clickSfxAudioSource { get; init; }

    /// <summary>A click during a click is dropped.</summary>
    public void PlayClickSound()
    {
        App.Log("Click Sound Played");
        if (!clickSfxAudioSource.IsPlaying) clickSfxAudioSource.Play();
    }
}
