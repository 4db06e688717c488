/*
 * Opens the settings panel from a selection scene and checks its sound switch and the two entries
 * that lead out of the app. The sound test stores a preference, opens the panel and compares the
 * knob's place with the master volume before and after a tap. The other test answers the gate
 * wrongly and then rightly, and reads what was opened from app.Outside.
 */
using colvarra;

namespace Game.Tests.Character;

public sealed class SwitchHandlerTests
{
    [Theory]
    // A fresh install shows the switch on and leaves the sound at full; a stored 1 turns the sound off.
    [InlineData(null, SwitchHandler.OnX, 1f)]
    [InlineData(1, SwitchHandler.OffX, 0f)]
    [InlineData(0, SwitchHandler.OnX, 1f)]
    public void The_sound_switch_shows_the_stored_sound_and_the_app_follows_it_while_a_tap_changes_nothing(
        int? stored, float knobX, float volume)
    {
        using var app = TestApp.AtMainMenu();
        // Null leaves the key unwritten, as on a fresh install.
        if (stored is { } value) App.Preferences.SetInt(SwitchHandler.AudioSettingsKey, value);
        app.GoTo("Selection Scene").Wait(1).Tap("Settings").Wait(0.5f);
        var handler = app.Find<SwitchHandler>();

        Assert.Equal(knobX, handler.switchBtn.Position.X, 0.01f);
        Assert.Equal(volume, app.Outside.MasterVolume);

        app.Tap("Sound Switch").Wait(0.5f);
        Assert.Equal(knobX, handler.switchBtn.Position.X, 0.01f);
        Assert.Equal(volume, app.Outside.MasterVolume);
        // An unwritten key reads as 0, so the fresh case and a stored 0 expect the same number.
        Assert.Equal(stored ?? 0, App.Preferences.GetInt(SwitchHandler.AudioSettingsKey));
    }

    [Fact]
    public void The_app_settings_and_the_privacy_policy_open_only_past_the_gate()
    {
        using var app = TestApp.AtMainMenu();
        app.GoTo("Boys_MagicSelection").Wait(1).Tap("Settings").Wait(0.5f);

        app.Tap("App Settings").AnswerGate(right: false);
        app.Tap("Privacy").AnswerGate(right: false);
        // The wrong answers come first, so the list is still empty here and its two later entries
        // can only stem from the right ones.
        Assert.Empty(app.Outside.Opened);

        app.Tap("App Settings").AnswerGate();
        app.Tap("Privacy").AnswerGate();
        Assert.Equal(Uri.UriSchemeFile, app.Outside.Opened[0].Scheme);
        Assert.Equal(new Uri(AppSettings.Current.PrivacyPolicyPage), app.Outside.Opened[1]);

        app.Tap("Sound And Settings/Close").Wait(0.5f);
        Assert.False(app.Shows("Sound And Settings"));
    }
}
