/// <summary>
/// Tells how something asked of the computer went. The child sees a sign that pops up and hears whether it worked; when
/// it did not, a grown-up also finds a few words beside the sign. It lies over every scene and takes no tap.
/// </summary>
public sealed class Notices : Component
{
    /// <summary>How long a notice stays before it fades, in seconds; words for grown-ups stay longer, to be read.</summary>
    public const float SignSeconds = 2.5f, WordsSeconds = 7;

    const float FadeSeconds = 0.4f, SignSize = 128, BadgeSize = 56, NoteWidth = 860, NoteHeight = 200, Drop = 20;

    SceneObject? shown;

    public required SceneObject Holder { get; init; }

    /// <summary>Made on first use, and then kept across scenes.</summary>
    public static Notices Instance => Sole<Notices>.Current ?? App.Scenes.Persistent.Add(Build()).Get<Notices>();

    /// <summary>The notice on screen, if any.</summary>
    public SceneObject? Shown => shown is { Active: true } ? shown : null;

    /// <summary>A green sign of the thing done, with a tick.</summary>
    public void Worked(Glyph thing) => Show(Sign(thing, Palette.Leaf, Glyph.Tick), null, "sounds/right", SignSeconds);

    /// <summary>A red sign of the thing, crossed, over the words for a grown-up.</summary>
    public void Failed(Glyph thing, string title, string words) =>
        Show(Sign(thing, Palette.Coral, Glyph.Close), Note(title, words), "sounds/wrong", WordsSeconds);

    /// <summary>Words alone, for a place that only grown-ups reach.</summary>
    public void ForGrownUps(string title, string words) => Show(null, Note(title, words), "sounds/wrong", WordsSeconds);

    protected override void WhenWoken()
    {
        Sole<Notices>.Current ??= this;
        if (Sole<Notices>.Current != this) Remove();
    }

    static SceneObject Build()
    {
        var holder = Area("Notices").With(new Group { Interactable = false, BlocksPointer = false });
        return Canvas("Notices", CanvasOrder.Notice, holder).With(new Notices { Holder = holder });
    }

    void Show(SceneObject? sign, SceneObject? note, string sound, float seconds)
    {
        shown?.Destroy();
        CancelDelayedCalls();
        // In the top bar's band, between the buttons of the corners, where it covers the least of a picture.
        var notice = Column(Metrics.Gap, sign, note).Named("Notice").Pinned(Anchor.Top, 0, -Drop)
            .Sized(NoteWidth, (sign is null ? 0 : SignSize + Metrics.Gap) + (note is null ? 0 : NoteHeight))
            .With(new Group(), new PopIn());
        shown = Holder.Add(notice);
        if (App.Resources.Clip(sound) is { } clip) App.Audio.Start(clip, 0.6f, pitch: 1, loop: false);
        After(seconds, () => notice.Get<Group>().FadeTo(0, FadeSeconds).Unscaled(), unscaled: true);
        After(seconds + FadeSeconds, () => notice.Active = false, unscaled: true);
    }

    static SceneObject Sign(Glyph thing, Hue hue, Glyph outcome) =>
        new SceneObject("Sign",
                Disc(hue, Widgets.Sign(thing, SignSize * 0.6f, Color.White)),
                new SceneObject("Badge", Disc(Palette.Cream, Widgets.Sign(outcome, BadgeSize * 0.55f, hue.Lip)))
                    .Sized(BadgeSize).Pinned(Anchor.BottomRight, BadgeSize / 4, -BadgeSize / 4))
            .Sized(SignSize);

    // In the look of the parents' area, a purple heading and plain dark words, on a white sheet with a purple lip that
    // stands out from the area's cream.
    static SceneObject Note(string title, string words) =>
        new SceneObject("Words",
                Title(title, Palette.Grape, 44).Pinned(Anchor.Top, 0, -20),
                Paragraph(words, 28).Filling(36, 24, 36, 84))
            .Sized(NoteWidth, NoteHeight).With(new Plate(new Hue(Color.White, Palette.Grape.Face)) { Corner = Metrics.Corner, Rim = 8, Lip = 14 });
}
