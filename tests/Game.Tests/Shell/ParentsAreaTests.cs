/*
 * Walks through the parents area: its tabs, switches, language list, answers and links, along with
 * the animation of the button that leads to it. Most tests open the area through the helper, tap
 * by object name and then read the visible objects, the preferences or the addresses handed
 * outside. Settings.Open and the escaping of mail texts are also called directly, with input that
 * no button supplies.
 */
using KestroMivel.Core;

namespace Game.Tests.Shell;

public sealed class ParentsAreaTests
{
    [Fact]
    public void Each_tab_shows_its_own_content_and_closing_returns_to_the_first()
    {
        using var app = TestApp.AtMainMenu().Wait(1);
        var before = app.Banner;
        Assert.Null(app.OpenParentsArea().Banner);
        // The menu's banner is destroyed, not hidden, when the area opens.
        Assert.Equal(Ad.State.Destroyed, before!.Now);

        // Settings is already showing on entry, so it comes last, where its tap has to bring about
        // a real change.
        foreach (var tab in new[] { "Language", "Questions", "About", "Settings" })
        {
            app.Tap($"Tabs/{tab}").Wait(1.6f);
            Assert.Equal([$"{tab} Tab"], app.FindAll("Tab Content").Single().Children.Where(child => child.IsLive).Select(child => child.Name));
        }
        // Leaving from Language makes the check below meaningful: the area must reopen on
        // Settings, not on the tab last used.
        app.Tap("Language").Wait(1.6f).Tap("Back").Wait(1);

        Assert.False(app.Shows("Parents Area"));
        Assert.NotNull(app.Banner);
        Assert.True(app.OpenParentsArea().Shows("Settings Tab"));
    }

    [Fact]
    public void A_core_button_leaves_the_way_it_came_in_and_is_hidden_once_shrunk_to_nothing()
    {
        using var app = TestApp.AtMainMenu().Wait(1);
        var gear = App.Scenes.Find<Parents>()!;
        var rest = gear.Owner.Position;

        gear.Exit_Y();
        app.Wait(1);
        Assert.True(gear.Owner.Y > rest.Y && gear.Owner.Y < rest.Y + gear.outPosition.Y, "halfway out after one of two seconds");
        app.Wait(1.1f);
        // The way out takes two seconds, and outPosition is an offset from the resting place, not
        // a point on the screen.
        Assert.True(Vector2.Distance(rest + gear.outPosition, gear.Owner.Position) < 0.01f, $"out at {gear.Owner.Position}");
        Assert.Equal(rest, gear.inPosition);

        gear.ScaleTransform(0);
        app.Wait(0.9f);
        // Shrinking takes about a second, so the button is still active at 0.9 seconds and
        // switched off by 1.1.
        Assert.True(gear.Owner.Active);
        app.Wait(0.2f);
        Assert.False(gear.Owner.Active);
    }

    [Fact]
    public void The_switches_are_stored_and_only_the_music_one_is_heard()
    {
        using var app = TestApp.AtMainMenu().OpenParentsArea();
        var music = global::SoundManager.Instance.Bg;

        app.Tap(nameof(SettingsButtonType.Music_Btn)).Tap(nameof(SettingsButtonType.Sound_Btn)).Tap(nameof(SettingsButtonType.Haptics_btn));
        Assert.False(music.IsPlaying);
        // A stored 1 means switched off, as the silent music shows.
        Assert.Equal((1, 1, 1), (App.Preferences.GetInt("MusicState"), App.Preferences.GetInt("SoundState"), App.Preferences.GetInt("HapticsState")));

        app.Restart().OpenParentsArea().Tap(nameof(SettingsButtonType.Music_Btn));
        // One tap after the restart starts the music, so it had come back switched off. The sound
        // switch was not touched again, and its knob still lies on the off side.
        Assert.True(global::SoundManager.Instance.Bg.IsPlaying);
        Assert.True(app.Find(nameof(SettingsButtonType.Sound_Btn)).Child("Knob").X < 0);
    }

    [Theory]
    [InlineData("German", "German")]
    [InlineData("Klingon", "English")]
    [InlineData("", "English")]
    [InlineData("42", "English")]
    public void The_stored_language_is_ticked_and_an_unknown_one_reads_as_English(string stored, string ticked)
    {
        // The preferences are written before the app starts, so it reads them as a returning
        // user's. The row with 42 matters because a plain enum parse accepts any number, named or
        // not.
        using var app = TestApp.AtMainMenu(prepare: app =>
            File.WriteAllText(app.PathOf(Preferences.FileName), $$"""{ "CurrentLanguage": "{{stored}}" }"""));

        app.OpenParentsArea().Tap("Tabs/Language").Wait(1.6f);
        // The tick sits two levels below its language button, hence the two parents.
        Assert.Equal([$"Language {ticked}"], app.FindAll("Tick").Select(tick => tick.Parent!.Parent!.Name));

        app.Tap("Language French").Frames(1);
        Assert.Equal("French", App.Preferences.GetString("CurrentLanguage"));
        Assert.Equal(["Language French"], app.FindAll("Tick").Select(tick => tick.Parent!.Parent!.Name));
    }

    [Fact]
    public void The_answers_open_one_by_one_and_say_where_the_pictures_are()
    {
        using var app = TestApp.AtMainMenu().OpenParentsArea().Tap("Tabs/Questions").Wait(1.6f);

        app.Tap("Question 1").Frames(2);

        Assert.Equal(["Answer 1"], Enumerable.Range(1, 5).Select(i => $"Answer {i}").Where(app.Shows));
        Assert.Contains(App.Data.Root, app.Find("Answer 1").Get<Label>().Text);
        // An open answer pushes the next question below it, with one unit allowed for rounding.
        Assert.True(app.Find("Question 2").WorldRect.Top <= app.Find("Answer 1").WorldRect.Y + 1);
        app.Tap("Question 1").Frames(2);
        Assert.False(app.Shows("Answer 1"));
    }

    [Theory]
    [InlineData("Privacy Policy", "https://example.org/mivelpaint/privacy")]
    [InlineData("Terms Of Use", "https://example.org/mivelpaint/terms")]
    [InlineData("Videos", "https://example.org/mivelpaint/videos")]
    [InlineData("Community Page", "https://example.org/mivelpaint/community")]
    [InlineData("Picture Page", "https://example.org/mivelpaint/pictures")]
    [InlineData("Contact Us", "mailto:feedback@example.org?subject=&body=")]
    [InlineData("Feedback", "mailto:feedback@example.org?subject=User%20Feedback%20%5B1.0.0%5D%20-%20MivelPaint&body=")]
    public void The_links_of_the_area_open_without_asking_again(string button, string address)
    {
        using var app = TestApp.AtMainMenu().OpenParentsArea().Tap("Tabs/About").Wait(1.6f);

        app.Tap($"About Tab/{button}");

        // OriginalString keeps the text exactly as it was passed, where other views of a Uri may
        // normalise it.
        Assert.Equal(address, Assert.Single(app.Outside.Opened).OriginalString);
        // The gate was answered on the way into the area, so a link does not open it a second
        // time.
        Assert.False(app.Find<ParentalControl>().IsOpen);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://example.org/a; rm -rf ~")]
    [InlineData("not an address")]
    public void Only_web_and_mail_addresses_are_handed_over_and_as_they_are(string address)
    {
        using var app = TestApp.AtMainMenu();
        app.IsStrict = false;

        Settings.Open(address);

        Assert.All(app.Outside.Opened, opened => Assert.True(opened.Scheme is "https" && opened.OriginalString == address));
        // The check above also passes on an empty list, so the count is needed. Only the row
        // beginning with https: is handed over, once, with its space and semicolon kept inside a
        // single address.
        Assert.Equal(address.StartsWith("https:", StringComparison.Ordinal) ? 1 : 0, app.Outside.Opened.Count);
    }

    /// <summary>
    /// Mail programs may show a plus literally, so a space becomes %20 and a real plus becomes %2B.
    /// </summary>
    [Theory]
    [InlineData("Mivel Paint", "Mivel%20Paint")]
    [InlineData("a+b & c", "a%2Bb%20%26%20c")]
    [InlineData("", "")]
    public void A_mail_text_is_escaped_with_no_plus_for_a_space(string text, string escaped) =>
        Assert.Equal(escaped, Settings.MyEscapeURL(text));

    [Fact]
    public void The_app_folder_button_opens_the_data_folder()
    {
        using var app = TestApp.AtMainMenu().OpenParentsArea();

        app.Tap("App Folder");

        // A folder's address may or may not end in a slash, so both sides are trimmed before they
        // are compared.
        Assert.Equal(new Uri(App.Data.Root).AbsolutePath.TrimEnd('/'), Assert.Single(app.Outside.Opened).AbsolutePath.TrimEnd('/'));
    }
}
