/*
 * Drives the glitter selection list through taps, drags and its remembered panel, then checks what
 * the player sees and what is sent out. Panels are numbered from 0 in the state and in TurnTo, but
 * from 1 in TileOf. A tile's scale tells whether its grid is showing: 1 when shown, 0 when not.
 */
namespace Game.Tests.Menus;

public sealed class SelectionListTests
{
    /// <summary>
    /// A remembered panel outside 0 to 15 opens the nearest end: 40 opens 15, and -3 opens 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Desserts")]
    [InlineData(15, 15, "Toys")]
    [InlineData(40, 15, "Toys")]
    [InlineData(-3, 0, "Desserts")]
    public void The_remembered_panel_shows_its_pictures_within_two_seconds(int remembered, int shown, string category)
    {
        using var app = TestApp.AtMainMenu();
        app.State.scrollSnapId_GlitterSelection = remembered;
        LoadingTransition.Instance.LoadScene("GlitterSelection");

        app.WaitUntil(() => app.Scene == "GlitterSelection").Wait(2);

        var tile = app.TileOf(shown + 1, 5).Owner;
        // The hit test at the screen's centre shows that the fifth tile is really in front there,
        // and not merely present in the scene.
        Assert.Equal((tile, Vector2.One), (App.Ui.ObjectAt(App.Screen.Bounds.Centre), tile.Scale));
        Assert.Equal([category], Announced(app));
        Assert.Equal((shown > 0, shown < 15), (app.Shows("Previous"), app.Shows("Next")));
    }

    /// <summary>
    /// The step aside goes to the next panel, 3 to 4, except on the last one, where it goes back
    /// from 15 to 14.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(15, 14)]
    public void A_list_already_on_its_panel_steps_aside_and_comes_back(int panel, int aside)
    {
        using var app = TestApp.In("GlitterSelection").TurnTo(panel);
        List<int> visited = [];
        // Subscribed after TurnTo, so that only the moves set off by Status are recorded.
        app.Find<SelectionSnap>().PanelSelected += visited.Add;
        app.State.scrollSnapId_GlitterSelection = panel;

        app.Find<IntelligentScrollSnap>().Status();
        app.Wait(3);

        Assert.Equal([aside, panel], visited);
    }

    [Fact]
    public void A_glitter_grid_is_built_once_and_only_where_the_list_stops()
    {
        using var app = TestApp.In("GlitterSelection").TurnTo(0).TurnTo(3);
        Assert.Equal(0, app.TileOf(1, 1).Owner.Scale.X);

        app.TurnTo(0);

        // Eighteen tiles cover the two panels stopped at, 0 and 3. A second grid for panel 0, or
        // grids for panels 1 and 2 passed on the way, would raise the count.
        Assert.Equal(18, App.Scenes.FindAll<PageTile>().Count());
        Assert.Equal((1, 0), (app.TileOf(1, 1).Owner.Scale.X, app.TileOf(4, 1).Owner.Scale.X));
    }

    [Fact]
    public void Turning_back_before_the_list_arrives_leaves_no_empty_panel()
    {
        using var app = TestApp.In("GlitterSelection").TurnTo(1);

        // No wait stands between the two taps, so that Previous comes before the list has settled
        // on panel 2.
        app.Tap("Next").Tap("Previous").Wait(1.5f);

        Assert.Equal(1, app.TileOf(2, 1).Owner.Scale.X);
    }

    [Fact]
    public void A_swipe_announces_and_speaks_the_new_category()
    {
        using var app = TestApp.In("GlitterSelection").TurnTo(0);

        app.Drag(new Vector2(800, 350), new Vector2(500, 350)).Wait(1);

        Assert.Equal(["Desserts", "Flowers"], Announced(app));
        Assert.Contains(app.Outside.Sounds, sound => sound.Name == "flowers");
        Assert.DoesNotContain(app.Outside.Events, sent => sent.Name == "drawing_started");
    }

    static IEnumerable<string?> Announced(TestApp app) =>
        app.Outside.Events.Where(sent => sent.Name == "category_selected").Select(sent => sent["category_name"]);
}
