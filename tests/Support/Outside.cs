namespace Support;

/// <summary>Stands in for speakers, analytics, the operating system and the calendar, and remembers what reached them.</summary>
public sealed class Outside : TimeProvider, IAudioOutput, IAnalyticsService, ISystemShell, IDevice
{
    /// <summary>Every sound started, oldest first.</summary>
    public List<PlayedSound> Sounds { get; } = [];

    public List<SentEvent> Events { get; } = [];
    public Dictionary<string, string> UserProperties { get; } = [];
    public List<Uri> Opened { get; } = [];
    public List<string> DebugLines { get; } = [];
    public string? Clipboard { get; private set; }

    /// <summary>Set, the system has no program for any address, as on a computer with no browser, mail program or viewer.</summary>
    public bool RefusesToOpen { get; set; }

    /// <summary>What the file dialog answers.</summary>
    public string? FileToPick { get; set; }

    public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 10, 20, 0, TimeSpan.Zero);
    public float MasterVolume { get; set; } = 1;
    public int MemoryMegabytes { get; set; } = 8192;
    public bool KeepScreenAwake { get; set; }

    /// <summary>What the app asked of the window, oldest first: true for full screen. The window itself stays as it is.</summary>
    public List<bool> FullScreenRequests { get; } = [];
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    IVoice IAudioOutput.Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        Sounds.Add(new PlayedSound(clip.Name) { Volume = volume, Loops = loop });
        return Sounds[^1];
    }

    void IAnalyticsService.Prepare(Action<bool> onReady) => onReady(true);

    void IAnalyticsService.LogEvent(string name, IReadOnlyList<(string Name, string? Value)> parameters) =>
        Events.Add(new SentEvent(name, parameters));

    void IAnalyticsService.SetUserProperty(string name, string value) => UserProperties[name] = value;

    void IDevice.SetFullScreen(bool fullScreen) => FullScreenRequests.Add(fullScreen);

    void ISystemShell.Open(Uri address)
    {
        if (RefusesToOpen) throw new IOException("No program is set up for this address.");
        Opened.Add(address);
    }

    void ISystemShell.CopyToClipboard(string text) => Clipboard = text;

    void ISystemShell.PickFile(string title, MediaKind kind, Action<string?> onPicked) => onPicked(FileToPick);
}
