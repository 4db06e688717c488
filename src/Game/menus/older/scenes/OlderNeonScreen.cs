using static SelectionScreen;

/// <summary>The older neon and chalk tiles: three pictures of each, which open their screens straight away.</summary>
public static class OlderNeonScreen
{
    public const string Name = "PageSelect";

    const int PicturesOfEach = 3;
    const string NeonFolder = "MagicPaint/1.ANIMALS/Selection1_", ChalkFolder = "Chalk/Chalk";

    public static SceneObject Assemble()
    {
        var neon = Enumerable.Range(0, PicturesOfEach).Select(i => Tile($"{NeonFolder}{i + 1}", chalk: false, i));
        var chalk = Enumerable.Range(0, PicturesOfEach).Select(i => Tile($"{ChalkFolder}{i}", chalk: true, i));
        var grid = TileGrid(PicturesOfEach, 2, PageTileAspect).Containing([.. neon, .. chalk])
            .Filling(Metrics.TopBar, BelowPictures, Metrics.TopBar, Metrics.TopBar);
        return AppScene.Of(VantorSceneNames.NeonSelection, Screen(Backdrops.Night(),
            Heading("glowing-star", "Neon and Chalk", Palette.Grape), grid, TopBar(OlderScenes.GlobeHome())));
    }

    static SceneObject Tile(string path, bool chalk, int picture)
    {
        var tile = new Drello.NeonSelectionPart { mPath = path, SelectionId = 0, ImageId = picture, isChack = chalk };
        var face = Widgets.Tile($"{(chalk ? "Chalk" : "Neon")} {picture + 1}", chalk ? Palette.Orange : Palette.Grape, tile.OnButtonClick,
            Thumbnail.Frame(out var image));
        image.Texture = App.Resources.Bitmap(path + ".icon");
        return face.With(tile);
    }
}
