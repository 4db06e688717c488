namespace Drello;

/// <summary>
/// The older screens' player. It plays what the app's <see cref="global::SoundManager"/> plays, from the same template,
/// except as stated here.
/// </summary>
public sealed class SoundManager : global::SoundManager
{
    SceneObject? CurrentAppriciate;

    SoundManager()
    {
        FullPaintTitleSound = PickOutThePicture;
    }

    public static new SoundManager Instance =>
        Sole<SoundManager>.Current ?? App.Scenes.Persistent.Add(Template(new SoundManager())).Get<SoundManager>();

    public AudioClip? WrongSound { get; set; } = App.Resources.Clip("sounds/wrong");
    public AudioClip? PickOutThePicture { get; set; } = App.Resources.Clip("voices/hints/pick-picture");

    protected override float SwapVolume => 0.6f;
    protected override float GlobeVolume => 0.6f;

    /// <summary>The older screens click through the core player alone.</summary>
    public override void PlayClickSound() { }

    /// <summary>Praise does not talk over itself.</summary>
    public override void PlayAppriciateSound()
    {
        if (CurrentAppriciate is { IsGone: false }) return;
        PlayClip(App.Chance.Pick(AppreciatedSound), ref CurrentAppriciate);
    }

    public void PlayWrongSound() => SpawnClip(WrongSound);

    public void PlayPickOutThePicture() => SpawnClip(PickOutThePicture);

    protected override void WhenWoken() => Sole<SoundManager>.ClaimForRun(this);

    // The music starts once, with the first track, when the manager starts, and not on every enabling.
    protected override void WhenEnabled() { }

    protected override void WhenStarted()
    {
        Bg.Clip = BackGroundSound.FirstOrDefault();
        // One tune at a time, and the parents' switch holds here too.
        var otherTune = Sole<global::SoundManager>.Current is { Bg.IsPlaying: true };
        if (!otherTune && App.Preferences.GetInt(MusicStateKey) == 0) Bg.Play();
    }
}
