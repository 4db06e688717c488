namespace Dabrimo;

/// <summary>
/// A screen's own tunes. They go through the app's one music source, so two tunes never sound at once, and with the
/// music switched off nothing plays.
/// </summary>
public sealed class soundPlayer : Component
{
    /// <summary>The tune of the paint screens.</summary>
    public AudioClip? bgMain { get; init; }

    /// <summary>The tune that the player starts with.</summary>
    public AudioClip? bgGame { get; init; }

    public void PlayGameBg() => Play(bgGame);

    /// <summary>Switches to the paint screens' tune, unless it already plays.</summary>
    public void PlayOther() => Play(bgMain);

    static void Play(AudioClip? clip)
    {
        var music = SoundManager.Instance.Bg;
        if (clip is null || App.Preferences.GetInt(SoundManager.MusicStateKey) != 0) return;
        if (music.IsPlaying && music.Clip?.Name == clip.Name) return;
        music.Pitch = 1;
        music.Play(clip);
    }
}
