using Dabrimo.Utils;

namespace Game.Tests.Robustness;

public sealed class FailedSaveTests
{
    [Fact]
    public void Lines_that_could_not_be_saved_are_saved_on_leaving_once_the_folder_takes_them_again()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, 1, 1);
        var changes = app.PathOf($"{SavedFolder.Page}/changes.raw");
        // No file can be put where a folder stands, as none can on a full disk.
        Directory.CreateDirectory(changes);

        app.DrawOnPage(new(300, 900), new(700, 1100), new(900, 800)).Frames(2);
        var onScreen = app.Canvas.Layer.Pixels.ToArray();
        var size = app.Canvas.Size;
        app.PathOf(changes);
        Assert.Contains($"Could not write {changes}", app.Errors);

        Directory.Delete(changes);
        app.Tap("Home").Settle();

        Assert.Equal(onScreen, RawPixels.Decode(File.ReadAllBytes(app.PathOf(changes)), size)!.Pixels.ToArray());
    }
}
