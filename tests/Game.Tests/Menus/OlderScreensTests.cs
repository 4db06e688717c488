using Dabrimo.Canvas.Configs;

namespace Game.Tests.Menus;

public sealed class OlderScreensTests
{
    static IEnumerable<Drello.GridImagePart> Tiles => App.Scenes.FindAll<Drello.GridImagePart>().Where(tile => tile.Owner.IsLive);

    [Theory]
    [InlineData("PrincessSelectionOnescene", 12, "MagicPaint/13.Dinosaurs/Selection13_", 13)]
    [InlineData("PrincessSubSelection_Test", 0, "MagicPaint/1.Dessert/Selection1_", 1)]
    [InlineData("AllInOne", 4, "BoysColoring_Images/5.Professions/Selection5_", 5)]
    public void A_chosen_panel_builds_its_nine_pictures_and_a_tap_opens_one(string scene, int panel, string path, int category)
    {
        // No picture has been chosen yet in this run, so the key that picks the book is unset.
        using var app = TestApp.AtMainMenu();
        Assert.Null(app.State._SelectedImg);
        app.GoTo(scene).TurnTo(panel);

        var tiles = Tiles.Where(tile => tile.SelectionId == category).ToList();
        Assert.Equal(Enumerable.Range(1, 9).Select(picture => path + picture), tiles.Select(tile => tile.mPath));
        Assert.All(tiles, tile => Assert.True(tile.Image.Texture is not null && tile.Owner.Scale == Vector2.One, tile.mPath));

        app.Tap(tiles[6].Owner).WaitForScene("Full_Paint");

        var page = Assert.IsType<PageConfigSO>(app.Find<Dabrimo.Controllers.CanvasController>().Canvas?.PageConfig);
        Assert.Equal((path + 7, null), (page.streamingAssetPath, page.LocalImage));
        var boys = path.Contains("Boys", StringComparison.Ordinal);
        Assert.Equal(
            (category, 7, $"{(boys ? "Boys" : "Princess")}_{category}_7", boys),
            (app.State.SubMainSelection, app.State.SelectedImg, app.State._SelectedImg, app.State.isFullPaintBoyScene));
    }

    [Fact]
    public void A_grid_is_built_once_and_shrinks_while_another_panel_is_chosen()
    {
        using var app = TestApp.In("PrincessSelectionOnescene_Test").TurnTo(1);
        var first = Tiles.Where(tile => tile.SelectionId == 2).ToList();
        // The princesses are built at the start, though their panel has not been chosen.
        Assert.Equal(9, Tiles.Count(tile => tile.mPath.StartsWith("MagicPaint/9.princesses/Selection9_", StringComparison.Ordinal)));

        app.TurnTo(2);
        Assert.All(first, tile => Assert.Equal(Vector2.Zero, tile.Owner.Scale));
        app.TurnTo(1);

        Assert.Equal(first, Tiles.Where(tile => tile.SelectionId == 2));
        Assert.All(first, tile => Assert.Equal(Vector2.One, tile.Owner.Scale));
        Assert.Equal("Pencil Tool", App.Preferences.GetString("LineConfig"));
        Assert.Contains("Okay then whats wrong", app.Outside.DebugLines);
    }

    [Fact]
    public void A_saved_icon_is_the_thumbnail_and_the_outline_stands_in_for_it()
    {
        using var app = TestApp.AtMainMenu();
        var red = new Color(1, 0, 0);
        App.Data.Write("MagicPaint/1.Dessert/Selection1_2/0/icon.png", new Bitmap(new Int2(600, 300), red.ToRgba()).EncodePng());

        app.GoTo("PrincessSubSelection_Test").Wait(1.5f);

        var tiles = Tiles.ToList();
        Pictures.AssertPixel(app.Screenshot(), tiles[1].Owner.WorldRect.Centre, red);
        Assert.Equal("Selection1_1.outline", tiles[0].Image.Texture?.Name);
    }

    [Theory]
    [InlineData("Neon 2", "Neon_Paint", "NeonImage_0_1", "NeonPaint/MagicPaint/1.ANIMALS/Selection1_2")]
    [InlineData("Chalk 3", "Chack_Paint", "ChackImage_0_2", "ChackPaint/Chalk/Chalk2")]
    public void An_older_neon_tile_stays_the_source_of_the_saved_drawing_after_its_scene(
        string tile, string opened, string key, string saved)
    {
        using var app = TestApp.In("PageSelect");

        app.Tap(tile).WaitForScene(opened);

        Assert.Equal((0, int.Parse(tile[^1..]) - 1, key), (app.State.SubMainSelection, app.State.SelectedImg, app.State._SelectedImg));
        Assert.NotNull(Sole<Drello.SoundManager>.Current);
        app.GoTo("MainSelection");
        Assert.Equal(saved, app.State.NeonSelectionPart?.ShapePath.LocalPath);
    }

    [Fact]
    public void The_globe_turns_the_short_way_round_and_shows_one_slot()
    {
        using var app = TestApp.In("PrincessSelection");
        var globe = app.Find<Drello.ItemController>();

        app.Tap("Previous").Wait(1);
        Assert.Equal((4, 288f), (globe.Count, globe.Globe.Angle));
        app.Tap("Next").Wait(0.25f);
        // Halfway through its turn from 288 degrees to 360 it has passed no other slot.
        Assert.InRange(globe.Globe.Angle, 288, 360);
        app.Wait(0.5f);
        Assert.Equal((0, 0f), (globe.Count, globe.Globe.Angle));

        globe.MoveScroll(2, isRight: true);
        app.Wait(1);
        Assert.Equal(2, globe.Count);
        Assert.Equal([false, false, true, false, false], globe.GridList.Select(grid => grid.Active));
        Assert.Equal([0f, 0, 1, 0, 0], globe.GridTitle.Select(title => title.Children[0].Get<Group>().Alpha));

        globe.OnClickSlection(7);
        app.Frames(1);
        Assert.False(LoadingTransition.Instance.CanvasGroup.BlocksPointer);
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(1, 4, false)]
    public void A_jump_across_the_first_slot_shows_the_title_it_ends_on(int from, int to, bool isRight)
    {
        using var app = TestApp.In("PrincessSelection");
        var globe = app.Find<Drello.ItemController>();
        globe.MoveScroll(from, isRight: true);
        app.Wait(1);

        globe.MoveScroll(to, isRight);
        app.Wait(1);

        Assert.Equal((to, (float)globe.angle[to]), (globe.Count, globe.Globe.Angle));
        Assert.Equal(Enumerable.Range(0, 5).Select(slot => slot == to ? 1f : 0), globe.GridTitle.Select(title => title.Children[0].Get<Group>().Alpha));
        Assert.Equal(0, globe.GridTitle[to].Angle, 0.01f);
    }

    [Fact]
    public void A_picture_on_the_globe_takes_taps_only_where_it_is_drawn()
    {
        using var app = TestApp.In("PrincessSelection");
        var globe = app.Find<Drello.ItemController>();
        // The picture at the top stands upright, so its corners are corners of its rectangle, and clear.
        var unicorn = app.Find("Unicorn Book Place");
        Assert.Equal(unicorn, App.Ui.ObjectAt(unicorn.WorldRect.Centre));
        Assert.NotEqual(unicorn, App.Ui.ObjectAt(unicorn.WorldRect.At(0.03f, 0.97f)));

        app.Tap("Dino Book Place").Wait(1);
        Assert.Equal(1, globe.Count);
    }

    [Theory]
    [InlineData("Dino Book Card", 1, "SubMainSelection", "Dinosaurs Button")]
    [InlineData("Unicorn Book Card", 0, "SubMainSelection", "Desserts Button")]
    [InlineData("Chalk Card", 3, "Chack_Paint", "Home")]
    [InlineData("Neon Card", 4, "Neon_Paint", "Home")]
    public void A_globe_card_opens_its_slot(string card, int slot, string scene, string shown)
    {
        using var app = TestApp.In("PrincessSelection");
        if (slot > 0) app.Find<Drello.ItemController>().MoveScroll(slot, isRight: true);
        app.Wait(1);

        app.Tap(card).WaitForScene(scene);

        Assert.Equal(slot, app.State.MainSelection);
        Assert.True(app.Shows(shown));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_category_screen_shows_on_each_visit_that_it_can_be_swiped(int step, bool hinted)
    {
        using var app = TestApp.AtMainMenu();
        App.Preferences.SetInt("SubMainSelection", step);
        app.GoTo("SubMainSelection");
        var (slide, gray) = (app.Find("Grid List"), app.Find<Drello.DancingPaintTutorial>().GrayImg);
        var panels = app.FindAll("Panel").ToList();

        app.Wait(1.7f);
        Assert.All(panels, panel => Assert.Equal(0, panel.X));
        Assert.Equal(hinted, gray.Owner.Active);
        if (!hinted) return;
        Assert.Equal(0.75f, gray.Alpha, 0.01f);
        app.Wait(0.8f);
        Assert.Equal(2000, slide.X, 1);
        app.Wait(1.5f);
        Assert.Equal(500, slide.X, 1);

        app.TapAt(App.Screen.Bounds.At(0.5f, 0.95f));
        Assert.False(gray.Owner.Active);
    }

    [Fact]
    public void The_dimming_of_the_swipe_hint_lifts_at_a_tap_beside_the_grid_and_opens_nothing()
    {
        using var app = TestApp.AtMainMenu();
        app.GoTo("SubMainSelection");
        var gray = app.Find<Drello.DancingPaintTutorial>().GrayImg;
        app.Wait(3.5f);
        Assert.True(gray.Owner.Active);

        app.TapAt(App.Screen.Bounds.At(0.04f, 0.5f)).Frames(2);
        Assert.False(gray.Owner.Active);
        Assert.Equal("SubMainSelection", app.Scene);
    }
}
