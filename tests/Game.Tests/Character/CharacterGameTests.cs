/*
 * Plays the character game through a test app, from the main menu and the character lists to
 * painting, the animation scene and back. Most tests set preferences or SelectedCharacter first,
 * move between scenes by taps or GoTo, and then look at the objects the scene holds. Preferences
 * that a list reads must be set before it opens. The later tests measure the lists themselves: how
 * their tiles spring up, and how they fit screens of different shapes.
 */
using System.Text.Json;
using colvarra;

namespace Game.Tests.Character;

public sealed class CharacterGameTests
{
    /// <summary>
    /// Read from the built content, so a character added to cast.json gets its own run of the test
    /// below with no change here.
    /// </summary>
    public static string[] CastPaths => JsonSerializer.Deserialize<string[]>(
        File.ReadAllBytes(Path.Combine(Driver.Artifacts, "content/resources/characters/cast.json")))!;

    public static TheoryData<string> Cast => [.. CastPaths];

    [Theory]
    [MemberData(nameof(Cast))]
    public void Every_character_is_played_from_its_tile_through_painting_and_its_walk_and_home(string path)
    {
        using var app = TestApp.AtMainMenu();
        var member = new CastMember(path);
        // The category alone decides which list holds the character: a name not found among the
        // boys' categories is looked for in the girls' list.
        var isBoys = CharacterCategories.Boys.Any(category => category.Name == member.Category);
        var (list, categories) = isBoys ? ("Boys_MagicSelection", CharacterCategories.Boys) : ("Selection Scene", CharacterCategories.Girls);
        app.GoTo(list).TurnTo(categories.ToList().FindIndex(category => category.Name == member.Category));

        app.Tap(TileOf(app, member)).WaitForScene(CharacterSelection.PaintScene).Tap("Fill");
        var painter = app.Find<ColvarraManager>();
        foreach (var part in member.Sheet.PaintOrder)
        {
            // A tap is aimed at a part's place on the screen, so the painter must have reached
            // this part and its view must have come to rest. The wait also checks the order: a
            // part out of turn would time out here.
            app.WaitUntil(() => painter.changeVexilTex.IsSettled && painter.Parts[painter.ShapeIndex] == part);
            // One fill completes a part, so a single tap is enough. Waiting for the record file
            // shows that the part was stored before the loop goes on to the next.
            app.TapAt(PartPoints.On(painter, part)).WaitForWork(() => File.Exists(app.PathOf(PartFiles.RecordPath(member, part))));
        }
        app.WaitForScene(ColvarraManager.AnimationScene);

        var walker = app.Find<CharacterAnimator>();
        Assert.All(member.Sheet.PaintOrder, part => Assert.True(walker.Figures.All(figure => figure.IsWearing(part)), part));
        // A sheet with number 0 still has one figure, and one with number 3 has three.
        Assert.Equal(Math.Max(1, member.Sheet.Number), walker.Figures.Count);
        // Every figure wears the painted pictures on its skin; of a numbered character's copies, only the lead holds up the number.
        Assert.Equal(member.Sheet.Number > 0, member.Sheet.NumberSlots is { Length: > 0 });
        foreach (var (index, figure) in walker.Figures.Index())
        {
            var skeleton = figure.Skeleton;
            Assert.All(member.Sheet.Layers, layer => Assert.NotNull(skeleton.AttachmentOf(skeleton.Data.FindSlot(layer.Slot))?.Picture));
            // Index 0 is the lead, whose number slots must hold an attachment; on the copies the
            // same slots must be empty. Sheets without number slots pass with nothing to check.
            Assert.All(member.Sheet.NumberSlots ?? [], slot => Assert.Equal(index == 0, skeleton.AttachmentOf(skeleton.Data.FindSlot(slot)) is not null));
        }

        app.Tap("Home").WaitForScene(list);
        // The list was opened anew, so its tile has to be looked up again; it can wear the parts
        // only by taking them from what was stored.
        var tile = TileOf(app, member).FindBelow<changeVexilTextures>().Single();
        Assert.All(member.Sheet.PaintOrder, part => Assert.True(tile.IsWearing(part), part));
    }

    /// <summary>
    /// The game picks the list and the configuration picks its layout: VariantA opens the scenes
    /// whose names end in _Test, with the same first category.
    /// </summary>
    [Theory]
    [InlineData(GameName.GirlsMagic, GameConfiguration.ConfigurationType.BaseLine, "Selection Scene", "Dolls")]
    [InlineData(GameName.BoysMagic, GameConfiguration.ConfigurationType.BaseLine, "Boys_MagicSelection", "Transport")]
    [InlineData(GameName.GirlsMagic, GameConfiguration.ConfigurationType.VariantA, "Selection Scene_Test", "Dolls")]
    [InlineData(GameName.BoysMagic, GameConfiguration.ConfigurationType.VariantA, "Boys_MagicSelection_Test", "Transport")]
    public void The_main_menu_opens_each_character_list_on_its_first_category(
        GameName game, GameConfiguration.ConfigurationType variant, string scene, string firstCategory)
    {
        using var app = TestApp.AtMainMenu(variant).OpenGame(game).Wait(1);

        Assert.Equal(scene, app.Scene);
        // Tiles of other categories exist in the scene too, so only those whose centre lies on the
        // screen count as shown.
        var shown = app.Runtime.Scenes.FindAll<CharacterSelection>().Where(tile => App.Screen.Bounds.Contains(tile.Owner.WorldRect.Centre));
        Assert.All(shown, tile => Assert.Equal(firstCategory, tile.Member.Category));
        // Assert.All passes on an empty sequence, so without this a list showing no tile would
        // pass.
        Assert.NotEmpty(shown);
    }

    [Fact]
    public void A_finished_character_asks_whether_to_paint_it_again_or_to_watch_it_and_one_not_yet_finished_opens_for_painting()
    {
        using var app = TestApp.AtMainMenu();
        var (tilly, ballerina) = (new CastMember("Dolls/Tilly"), new CastMember("Dolls/Ballerina"));
        // Tilly alone gets the finished mark; Ballerina has none and stands for the unfinished
        // case.
        App.Preferences.SetString(ColvarraManager.DrawCompleteKey + tilly.Name, "true");
        app.GoTo("Selection Scene").Wait(1);

        app.Tap(TileOf(app, tilly)).Wait(0.5f);
        Assert.True(app.Find("Draw Or Animate").Active);
        app.Tap("Draw Or Animate/Close").Wait(0.5f);
        Assert.False(app.Shows("Draw Or Animate"));
        app.Tap(TileOf(app, ballerina)).WaitForScene(CharacterSelection.PaintScene);
        Assert.Equal(ballerina, SelectedCharacter.Current);

        // The list is opened afresh for each answer, since either answer leaves it for another
        // scene.
        app.GoTo("Selection Scene").Wait(1).Tap(TileOf(app, tilly)).Wait(0.5f).Tap("Watch").WaitForScene(ColvarraManager.AnimationScene);
        Assert.Equal(tilly, SelectedCharacter.Current);
        app.GoTo("Selection Scene").Wait(1).Tap(TileOf(app, tilly)).Wait(0.5f).Tap("Paint Again").WaitForScene(CharacterSelection.PaintScene);
    }

    [Fact]
    public void A_character_not_yet_finished_is_painted_on_its_skeleton_read_again_as_stored_and_a_finished_one_keeps_the_one_read()
    {
        using var app = TestApp.AtMainMenu();
        var (kitten, puppy) = (new CastMember("Pets/Kitten"), new CastMember("Pets/Puppy"));
        App.Preferences.SetString(ColvarraManager.DrawCompleteKey + puppy.Name, "true");
        // Reads both skeletons before any painting scene opens, to have instances to compare with
        // afterwards.
        var (kittenBefore, puppyBefore) = (kitten.Skeleton(), puppy.Skeleton());

        // The puppy comes last, so the painting scene still open after the loop is the puppy's,
        // which the final check relies on.
        foreach (var member in new[] { kitten, puppy })
        {
            SelectedCharacter.Current = member;
            app.GoTo(CharacterSelection.PaintScene).Wait(0.5f);
        }

        // Compares instances, not contents: the unfinished kitten must have been read anew, while
        // the finished puppy must still give the object it gave before.
        Assert.NotSame(kittenBefore, kitten.Skeleton());
        Assert.Same(puppyBefore, puppy.Skeleton());
        // The figure paints on a skin of its own: the shared data's skins stay as stored.
        Assert.NotSame(app.Find<ColvarraManager>().changeVexilTex.Skeleton.Skin, puppy.Skeleton().FindSkin(changeVexilTextures.UnpaintedSkin));
    }

    [Fact]
    public void Every_fourth_painting_or_animation_scene_that_closes_has_the_list_ask_for_a_rating_and_one_closed_away_from_a_list_waits()
    {
        using var app = TestApp.AtMainMenu();
        // The app's own call for a rating after gameplay stays out of the way once the user has rated.
        App.Preferences.SetInt(GoogleReviewManager.AlreadyRateKey, GoogleReviewManager.Rated);
        var panel = ServiceManager.Instance.settings.RateUsPanel;
        SelectedCharacter.Current = new CastMember("Pets/Kitten");
        // Reads the stored count afresh at each call, so it can be compared before and after a
        // list opens.
        int Closed() => App.Preferences.GetInt(ChangeTexturesSlowly.CountKey);

        // Two scenes close on this round, painting and then animation, and the next line closes a
        // third. Leaving the main menu or a list adds nothing, hence 3.
        app.GoTo("Selection Scene").GoTo(CharacterSelection.PaintScene).GoTo(ColvarraManager.AnimationScene).GoTo("Selection Scene");
        app.GoTo(CharacterSelection.PaintScene).GoTo("Selection Scene");
        Assert.Equal(3, Closed());
        app.GoTo(CharacterSelection.PaintScene).GoTo(ColvarraManager.AnimationScene);
        // A fourth scene has closed, but into the animation scene and not into a list, so the
        // stored count stays at 3 and the panel stays shut.
        Assert.Equal(3, Closed());
        Assert.False(panel.Active);

        app.GoTo("Selection Scene");
        // Opening the list settles what was waiting: the panel is shown and the count starts again
        // from 0.
        Assert.Equal(0, Closed());
        Assert.True(panel.Active);
    }

    [Fact]
    public void A_category_chosen_springs_its_tiles_up_one_after_another_the_one_left_lets_them_go_and_choosing_it_again_springs_them_again()
    {
        using var app = TestApp.AtMainMenu();
        // Long enough for the first category's tiles to finish springing up, so that they all
        // stand at full size.
        app.GoTo("Selection Scene").Wait(1.5f);
        var list = app.Find<SelectionSnap>();
        var panels = app.Find<ChangeTexturesSlowly>().selectionAnimation;
        var first = panels[list.TargetPanel].ListOfSelection;
        Assert.All(first, tile => Assert.Equal(Vector2.One, tile.Scale));

        app.Tap("Next");
        // TargetPanel has changed with the tap, so the same expression now gives the tiles of the
        // category just chosen.
        var next = panels[list.TargetPanel].ListOfSelection;
        Assert.All(first, tile => Assert.False(tile.Active));
        // The first springs up after 0.225 s, the third after 0.325 s.
        app.Wait(0.3f);
        Assert.True(next[0].Scale.X > 0);
        // At 0.3 s the third tile is still 0.025 s short of its start, so it and those after it
        // must have no size yet.
        Assert.All(next.Skip(2), tile => Assert.Equal(Vector2.Zero, tile.Scale));
        app.Wait(1);
        Assert.All(next, tile => Assert.Equal(Vector2.One, tile.Scale));

        // Choosing the category already shown must also start over: the tiles drop to nothing at
        // once, before any time passes, and are full size again a second later.
        list.GoTo(list.TargetPanel);
        Assert.All(next, tile => Assert.Equal(Vector2.Zero, tile.Scale));
        app.Wait(1);
        Assert.All(next, tile => Assert.Equal(Vector2.One, tile.Scale));
    }

    /// <summary>
    /// The lists are laid out for 16:9 like the painting screens: 16:9 keeps the width, a 4:3 tablet and 21:9 the height,
    /// so each shows 1008 units of height and keeps its tiles, arrows and buttons whole on the screen.
    /// </summary>
    [Theory]
    [InlineData("Selection Scene", 1024, 768, 1)]
    [InlineData("Selection Scene", 1280, 720, 0)]
    [InlineData("Boys_MagicSelection", 2520, 1080, 1)]
    public void A_character_list_keeps_the_width_or_height_by_the_screens_shape_and_shows_every_control_and_tile_whole(
        string scene, int width, int height, float match)
    {
        // The screen size is set in prepare, before the list is opened, so the list is laid out
        // for that size from the start.
        using var app = TestApp.AtMainMenu(prepare: app => app.ScreenSize = new Int2(width, height)).GoTo(scene).Wait(1.5f);
        var screen = app.Find("Screen");
        Assert.Equal(match, screen.Get<UiCanvas>().Match);
        // With 1008 units of height in view, a 768 pixel screen gives about 0.762 pixels a unit
        // and a 1080 pixel one about 1.071. At 1280x720 the kept width comes to the same height,
        // as 720 / 1008 is about 0.714.
        Assert.Equal(height / 1008f, screen.Get<UiCanvas>().PixelsPerUnit, 4);

        var list = app.Find<SelectionSnap>();
        var tiles = app.Find<ChangeTexturesSlowly>().selectionAnimation[list.TargetPanel].ListOfSelection;
        var bounds = App.Screen.Bounds;
        var shown = tiles.Concat(new[] { "Home", "Settings", "Next" }.Select(app.Find)).Where(item => item.Active).ToList();
        // The filter above drops inactive items, so the count must show that none was dropped;
        // otherwise a hidden button would go unchecked.
        Assert.Equal(tiles.Count + 3, shown.Count);
        // Both corners inside the screen mean that the whole rectangle is.
        Assert.All(shown, item => Assert.True(bounds.Contains(item.WorldRect.Min) && bounds.Contains(item.WorldRect.Max),
            $"{item.Name} lies from {item.WorldRect.Min} to {item.WorldRect.Max} on {width}x{height}"));
    }

    /// <summary>
    /// A category's tiles stand in one row or in two, whichever covers more of the room between heading, arrows and dots:
    /// two on a tablet, and for four tiles on a 16:9 screen too, so that no bare bands are left above and below. The
    /// lists open on a category of three and one of four.
    /// </summary>
    [Theory]
    [InlineData("Selection Scene", 1024, 768, 2)]
    [InlineData("Boys_MagicSelection", 1024, 768, 2)]
    [InlineData("Selection Scene", 1280, 720, 1)]
    [InlineData("Boys_MagicSelection", 1280, 720, 2)]
    [InlineData("Selection Scene", 2520, 1080, 1)]
    [InlineData("Boys_MagicSelection", 2520, 1080, 1)]
    public void A_character_lists_tiles_take_the_rows_that_fill_its_screen_most(string scene, int width, int height, int rows)
    {
        using var app = TestApp.AtMainMenu(prepare: app => app.ScreenSize = new Int2(width, height)).GoTo(scene).Wait(1.5f);
        var list = app.Find<SelectionSnap>();
        var shown = app.Find<ChangeTexturesSlowly>().selectionAnimation[list.TargetPanel].ListOfSelection;
        // The first tile's parent is the room that the tiles are laid out in, so the checks below
        // measure against it.
        var (tiles, room) = (shown.Select(tile => tile.WorldRect).ToList(), shown[0].Parent!.WorldRect);

        // Tiles of one row share a centre height. Rounding keeps tiny differences in the
        // arithmetic from counting as further rows.
        Assert.Equal(rows, tiles.Select(tile => MathF.Round(tile.Centre.Y)).Distinct().Count());
        // The room is grown by 1 on each side so that rounding at its border does not fail a tile
        // that fits.
        Assert.All(tiles, tile => Assert.True(room.Grown(1).Contains(tile.Min) && room.Grown(1).Contains(tile.Max), $"{tile} leaves {room}"));
        // Takes each pair once, by matching a tile only with those after it. One tile of the pair
        // is shrunk by 1, so tiles that merely touch pass.
        Assert.All(tiles.SelectMany((tile, i) => tiles.Skip(i + 1), (a, b) => (a, b)), pair => Assert.False(pair.a.Grown(-1).Overlaps(pair.b), $"{pair}"));
        var used = tiles.Aggregate((all, tile) => all.Union(tile));
        // Filling 97% of the height is enough for any number of rows. Filling the width counts
        // only for a single row, since && binds tighter than ||; two rows that fill just the width
        // fail.
        Assert.True(used.Height >= 0.97f * room.Height || rows == 1 && used.Width >= 0.97f * room.Width, $"{used} leaves much of {room} bare");
    }

    /// <summary>
    /// Finds the tile by comparing members, so a member made in the test matches the list's own.
    /// Single throws when no tile or more than one matches.
    /// </summary>
    static SceneObject TileOf(TestApp app, CastMember member) =>
        app.Runtime.Scenes.FindAll<CharacterSelection>().Single(tile => tile.Member == member).Owner;
}
