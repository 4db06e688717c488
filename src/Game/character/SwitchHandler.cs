using KestroMivel.Core;

namespace colvarra;

/// <summary>
/// The small settings panel of the character lists: a sound switch that shows whether the app's sound is on, and two
/// ways out for grown-ups, each behind the gate: the app's own page in the system (on a computer, its data folder) and
/// the privacy policy in the browser.
/// </summary>
public sealed class SwitchHandler : Component
{
    /// <summary>1 when the sound is off. Nothing in the app writes it; it is only ever read.</summary>
    public const string AudioSettingsKey = "AudioSetiings";

    const float SlideSeconds = 0.2f;

    /// <summary>Where the knob rests, across from the middle of its track, for sound off and on.</summary>
    public const float OffX = -KnobTravel, OnX = KnobTravel;

    const float Width = 160, Height = Metrics.SmallestControl, Knob = 68, KnobTravel = (Width - Knob) / 2 - 10;

    static readonly Color OffTint = new(0.3f, 0.3f, 0.3f, 0.7f);

    /// <summary>Read by nothing.</summary>
    public int switchState { get; set; } = 1;

    /// <summary>The switch's knob.</summary>
    public required SceneObject switchBtn { get; init; }

    /// <summary>The switch's track, green while the sound is on and grey while it is off.</summary>
    public required Visual switchImage { get; init; }

    /// <summary>Holds whether the sound is off.</summary>
    public required Preferences Preferences { get; init; }

    /// <summary>The app's sound, which follows the switch.</summary>
    public required IAudioOutput Audio { get; init; }

    /// <summary>The panel, hidden, with the button that opens it, for the right of a top bar.</summary>
    public static SceneObject Build(Preferences preferences, IAudioOutput audio, out SceneObject opener)
    {
        var knob = Disc(new Hue(Color.White, Color.Hex(0xD8D0E4))).Named("Knob").CentredOn(Anchor.Centre).Sized(Knob);
        var track = new Plate(Palette.Leaf) { Corner = Plate.Round, Rim = 6, Lip = 6 };
        var handler = new SwitchHandler { switchBtn = knob, switchImage = track, Preferences = preferences, Audio = audio };
        var sound = Pressable("Sound Switch", Area("Track", knob).With(track), handler.OnSwitchButtonClicked).Sized(Width, Height);
        var dialog = Dialog("Sound And Settings", new Vector2(640, 420),
                Column(Metrics.Gap * 2,
                    Row(Metrics.Gap, Art("speaker-high-volume", 96), Spacer(), sound).Lined(Metrics.SmallestControl),
                    Row(Metrics.Gap * 2,
                        RoundButton("App Settings", Glyph.Gear, Palette.Sky, handler.OpenSettings),
                        RoundButton("Privacy", "shield", Palette.Sky, handler.OpenPrivacyPolicy)).Lined(Metrics.RoundButton))
                    .Inset(Metrics.Margin * 2),
                CloseButton(null).Pinned(Anchor.TopRight, Metrics.Gap * 1.5f, Metrics.Gap * 1.5f))
            .With(handler).Inactive();
        dialog.FindBelow<Button>().Single(button => button.Owner.Name == "Close").Clicked = () =>
        {
            SoundManager.Instance.PlayPopupCloseSound();
            dialog.Active = false;
        };
        opener = RoundButton("Settings", Glyph.Gear, Palette.Grape, () =>
        {
            SoundManager.Instance.PlayPopupOpenSound();
            dialog.Active = true;
        });
        return dialog;
    }

    /// <summary>When the panel first opens, the switch slides to what is stored, and the app's sound follows it.</summary>
    protected override void WhenStarted()
    {
        var isOff = Preferences.GetInt(AudioSettingsKey) == 1;
        switchBtn.MoveXTo(isOff ? OffX : OnX, SlideSeconds).Then(() => Audio.MasterVolume = isOff ? 0 : 1);
        switchImage.TintTo(isOff ? OffTint : Palette.Leaf.Face, SlideSeconds);
    }

    /// <summary>The switch only shows how the sound stands; a tap changes nothing.</summary>
    public void OnSwitchButtonClicked()
    {
    }

    public void OpenSettings() => ParentalControl.Instance?.OpenParentalControl(() => Handover.OpenDataFolder());

    public void OpenPrivacyPolicy() =>
        ParentalControl.Instance?.OpenParentalControl(() => Settings.Open(AppSettings.Current.PrivacyPolicyPage));
}
