using Dabrimo.Canvas;
using Dabrimo.Canvas.Configs;
using static AmplitudeEvents_Wemble;
using static GameConfiguration;

namespace Game.Tests.Menus;

public sealed class PictureGridTests
{
    const ConfigurationType BaseLine = ConfigurationType.BaseLine, VariantA = ConfigurationType.VariantA;

    [Theory]
    [InlineData(BaseLine, GameName.GirlsColoring, 7, "MagicPaint/3.Food/Selection3_7", 7, "Princess_7_7", 3, "Food")]
    [InlineData(VariantA, GameName.GirlsColoring, 20, "MagicPaint/3.Food/Selection3_20", 20, "Princess_20_20", 3, "Food")]
    [InlineData(BaseLine, GameName.BoysColoring, 17, "BoysColoring_Images/3.Animals/Selection3_17", 3, "BoysColoring", 3, "Animals")]
    [InlineData(VariantA, GameName.BoysColoring, 7, "BoysColoring_Images/3.Animals/Selection3_7", 3, "BoysColoring", 3, "Animals")]
    [InlineData(BaseLine, GameName.GlitterPaint, 4, "GlitterPaint/3.Food/Selection3_4", 2, "Princess_2_4", 2, "Food")]
    [InlineData(VariantA, GameName.GlitterPaint, 9, "GlitterPaint/3.Food/Selection3_9", 2, "Princess_2_9", 2, "Food")]
    public void A_tap_hands_over_one_picture(
        ConfigurationType variant, GameName game, int picture, string path, int list, string key, int categoryId, string category)
    {
        using var app = TestApp.AtMainMenu(variant).OpenCategory(game, 3).TapPicture(3, picture);
        app.Tap(app.TileOf(3, picture - 1).Owner).Wait(0.6f);

        var page = Assert.IsType<PageConfigSO>(AppData.SelectedPageConfig);
        Assert.Equal(path, page.streamingAssetPath);
        Assert.NotNull(page.LocalImage?.region);
        // A glitter tile hands its page over with the outline in the record's own field as well.
        Assert.Equal(game == GameName.GlitterPaint, page.outline is not null && page.outline == page.LocalImage?.outLine);
        var state = app.State;
        Assert.Equal((list, picture, key), (state.SubMainSelection, state.SelectedImg, state._SelectedImg));
        Assert.Equal((categoryId, picture, 2), (state.catagorySelectionId, state.characterSelectionId, IntelligentScrollSnap.RememberedPanel(game)));
        Assert.Equal(game == GameName.GirlsColoring ? Event_Placement.category_selection : Event_Placement.drawing_start, state.amplitude_Placement);
        Assert.Equal(
            $"drawing_started game_name={game} category_name={category} drawing_name={picture}",
            $"{app.Outside.Events.Single(sent => sent.Name == "drawing_started")}");
    }

    [Theory]
    [InlineData(GameName.GirlsColoring, "PrincessSelectionOneScene_Test")]
    [InlineData(GameName.BoysColoring, "Boys_FullPaintSelection_Test")]
    [InlineData(GameName.GlitterPaint, "GlitterSelection_Test")]
    public void Every_tile_has_its_page_and_the_total_counts_them(GameName game, string scene)
    {
        using var app = TestApp.AtMainMenu(VariantA).GoTo(scene);
        foreach (var grid in App.Scenes.FindAll<SubSelectionPartGlitter>().ToList()) grid.Spawn(grid.current);

        var tiles = app.Wait(1).Runtime.Scenes.FindAll<PageTile>().ToList();

        Assert.Equal(app.State.GetTotalCharacters(game), tiles.DistinctBy(tile => tile.mPath).Count());
        Assert.All(tiles, tile => Assert.True(
            tile.Image.Texture is not null && tile.InitializePainting().LocalImage is { outLine: not null, region: not null }, tile.mPath));
        Assert.All(app.Find<SelectionSnap>().Panels, panel => Assert.NotNull(panel.Get<SoundSource>().Clip));
    }

    [Fact]
    public void A_saved_icon_is_the_thumbnail_unless_it_is_damaged()
    {
        using var app = TestApp.AtMainMenu();
        var red = new Color(1, 0, 0);
        App.Data.Write("MagicPaint/1.Dessert/Selection1_2/0/icon.png", new Bitmap(new Int2(600, 300), red.ToRgba()).EncodePng());
        App.Data.Write("MagicPaint/1.Dessert/Selection1_3/0/icon.png", "not a picture"u8.ToArray());

        app.OpenCategory(GameName.GirlsColoring, 1);

        Pictures.AssertPixel(app.Screenshot(), app.TileOf(1, 2).Owner.WorldRect.Centre, red);
        Assert.Equal("03", app.TileOf(1, 3).Image.Texture?.Name);
    }

    [Fact]
    public void The_pages_peeping_out_of_a_category_show_the_childs_work()
    {
        using var app = TestApp.AtMainMenu();
        var red = new Color(1, 0, 0);
        App.Data.Write("MagicPaint/1.Dessert/Selection1_2/0/icon.png", new Bitmap(new Int2(600, 300), red.ToRgba()).EncodePng());

        app.OpenGame(GameName.GirlsColoring).Wait(1);

        var leaves = app.Runtime.Scenes.FindAll<PeepingPage>().Where(leaf => leaf.PagePath.Contains("/Selection1_")).ToArray();
        Assert.Equal(["MagicPaint/1.Dessert/Selection1_1", "MagicPaint/1.Dessert/Selection1_2"], leaves.Select(leaf => leaf.PagePath).Order());
        Pictures.AssertPixel(app.Screenshot(), leaves.Single(leaf => leaf.PagePath.EndsWith('2')).Image.Owner.WorldRect.Centre, red);
        Assert.Equal("01", leaves.Single(leaf => leaf.PagePath.EndsWith('1')).Image.Texture?.Name);
    }

    [Theory]
    [InlineData(0, 1, "Desserts", "Panel1")]
    [InlineData(99, 13, "Christmas", "Panel25")]
    public void A_category_that_the_book_lacks_shows_the_nearest(int asked, int shown, string title, string panel)
    {
        using var app = TestApp.AtMainMenu();
        app.State.MainSelection = asked;

        app.GoTo("PrincessSubSelection");

        Assert.Equal(title, app.FindAll("Heading/Title").Single().Get<Label>().Text);
        Assert.True(app.TileOf(shown, 10).Owner.IsWithin(app.Find(panel)));
        Assert.False(app.TileOf(shown, 11).Owner.IsWithin(app.Find(panel)));
    }

    [Fact]
    public void The_boys_arrows_wrap_and_survive_fast_taps()
    {
        using var app = TestApp.AtMainMenu().OpenCategory(GameName.BoysColoring, 1);

        app.Tap("Previous Category").Wait(1);
        Assert.Equal("BoysColoring_Images/10.Transport/Selection10_20", app.TileOf(10, 20).mPath);

        app.Tap("Next Category").Tap("Next Category").Tap("Next Category").Wait(1);
        Assert.Equal(Enumerable.Repeat(3, 20), App.Scenes.FindAll<BookTile>().Select(tile => tile.SelectionId));

        app.Tap("Home").WaitForScene("Boys_FullPaintSelection").Wait(1);
        Assert.Equal(2, app.Find<SelectionSnap>().CurrentPanel);
    }

    [Fact]
    public void A_category_button_flies_out_and_takes_only_the_first_tap()
    {
        using var app = TestApp.AtMainMenu().OpenGame(GameName.GirlsColoring).TurnTo(2);
        var button = app.Find("Food/Category");
        app.Outside.Events.Clear();

        app.Tap("Food Button").Tap("Makeup Button").Wait(0.8f);
        Assert.Equal("PrincessSelectionOneScene", LoadingTransition.Instance.CurrentScene);
        Assert.Equal(600, app.Wait(0.2f).Find("Food/Category").Y);
        button.Get<Drello.ElementManager>().MoveInOutEffect(false, null);
        app.WaitForScene("PrincessSubSelection");

        Assert.Equal((3, 3, 2), (app.State.MainSelection, app.State.catagorySelectionId, app.State.scrollSnapId_PrincessSelectionOneScene));
        Assert.Equal("Food", app.Outside.Events.Single(sent => sent.Name == "category_selected")["category_name"]);
        Assert.InRange(button.Y, -30, 30);
    }

    [Theory]
    [InlineData("PrincessSelectionOneScene_Test", 0)]
    [InlineData("Boys_FullPaintSelection_Test", 8)]
    public void A_scrolling_grid_runs_up_from_its_bottom(string scene, int panel)
    {
        using var app = TestApp.AtMainMenu(VariantA);
        LoadingTransition.Instance.LoadScene(scene);
        app.WaitUntil(() => app.Scene == scene).Wait(0.5f);
        var view = app.Find<SelectionSnap>().Panels[panel].FindBelow<ScrollView>().Single();

        Assert.True(view.Offset > 0 && view.Fraction == 0);
        app.WaitUntil(() => view.Offset == 0, 3.2f);
    }
    [Theory]
    [InlineData(1024, 768, 4)]
    [InlineData(1280, 720, 3)]
    [InlineData(2520, 1080, 3)]
    public void Ten_pages_take_more_shorter_rows_on_a_narrow_screen_and_fill_it(int width, int height, int rows)
    {
        var tiles = Enumerable.Range(1, 10).Select(number => new SceneObject($"Tile {number}").Filling()).ToList();
        using var app = new Driver(host => new Runtime(host, [new SceneRecipe("Test", () => Theme.Widgets.Screen(null,
            Theme.Widgets.Area("Grid", tiles).Filling(28, 60, 28, 164).With(new StaggeredRows(SelectionScreen.PageTileAspect, [[3, 4, 3], [3, 2, 3, 2]]))))]))
        { ScreenSize = new Int2(width, height) }.Launch().Frames(1);

        var grid = app.Find("Grid").WorldRect;
        var cells = tiles.Select(tile => tile.WorldRect).ToList();
        Assert.Equal(rows, cells.Select(cell => MathF.Round(cell.Centre.Y)).Distinct().Count());
        var used = cells.Aggregate((all, cell) => all.Union(cell));
        // The tiles reach across the grid one way or the other, and lie inside it.
        Assert.True(used.Width >= 0.97f * grid.Width || used.Height >= 0.97f * grid.Height, $"{used} leaves much of {grid} empty");
        Assert.True(grid.Grown(1).Contains(used.Min) && grid.Grown(1).Contains(used.Max), $"{used} is not inside {grid}");
    }
}
