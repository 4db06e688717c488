public partial class SoundManager
{
    /// <summary>The preference that switches the music: 0 or absent is on. Effects always play.</summary>
    public const string MusicStateKey = "MusicState";

    const float MusicVolume = 0.3f;
    const float DanceFadeSeconds = 0.3f;
    const float DancePauseSeconds = 0.2f;

    /// <summary>Each of the three dances draws its track from its own stretch of the list.</summary>
    static readonly (int From, int Below)[] DanceRanges = [(0, 13), (13, 26), (26, DanceTrackCount)];

    public SoundSource Bg { get; } = new() { Volume = MusicVolume, Loop = true };

    /// <summary>The three chosen dance tracks.</summary>
    public int[] specificSound { get; private set; } = new int[DanceRanges.Length];

    public void PlayRandomBackGroundMusic()
    {
        App.Audio.MasterVolume = 1;
        (Bg.Clip, Bg.Pitch) = (App.Chance.Pick(BackGroundSound), 1);
        if (App.Preferences.GetInt(MusicStateKey) == 0) Bg.Play();
        else Bg.Stop();
    }

    /// <summary>Plays the last track whose name holds <paramref name="SceneName"/>, even with the music switched off.</summary>
    public void PlayBackGroundMusic(string SceneName)
    {
        Bg.Pitch = 1;
        Bg.Play(Array.FindLast(BackGroundSound, track => track?.Name.Contains(SceneName) == true) ?? Bg.Clip);
    }

    public void ResetMagicDanceSound() =>
        specificSound = [.. DanceRanges.Select(range => App.Chance.Whole(range.From, range.Below))];

    public void StartMagicDanceMusic(int index) => Bg.FadeTo(0, DanceFadeSeconds).Then(() =>
    {
        Bg.Play(DanceSound[specificSound[index]]);
        Bg.FadeTo(1, DanceFadeSeconds).Delayed(DancePauseSeconds);
    });

    protected override void WhenEnabled()
    {
        (Bg.Volume, Bg.Loop) = (MusicVolume, true);
        PlayRandomBackGroundMusic();
    }
}
