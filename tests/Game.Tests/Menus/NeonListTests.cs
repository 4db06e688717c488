namespace Game.Tests.Menus;

public sealed class NeonListTests
{
    [Fact]
    public void The_second_category_follows_its_blank_page_and_a_second_showing_builds_nothing_new()
    {
        using var app = TestApp.AtMainMenu().OpenGame(GameName.NenoPaint).TurnTo(1);
        var grid = app.Find<SelectionSnap>().Panels[1].Get<SubSelectionPart>();
        var holder = grid.Panels[0].Children[0];

        Assert.Equal(9, holder.Children.Count);
        Assert.Equal("MagicPaint/2.Christmas/Selection2_1", holder.Children[0].Get<NeonSelectionPart>().mPath);
        Assert.Equal(
            Enumerable.Range(2, 8).Select(n => $"MagicPaint/2.Christmas/Selection2_{n}"),
            holder.Children.Skip(1).Select(tile => tile.Get<NeonSelectionPart>().mPath));
        Assert.Equal(Enumerable.Range(1, 8), holder.Children.Skip(1).Select(tile => tile.Get<NeonSelectionPart>().ImageId));

        var tiles = holder.Children.ToList();
        grid.Load(1);
        app.Wait(0.5f);
        Assert.Equal(tiles, holder.Children);
        Assert.All(holder.Children, tile => Assert.Equal(Vector2.One, tile.Scale));
    }

    [Fact]
    public void A_neon_tap_hands_over_its_picture_and_the_blank_page_opens_empty()
    {
        using var app = TestApp.AtMainMenu().OpenGame(GameName.NenoPaint).TurnTo(1);
        app.TapTile(app.NeonTile(2, 4)).Wait(0.6f);

        var state = app.State;
        Assert.Equal((1, 3, "NeonImage_1_3", 1), (state.SubMainSelection, state.SelectedImg, state._SelectedImg, state.scrollSnapId_NeonSelection));
        Assert.Equal("MagicPaint/2.Christmas/Selection2_4", state.outline?.Name);
        Assert.Equal("drawing_name=3", $"{app.Outside.Events.Single(sent => sent.Name == "drawing_started")}".Split(' ')[^1]);

        app.WaitForScene("Neon_Paint").Tap("Home").WaitForScene("NeonSelection").Wait(1);
        app.TapTile(app.NeonTile(2, 1)).WaitForScene("Neon_Paint");
        Assert.True(app.Screen.IsBlankPage);
        Assert.False(app.Screen.BackgroundImg.Owner.Active);
        Assert.Empty(app.Screen.Parts.Children);
    }

    [Fact]
    public void The_chalk_panel_holds_the_seven_chalk_pictures_and_leads_to_the_chalk_screen()
    {
        using var app = TestApp.AtMainMenu().OpenGame(GameName.NenoPaint);
        var list = app.Find<SelectionSnap>();
        app.TurnTo(list.Panels.Count - 1);

        var chalk = app.Runtime.Scenes.FindAll<NeonSelectionPart>().Where(tile => tile.isChack).ToList();
        Assert.Equal(Enumerable.Range(0, 7).Select(k => $"Chalk/Chalk{k}"), chalk.Select(tile => tile.mPath));
        Assert.Equal(10, list.Panels.Count(panel => panel.Get<SubSelectionPart>().Panels.Count > 0));

        app.TapTile(chalk[5]).Wait(0.6f);
        Assert.Equal(("ChackImage_1_5", 5), (app.State._SelectedImg, app.State.SelectedImg));
        Assert.DoesNotContain(app.Outside.Events, sent => sent.Name == "drawing_started");
        app.WaitForScene("Chack_Paint");
    }

    [Theory]
    [InlineData(0, 1, "halloween")]
    [InlineData(0, 3, "food")]
    [InlineData(1, 1, "costumes")]
    [InlineData(1, 4, "mivel-friends")]
    [InlineData(2, 1, "dinosaurs")]
    [InlineData(2, 2, "fairy-tales")]
    [InlineData(2, 0, "animals")]
    [InlineData(0, 4, null)]
    [InlineData(3, 0, null)]
    [InlineData(-1, 0, null)]
    public void A_grid_says_the_title_of_its_list_and_place_and_nothing_for_a_place_without_one(int list, int place, string? voice)
    {
        using var app = TestApp.AtMainMenu().OpenGame(GameName.NenoPaint);
        var grid = app.Find<SelectionSnap>().Panels[0].Get<SubSelectionPart>();
        var said = new SceneObject("Title Voice").With(new SubSelectionPart { ImgPrefeb = grid.ImgPrefeb, SelectedList = list, SubMainSelection = place });
        app.Outside.Sounds.Clear();

        said.Get<SubSelectionPart>().PlayTitleSound();

        Assert.Equal(voice is null ? [] : [voice], app.Outside.Sounds.Select(sound => sound.Name));
    }
}
