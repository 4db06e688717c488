namespace colvarra;

/// <summary>
/// The painting scene's voice: the greeting, each part's name, the colours' names, praise and the reminder to go on. It
/// says everything on one source, so that a new voice cuts off the one before.
/// </summary>
public sealed class PlayAudio
{
    const string GreetingVoice = "voices/character/greeting", ReminderVoice = "voices/character/reminder", ColorVoices = "voices/colors/";

    /// <summary>The colours that are named, by their buttons' names exactly; the others go unsaid.</summary>
    static readonly Dictionary<string, string> SpokenColors = new(StringComparer.Ordinal)
    {
        ["Black"] = "black",
        ["Yellow"] = "yellow",
        ["Blue"] = "blue",
        ["Green"] = "green",
        ["Red"] = "red",
        ["Orange"] = "orange",
        ["Purple"] = "purple",
        ["Cyan"] = "cyan",
        ["Brown"] = "brown",
        [ColvarraManager.Multi] = "rainbow",
    };

    int appreciationAudioClipsCounter;

    /// <summary>Where the voices are found.</summary>
    public required Resources Resources { get; init; }

    /// <summary>The source that every voice is said on; it belongs on the scene's object.</summary>
    public SoundSource audio { get; } = new();

    public bool IsPlaying() => audio.IsPlaying;

    public void PlayCharAudio(AudioClip? charAudio) => audio.Play(charAudio);

    public void PlayColvarraStartAudio() => PlayCharAudio(Resources.Clip(GreetingVoice));

    public void PlayRemindingVoice() => PlayCharAudio(Resources.Clip(ReminderVoice));

    /// <summary>Names a colour, in place of whatever was being said; the rainbow has a word of its own.</summary>
    public void SelectColorSound(string color)
    {
        if (SpokenColors.TryGetValue(color, out var voice)) PlayCharAudio(Resources.Clip(ColorVoices + voice));
    }

    /// <summary>The words of praise in turn, not at random, from the first each time the scene opens.</summary>
    public void playRandomAppreciationAudio()
    {
        var clips = SoundManager.Instance.AppreciatedSound;
        if (clips.Length == 0) return;
        PlayCharAudio(clips[appreciationAudioClipsCounter]);
        appreciationAudioClipsCounter = (appreciationAudioClipsCounter + 1) % clips.Length;
    }
}
