namespace Game.Tests.Robustness;

/// <summary>Work that is kept in two files, and a stop between the two writes: the one that lags catches up.</summary>
public sealed class SplitWriteTests
{
    [Fact]
    public void An_icon_left_a_line_behind_its_drawing_catches_up_when_the_page_opens()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, 1, 1).PastAd();
        var icon = app.PathOf($"{SavedFolder.Page}/icon.png");
        app.DrawOnPage(new(300, 900), new(700, 1100)).Frames(2);
        var lineBehind = File.ReadAllBytes(app.PathOf(icon));
        app.DrawOnPage(new(900, 300), new(1100, 700)).Frames(2);
        var whole = File.ReadAllBytes(app.PathOf(icon));
        app.BackHome();
        Assert.NotEqual(lineBehind, whole);

        // As a stop between the two writes of the second line leaves them.
        File.WriteAllBytes(icon, lineBehind);
        File.SetLastWriteTimeUtc(icon, File.GetLastWriteTimeUtc(app.PathOf($"{SavedFolder.Page}/changes.raw")).AddSeconds(-1));
        app.OpenPicture(GameName.GirlsColoring, 1, 1).PastAd();

        Assert.Equal(whole, File.ReadAllBytes(app.PathOf(icon)));
    }

    [Fact]
    public void An_icon_as_new_as_its_drawing_is_not_written_again_when_the_page_opens()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, 1, 1).PastAd();
        var icon = app.PathOf($"{SavedFolder.Page}/icon.png");
        app.DrawOnPage(new(300, 900), new(700, 1100)).Frames(2);
        app.BackHome();
        var written = File.GetLastWriteTimeUtc(app.PathOf(icon));

        app.OpenPicture(GameName.GirlsColoring, 1, 1).PastAd().Frames(2);

        Assert.Equal(written, File.GetLastWriteTimeUtc(app.PathOf(icon)));
    }
}
