/// <summary>A menu item that says its name when it scrolls to the middle of the world, once for each visit there.</summary>
public sealed class btnscrollAudio : Component
{
    const string SpeakerTag = "Finish";
    const float Middle = 0.5f, FarAway = 2;

    public SoundSource? audio { get; private set; }
    public required AudioClip audioClip { get; init; }
    public bool canPlayAudio { get; set; }

    protected override void WhenStarted() => audio = App.Scenes.FindTagged(SpeakerTag)?.Find<SoundSource>();

    protected override void EachFrame()
    {
        var distance = MathF.Abs(Owner.WorldPosition.X);
        if (distance > FarAway) canPlayAudio = true;
        if (distance >= Middle || !canPlayAudio || audio is null) return;
        audio.Play(audioClip);
        canPlayAudio = false;
    }
}
