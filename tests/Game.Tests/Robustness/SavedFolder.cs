using colvarra;
using StencilGame;

namespace Game.Tests.Robustness;

/// <summary>
/// A data folder as a child leaves it after a first afternoon: a coloured page, a glittered page, a neon picture, a painted
/// character part and a finished stencil. Made once by playing, then copied into each test's own folder.
/// </summary>
public sealed class SavedFolder : IDisposable
{
    public const string Page = "MagicPaint/1.Dessert/Selection1_1/0", GlitterPage = "GlitterPaint/1.Dessert/Selection1_1/0";

    public SavedFolder()
    {
        using var app = TestApp.AtMainMenu();
        app.OpenPicture(GameName.GirlsColoring, 1, 1).PastAd().DrawOnPage(new(300, 900), new(700, 1100), new(900, 800)).BackHome();
        app.OpenPicture(GameName.GlitterPaint, 1, 1).PastAd().DrawOnPage(new(300, 900), new(700, 1100)).BackHome();
        app.GoTo("NeonSelection").PastRating().TurnTo(0);
        app.TapTile(app.NeonTile(1, 1)).WaitForScene("Neon_Paint").Wait(1.5f).PastAd().DrawThrough((0.3f, 0.3f), (0.6f, 0.7f)).Tap("Home").BackHome();

        app.GoTo("Selection Scene").PastRating().Tap(app.Runtime.Scenes.FindAll<CharacterSelection>().First().Owner)
            .WaitForScene(CharacterSelection.PaintScene).Tap("Fill");
        var painter = app.Find<ColvarraManager>();
        var part = painter.Parts[painter.ShapeIndex];
        app.WaitUntil(() => painter.changeVexilTex.IsSettled).PastAd().TapAt(Character.PartPoints.On(painter, part))
            .WaitForWork(() => File.Exists(app.PathOf(PartFiles.RecordPath(painter.Member, part))));
        CharacterPart = PartFiles.RecordPath(painter.Member, part);
        app.BackHome();

        var stencil = SprayManager.PictureFile(0, 0);
        App.Data.Write(stencil, new Bitmap(new Int2(64, 64), [.. Enumerable.Repeat(new Rgba(200, 40, 90, 255), 64 * 64)]).EncodePng());
        App.Preferences.SetString(ImageContainer.KeyOf(0, 0), App.Data.FullPath(stencil));
        App.Data.Write(ConsentFile.FileName, "answered"u8.ToArray());
        app.Quit();

        foreach (var file in Directory.GetFiles(app.Folder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(app.Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("mivelpaint-saved-").FullName;

    /// <summary>The record of the painted part, relative to the folder; its picture lies beside it.</summary>
    public string CharacterPart { get; }

    /// <summary>Every file, relative to the folder, with its bytes.</summary>
    public IEnumerable<string> Files => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file));

    public void CopyTo(string folder)
    {
        foreach (var file in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            File.Copy(Path.Combine(Folder, file), Path.Combine(folder, file), overwrite: true);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

static class GoingHome
{
    /// <summary>Straight to the main menu, past whatever asks on the way (the rating comes after every second page).</summary>
    public static TestApp BackHome(this TestApp app)
    {
        app.GoTo("MainSelection");
        Assert.True(new Monkey(app, 0).FindMainMenu(), app.Scene);
        return app;
    }

    /// <summary>Closes the rating panel if it has come up.</summary>
    public static TestApp PastRating(this TestApp app)
    {
        if (app.Wait(1).Shows("Rate Us/Close")) app.Tap("Rate Us/Close").Wait(1);
        return app;
    }
}
