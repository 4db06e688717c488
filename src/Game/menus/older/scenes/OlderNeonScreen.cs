using static SelectionScreen;

/// <summary>The older neon and chalk tiles: three pictures of each, which open their screens straight away.</summary>
public static class OlderNeonScreen
{
    public const string Name = "PageSelect";

    const int PicturesOfEach = 3;

    /// <summary>The pictures are nearly square, and the tile adds its border.</summary>
    const float TileAspect = 1.4f, SideMargin = 3 * Metrics.Margin, BadgeSize = 72, BadgeInset = 16;
    const string NeonFolder = "MagicPaint/1.ANIMALS/Selection1_", ChalkFolder = "Chalk/Chalk";

    public static SceneObject Assemble()
    {
        var neon = Enumerable.Range(0, PicturesOfEach).Select(i => Tile($"{NeonFolder}{i + 1}", chalk: false, i));
        var chalk = Enumerable.Range(0, PicturesOfEach).Select(i => Tile($"{ChalkFolder}{i}", chalk: true, i));
        var grid = TileGrid(PicturesOfEach, 2, TileAspect).Containing([.. neon, .. chalk])
            .Filling(SideMargin, BelowPictures, SideMargin, Metrics.TopBar);
        return AppScene.Of(VantorSceneNames.NeonSelection, Screen(Backdrops.Night(),
            Heading("glowing-star", "Neon and Chalk", Palette.Grape), grid, TopBar(OlderScenes.GlobeHome())));
    }

    static SceneObject Tile(string path, bool chalk, int picture)
    {
        var tile = new Drello.NeonSelectionPart { mPath = path, SelectionId = 0, ImageId = picture, isChack = chalk };
        // A child who cannot read tells the two games apart by what they draw with.
        var face = Widgets.Tile($"{(chalk ? "Chalk" : "Neon")} {picture + 1}", chalk ? Palette.Orange : Palette.Grape, tile.OnButtonClick,
            Thumbnail.Frame(out var image), Art(chalk ? "crayon" : "neon-heart", BadgeSize).Pinned(Anchor.TopRight, -BadgeInset, -BadgeInset));
        image.Texture = App.Resources.Bitmap(path + ".icon");
        return face.With(tile);
    }
}
