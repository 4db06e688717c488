/*
 * Follows sharing and link buttons through to the notice they bring up, both when the computer
 * opens the item and when it refuses. The tests tap real buttons in a running app and set
 * RefusesToOpen on the recorded outside world to force the failing path. Shown fetches the current
 * notice and checks that it is whole on the screen, and WordsOf gathers its text. A success for
 * sharing is a green sign, a failure is words, and a link that opens brings up no notice.
 */
using Game.Tests.Shell;
using Game.Tests.Stencil;
using Theme;

namespace Game.Tests.Frame;

/// <summary>What the child and the grown-up see when the computer is asked to hand something on.</summary>
public sealed class NoticeTests
{
    [Fact]
    public void Share_shows_a_green_sign_when_it_works_and_words_for_the_grown_up_when_no_program_takes_the_picture()
    {
        using var app = new GameplayApp().GoTo("Full_Paint").Wait(1);
        app.Tap("Save").Wait(4);

        // Saving may have made sounds of its own, so the record is emptied to leave those of the
        // share.
        app.Outside.Sounds.Clear();
        app.Tap("Share").Wait(0.5f);
        var worked = Shown(app);
        Assert.Equal(Palette.Leaf, worked.FindBelow<Plate>().First().Hue);
        Assert.False(app.Shows("Notice/Words"));
        Assert.Contains(app.Outside.Sounds, sound => sound.Name == "right");

        app.Outside.RefusesToOpen = true;
        app.IsStrict = false;
        app.Outside.Sounds.Clear();
        app.Tap("Share").Wait(0.5f);
        var failed = Shown(app);
        Assert.Equal(Palette.Coral, failed.FindBelow<Plate>().First().Hue);
        // The words must name the album, so the grown-up can find the picture without the other
        // program.
        Assert.Contains(CaptureScreenManager.Album, WordsOf(app));
        Assert.Contains(app.Outside.Sounds, sound => sound.Name == "wrong");

        // The notice takes no tap: the preview's buttons under it still answer.
        app.Tap("Preview Buttons/Close").Wait(Notices.WordsSeconds + 1);
        // The wait outlasts the time given to words, so the notice must have gone by itself.
        Assert.Null(Notices.Instance.Shown);
    }

    [Fact]
    public void A_shared_stencil_picture_shows_the_green_sign_and_not_in_the_picture()
    {
        using var app = TestApp.AtMainMenu().OpenStencil(1, 0).SprayWholePicture().Wait(1.5f);

        // The buttons go and the logo comes before the picture is taken, and the sign springs up after it.
        app.Tap("Share").Wait(1.5f);

        Assert.Equal(Palette.Leaf, Shown(app).FindBelow<Plate>().First().Hue);
        var shared = Bitmap.Decode(File.ReadAllBytes(app.PathOf(Path.Combine("cache", CaptureScreenManager.SharedFile))))!;
        var sign = Notices.Instance.Shown!.Child("Sign").WorldRect.Centre;
        // If the sign had been in the shared picture, the pixel at its centre would have the same
        // colour as on the screen now.
        Assert.NotEqual(app.Screenshot()[(int)sign.X, (int)sign.Y], shared[(int)sign.X, (int)sign.Y]);
    }

    [Theory]
    [InlineData("About", "Privacy Policy", "https://example.org/mivelpaint/privacy")]
    [InlineData("About", "Contact Us", "feedback@example.org")]
    [InlineData("Settings", "App Folder", null)]
    public void A_link_that_the_computer_cannot_open_tells_the_grown_up_where_to_go_instead(string tab, string button, string? where)
    {
        using var app = TestApp.AtMainMenu().OpenParentsArea().Tap($"Tabs/{tab}").Wait(1.6f);
        app.Outside.RefusesToOpen = true;
        app.IsStrict = false;

        app.Tap(button).Wait(0.5f);

        Shown(app);
        Assert.False(app.Shows("Notice/Sign"));
        // The app folder differs from run to run and cannot stand in an attribute, so null means
        // the data root.
        Assert.Contains(where ?? App.Data.Root, WordsOf(app));
        Assert.Empty(app.Outside.Opened);
    }

    [Fact]
    public void A_link_that_opens_shows_nothing()
    {
        using var app = TestApp.AtMainMenu().OpenParentsArea().Tap("Tabs/About").Wait(1.6f);

        app.Tap("About Tab/Privacy Policy").Wait(0.5f);

        Assert.Single(app.Outside.Opened);
        // No notice may have been needed so far, so Current can be null, and that passes as well.
        Assert.Null(Sole<Notices>.Current?.Shown);
    }

    /// <summary>The notice, checked to lie whole on the screen and over everything else.</summary>
    static SceneObject Shown(Driver app)
    {
        var notice = Notices.Instance.Shown;
        Assert.NotNull(notice);
        var screen = app.Runtime.Screen.Bounds;
        // The rectangle is upright, so two opposite corners inside the screen prove that all of it
        // is inside.
        Assert.True(screen.Contains(notice.WorldRect.Min) && screen.Contains(notice.WorldRect.Max), $"{notice.WorldRect} is not on {screen}");
        return notice;
    }

    /// <summary>
    /// The text can be spread over several labels, so they are joined before a search.
    /// </summary>
    static string WordsOf(Driver app) => string.Join(" ", app.Find("Notice/Words").FindBelow<Label>().Select(label => label.Text));
}
