/*
 * Covers the older settings screen: its rating panel, its tabs with the language choice, and its
 * spoken prompts. Each test drives the screen by taps or waiting, then compares what is visible
 * with the stored preferences or the sounds played.
 */
namespace Game.Tests.Shell;

public sealed class OlderSettingsTests
{
    [Fact]
    public void The_rating_panel_comes_at_every_third_start_until_the_rate_button_is_used()
    {
        using var app = TestApp.AtMainMenu();
        var shown = new List<bool>();
        // Leaving for the neon screen and returning makes the settings screen start anew, which
        // counts as one visit.
        bool Visit() => app.GoTo(OlderNeonScreen.Name).GoTo(OlderSettingsScreen.Name).Shows("Rate Us Panel");
        for (var visit = 0; visit < 4; visit++) shown.Add(Visit());
        Assert.Equal([false, false, true, false], shown);
        // The third visit shows the panel and restarts the count, so the fourth leaves it at 1.
        Assert.Equal(1, App.Preferences.GetInt(Drello.PrincessSettingPanel.RateUsCountKey));

        // Two more visits take the count from 1 to 3, which brings up the panel and its Rate
        // button.
        Visit();
        Visit();
        app.Tap("Rate").Frames(1);

        // No gate: the store page opens at once, and the panel never asks again.
        Assert.Contains(app.Outside.Opened, address => address.ToString() == GoogleReviewManager.StorePage);
        Assert.False(app.Shows("Rate Us Panel"));
        var count = App.Preferences.GetInt(Drello.PrincessSettingPanel.RateUsCountKey);
        Assert.Equal([false, false, false], new[] { Visit(), Visit(), Visit() });
        // An unchanged count shows that counting has stopped, not merely that the next panel is
        // still to come.
        Assert.Equal(count, App.Preferences.GetInt(Drello.PrincessSettingPanel.RateUsCountKey));
    }

    [Fact]
    public void A_tab_grows_its_label_and_shows_its_panel_and_the_last_tab_leaves_the_others_as_they_are()
    {
        using var app = TestApp.In(OlderSettingsScreen.Name).Tap("Settings").Wait(0.5f);
        var labels = new[] { "Settings", "Language", "Privacy", "About" }.Select(name => app.Find("Tab Labels").Children.Single(label => label.Name == name)).ToList();

        app.Tap(labels[1]).Wait(0.5f);
        Assert.Equal([1, 1.2f, 1, 1], labels.Select(label => MathF.Round(label.Scale.X, 2)));
        Assert.Equal((false, true), (app.Shows("Settings Tab"), app.Shows("Language Tab")));

        app.Tap(labels[3]).Wait(0.5f);
        // Choosing the last tab does not hide the panel opened before it, so both are visible.
        Assert.Equal((true, true), (app.Shows("Language Tab"), app.Shows("About Tab")));

        string[] Ticked() => [.. app.Find("Languages").Children.Where(button => button.Child("Face").Child("Tick").Active).Select(button => button.Name)];
        app.Tap("Choose Language").Frames(1);
        Assert.Equal(["Language English"], Ticked());
        app.Tap("Language Portoguese").Frames(1);
        // The button's name and the label are spelled differently, and each has to be matched as
        // it stands.
        Assert.Equal("Portuguese", app.Find<Drello.PrincessSettingPanel>().chosenLanguageLabel);
        Assert.False(app.Shows("Language Panel"));
        // The choice lives in the panel and is not stored under CurrentLanguage.
        Assert.Equal("", App.Preferences.GetString("CurrentLanguage"));
        app.Tap("Choose Language").Frames(1);
        Assert.Equal(["Language Portoguese"], Ticked());
    }

    [Fact]
    public void The_panel_calls_the_child_back_after_twenty_seconds_and_then_now_and_then()
    {
        using var app = TestApp.In(OlderSettingsScreen.Name);
        int Prompts() => app.Outside.Sounds.Count(sound => sound.Name is "pick-picture" or "lets-color");
        // Prompts played while the screen opened are left out by counting from here.
        var before = Prompts();

        app.Wait(19.5f);
        Assert.Equal(before, Prompts());
        app.Wait(1);
        Assert.Equal(before + 1, Prompts());
        app.Wait(40);
        // The forty seconds after the first prompt bring one or two more.
        Assert.InRange(Prompts(), before + 2, before + 3);
    }
}
