/*
 * Plays through the neon and chalk drawing games: choosing a tile, drawing, turning to other
 * pictures and going home. Most tests open a picture with OpenNeonPicture or OpenChalkPicture, act
 * through taps and strokes, and then read the screen, the files in the data folder or the
 * preferences. Pictures are saved when the screen is left, so tests that look at files, tiles or
 * counts first go home, turn the page or restart. Scene changes and panel fades take time, which
 * is why waits stand between an action and its check.
 */
using Ostrelle.Frescalo.Logic;
using Theme;

namespace Game.Tests.Engines;

public sealed class NeonAndChalkTests
{
    [Fact]
    public void A_neon_drawing_is_kept_as_its_tile_even_after_a_restart()
    {
        // The helper counts categories and pictures from one, as the picture paths do.
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 3);
        Assert.Equal("MagicPaint/1.ANIMALS/Selection1_3", app.Screen.PicturePath);
        app.DrawThrough((0.2f, 0.5f), (0.4f, 0.6f), (0.6f, 0.4f));

        app.Tap("Home").WaitForScene("NeonSelection").Wait(1);

        var saved = Bitmap.Decode(File.ReadAllBytes(app.PathOf("NeonPaint/MagicPaint/1.ANIMALS/Selection1_3")));
        Assert.NotNull(saved);
        // The tile must show the very bitmap it holds as its snapshot, not its icon.
        Assert.Same(app.NeonTile(1, 3).Snapshot, app.NeonTile(1, 3).Image.Texture);
        app.Restart().OpenGame(GameName.NenoPaint).Wait(1);
        Assert.NotNull(app.NeonTile(1, 3).Snapshot);
        // The neighbouring tile stays without a snapshot, so the file was matched to its own
        // picture.
        Assert.Null(app.NeonTile(1, 2).Snapshot);
    }

    [Fact]
    public void A_chalk_drawing_opens_its_own_picture_and_is_filed_where_the_chalk_tiles_look()
    {
        using var app = TestApp.AtMainMenu().OpenChalkPicture(3);

        Assert.Equal(("Chalk/Chalk3", false), (app.Screen.PicturePath, app.Screen.IsBlankPage));
        Assert.Equal("Chalk/Chalk3", app.Screen.Outline?.Name);
        app.DrawThrough((0.3f, 0.3f), (0.6f, 0.7f));
        app.Tap("Home").WaitForScene("NeonSelection").Wait(1);

        Assert.True(File.Exists(app.PathOf("ChackPaint/Chalk/Chalk3")));
        // No neon folder may appear, since a chalk drawing filed there would not be found by the
        // chalk tiles.
        Assert.False(Directory.Exists(app.PathOf("NeonPaint")));
        Assert.NotNull(app.ChalkTile(3).Snapshot);
    }

    [Fact]
    public void Leaving_without_drawing_keeps_the_last_snapshot_and_closing_the_window_saves_the_drawing()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(4, 2);
        var file = "NeonPaint/MagicPaint/4.flowers/Selection4_2";
        app.DrawThrough((0.2f, 0.2f), (0.8f, 0.8f)).Tap("Home").WaitForScene("NeonSelection");
        var first = File.ReadAllBytes(app.PathOf(file));

        app.TapTile(app.NeonTile(4, 2)).WaitForScene("Neon_Paint").Wait(1);
        Assert.True(app.Screen.ShowsSnapshot);
        // The background toggle is off while a snapshot stands in for the live drawing.
        Assert.False(app.Screen.EyeButton!.Interactable);
        app.Tap("Home").WaitForScene("NeonSelection");
        // Equal bytes show that a visit without a stroke leaves the saved drawing as it was.
        Assert.Equal(first, File.ReadAllBytes(app.PathOf(file)));
        // The second drawing visit asks the grown-ups for a rating; a child closes it.
        app.Wait(1.5f).Tap("Close");

        app.TapTile(app.NeonTile(4, 2)).WaitForScene("Neon_Paint").Wait(1).DrawThrough((0.2f, 0.8f), (0.8f, 0.2f));
        // Closes the app straight from the drawing screen, so the new stroke can only have been
        // saved by the closing itself.
        app.Restart();
        Assert.NotEqual(first, File.ReadAllBytes(app.PathOf(file)));
    }

    [Fact]
    public void The_clear_dialog_gives_the_background_toggle_back_on_a_snapshot_even_when_the_child_says_no()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(4, 2);
        app.DrawThrough((0.2f, 0.2f), (0.8f, 0.8f)).Tap("Home").WaitForScene("NeonSelection");
        app.TapTile(app.NeonTile(4, 2)).WaitForScene("Neon_Paint").Wait(1);
        Assert.False(app.Screen.EyeButton!.Interactable);

        // Opening the dialog and answering no is enough to bring the toggle back, although the
        // snapshot itself stays.
        app.Tap("Bin").Wait(0.5f).Tap("NoButton").Wait(0.5f);

        Assert.True(app.Screen.ShowsSnapshot);
        Assert.True(app.Screen.EyeButton!.Interactable);
        Assert.Contains("Trash Confirm Dialog : No button clicked", app.Outside.DebugLines);
    }

    [Fact]
    public void A_thickness_button_changes_the_line_tool_alone()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        var screen = app.Screen;
        var (thin, thick) = (screen.Thicknesses[0], screen.Thicknesses[^1]);

        // The stamp tool is in use when the thin size is sent, so the current thickness must not
        // become that one.
        UIEvents.ToolClickEvent(screen.tools.Single(tool => tool.feature == Tool.ToolFeature.Stamp));
        UIEvents.ThicknessSizeEvent(thin);
        Assert.NotSame(thin, screen.currentThickness);

        UIEvents.ToolClickEvent(screen.tools.First(tool => tool.feature == Tool.ToolFeature.Line));
        UIEvents.ThicknessSizeEvent(thick);
        Assert.Same(thick, screen.currentThickness);
    }

    [Fact]
    public void A_history_without_its_buttons_says_so_and_still_undoes_and_redoes()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        // This history sits on an object of its own without undo and redo buttons, apart from the
        // one the screen uses.
        var holder = app.Screen.Owner.Add(new SceneObject("Loose Contents").With(new History()));
        var history = holder.Get<History>();
        var item = holder.Add(new SceneObject("Item"));

        // Adding the first element moves the pointer from -1 to 0. Undo takes it back to -1 and
        // hides the item, and redo returns it to 0 and shows the item.
        history.AddToPool(new History.Element(History.Element.EType.Object, item, default, 1));
        history.UnDo();
        Assert.Contains("Undefined Undo/Redo references", app.Outside.DebugLines);
        Assert.Equal((-1, false), (history.GetPointer(), item.Active));
        history.Redo();
        Assert.Equal((0, true), (history.GetPointer(), item.Active));
    }

    [Fact]
    public void A_picture_counts_as_finished_after_a_while_on_it_and_once_only()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(3, 5);
        // Eleven seconds are long enough to count as finished. The same picture is visited twice
        // to show that the second visit adds nothing to the totals.
        app.Wait(11).Tap("Home").WaitForScene("NeonSelection");
        app.TapTile(app.NeonTile(3, 5)).WaitForScene("Neon_Paint").Wait(11).Tap("Home").WaitForScene("NeonSelection");

        var preferences = App.Preferences;
        // The id is ten for each category before this one plus the picture's place from zero:
        // category 3, picture 5 gives 2 * 10 + 4 = 24.
        Assert.Equal((1, 1, "0.01"), (preferences.GetInt("FinishedCharacterNeonPaint_24"), preferences.GetInt("TotalCompletedNeonPaint"), preferences.GetString("NeonPaintConsumptionPercentage", "")));
        Assert.Equal(1, preferences.GetInt("CHARACTER_PLAYED_NenoPaint_24"));
        // The event goes out on both visits, unlike the preferences, which count the picture once.
        Assert.Equal(2, app.Outside.Events.Count(sent => sent.Name == "drawing_completed"));
    }

    [Fact]
    public void Pictures_of_other_categories_are_booked_under_keys_of_their_own()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 3);
        app.Wait(11).Tap("Home").WaitForScene("NeonSelection").Wait(1).TurnTo(2).Wait(1);
        // One second is enough to count as played but not as finished.
        app.TapTile(app.NeonTile(3, 3)).WaitForScene("Neon_Paint").Wait(1).Tap("Home").WaitForScene("NeonSelection");

        var preferences = App.Preferences;
        // Picture 3 of category 2 is 10 + 2 = 12, and picture 3 of category 3 is 20 + 2 = 22, so
        // equal picture numbers do not share a key.
        Assert.Equal([1, 1], [.. new[] { 12, 22 }.Select(id => preferences.GetInt($"CHARACTER_PLAYED_NenoPaint_{id}"))]);
        Assert.Equal(2, app.State.GetCharactersPlayed(GameName.NenoPaint));
        Assert.Equal([1, 0], [.. new[] { 12, 22 }.Select(id => preferences.GetInt($"FinishedCharacterNeonPaint_{id}"))]);
    }

    [Fact]
    public void A_chalk_picture_is_booked_under_an_id_that_no_neon_picture_has_and_leaving_it_returns_to_the_chalk_panel()
    {
        using var app = TestApp.AtMainMenu().OpenChalkPicture(2);
        app.Wait(11).Tap("Home").WaitForScene("NeonSelection").Wait(2.5f);

        // Back on the chalk panel, where the picture was chosen.
        var list = app.Find<SelectionSnap>();
        // The chalk panel is the last one in the list.
        Assert.Equal(list.Panels.Count - 1, list.TargetPanel);
        var preferences = App.Preferences;
        // Chalk ids are 100 plus the picture's number, so picture 2 is booked under 102.
        Assert.Equal((1, 1), (preferences.GetInt("CHARACTER_PLAYED_NenoPaint_102"), preferences.GetInt("FinishedCharacterNeonPaint_102")));
        // Two keys that a neon picture could own must stay untouched.
        Assert.Equal((0, 0), (preferences.GetInt("CHARACTER_PLAYED_NenoPaint_2"), preferences.GetInt("FinishedCharacterNeonPaint_12")));
    }

    [Fact]
    public void Every_picture_drawn_on_in_a_visit_counts_when_it_was_shown_long_enough_and_the_last_one_shown_too()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(3, 5);
        // The visit starts at picture 5 and turns three pages, which gives the ids 24 to 27 below.
        app.DrawThrough((0.3f, 0.3f), (0.6f, 0.6f)).Wait(11);
        app.Tap("Next Picture").Wait(0.5f).DrawThrough((0.3f, 0.6f), (0.6f, 0.3f)).Wait(1);
        app.Tap("Next Picture").Wait(11);
        app.Tap("Next Picture").Wait(11).Tap("Home").WaitForScene("NeonSelection");

        // Drawn on for 11 s; drawn on for 2 s; only looked at, 11 s; shown when leaving, 11 s.
        var preferences = App.Preferences;
        Assert.Equal([1, 0, 0, 1], [.. new[] { 24, 25, 26, 27 }.Select(id => preferences.GetInt($"FinishedCharacterNeonPaint_{id}"))]);
        // Each finished picture adds a hundredth to the share, so two make 0.02.
        Assert.Equal((2, "0.02"), (preferences.GetInt("TotalCompletedNeonPaint"), preferences.GetString("NeonPaintConsumptionPercentage", "")));
        // The event names a picture by its place from zero, so 4 and 7 are the fifth and the
        // eighth.
        Assert.Equal(["4", "7"], app.Outside.Events.Where(sent => sent.Name == "drawing_completed").Select(sent => sent["drawing_name"]));
    }

    /// <summary>
    /// Category and picture count from zero here, so 0 and 4 name Selection1_5. The blank page is
    /// itself a regular choice, 1 and 0, and numbers out of range fall back to it.
    /// </summary>
    [Theory]
    [InlineData(0, 4, "MagicPaint/1.ANIMALS/Selection1_5", false)]
    [InlineData(1, 0, "MagicPaint/2.Christmas/Selection2_1", true)]
    [InlineData(10, 2, "MagicPaint/2.Christmas/Selection2_1", true)]
    [InlineData(-1, 0, "MagicPaint/2.Christmas/Selection2_1", true)]
    public void The_chosen_numbers_name_one_picture_and_strays_open_the_blank_page(int category, int picture, string path, bool blank)
    {
        using var app = TestApp.AtMainMenu();
        (app.State.SubMainSelection, app.State.SelectedImg) = (category, picture);
        // A leftover outline of another picture, with a size that gives it away. The screen must
        // not show it and has to clear it.
        app.State.outline = new Bitmap(new Int2(8, 8)) { Name = "MagicPaint/3.fantasy/Selection3_1" };

        app.GoTo("Neon_Paint");

        Assert.Equal((path, blank), (app.Screen.PicturePath, app.Screen.IsBlankPage));
        Assert.NotEqual(new Int2(8, 8), app.Screen.Outline?.Size);
        Assert.Null(app.State.outline);
        Assert.Equal(!blank, app.Screen.BackgroundImg.Owner.Active);
    }

    [Fact]
    public void A_snapshot_from_a_wide_window_keeps_its_shape_in_a_square_one()
    {
        // The window is resized before the picture opens, so the drawing is made and saved in the
        // wide shape.
        using var app = TestApp.AtMainMenu().Resize(new Int2(2520, 1080)).OpenNeonPicture(1, 2);
        app.DrawThrough((0.1f, 0.5f), (0.9f, 0.5f)).Tap("Home").WaitForScene("NeonSelection");

        app.Resize(new Int2(1024, 768)).TapTile(app.NeonTile(1, 2)).WaitForScene("Neon_Paint").Wait(1);
        var (background, view) = (app.Screen.BackgroundImg, app.Screen.drawCamera.WorldRect);
        Assert.True(background.ShowsSnapshot);
        // As tall as the view, and wider than it by as much as the wide window's drawing was.
        Assert.Equal(view.Height, background.SnapshotArea.Height, 0.01f);
        // The views are 2520 / 1080 = 2.33 and 1024 / 768 = 1.33 times as wide as tall, so a ratio
        // near 1.75 is expected; a squeezed snapshot would give 1.
        Assert.InRange(background.SnapshotArea.Width / view.Width, 1.5f, 3);
    }

    [Fact]
    public void An_unreadable_snapshot_shows_the_outline_on_the_tile_and_the_screen()
    {
        using var app = TestApp.AtMainMenu();
        // Written before the game opens, so that the tiles meet the bad file when they look for
        // their snapshots.
        App.Data.Write("NeonPaint/MagicPaint/1.ANIMALS/Selection1_1", "not a picture"u8.ToArray());

        app.OpenGame(GameName.NenoPaint).Wait(1);
        var tile = app.NeonTile(1, 1);
        Assert.Null(tile.Snapshot);
        Assert.Same(App.Resources.Bitmap("MagicPaint/1.ANIMALS/Selection1_1.icon"), tile.Image.Texture);

        app.TapTile(tile).WaitForScene("Neon_Paint");
        // The screen has to refuse the same file by itself, and not only the tile.
        Assert.False(app.Screen.ShowsSnapshot);
    }

    [Fact]
    public void The_arrows_and_the_arrow_keys_go_round_the_category_and_each_picture_keeps_its_strokes()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 8);
        app.DrawThrough((0.2f, 0.5f), (0.5f, 0.6f), (0.7f, 0.4f));

        app.Tap("Next Picture").Wait(0.5f);
        Assert.Equal(("MagicPaint/1.ANIMALS/Selection1_9", 8), (app.Screen.PicturePath, app.State.SelectedImg));
        var file = "NeonPaint/MagicPaint/1.ANIMALS/Selection1_8";
        // Turning the page saves the picture left behind. The threshold asks for a real line and
        // not a few stray pixels.
        Assert.True(PinkPixels(app.PathOf(file)) > 100);
        // The new page starts without strokes, and so with nothing to undo.
        Assert.Empty(app.Screen.Contents.Owner.Children);
        Assert.False(app.Screen.UndoButton!.Interactable);

        app.PressKey(Key.Right).Wait(0.5f);
        // Picture 9 is the last of its category, so going on leads round to the first.
        Assert.Equal("MagicPaint/1.ANIMALS/Selection1_1", app.Screen.PicturePath);
        Assert.NotEmpty(app.Screen.Parts.Children);
        // Nothing was drawn on the ninth picture, so it has no snapshot to show on its tile.
        Assert.False(File.Exists(app.PathOf("NeonPaint/MagicPaint/1.ANIMALS/Selection1_9")));

        // Left goes round from the first picture to the ninth, and the button then goes on to the
        // eighth.
        app.PressKey(Key.Left).Wait(0.2f).Tap("Previous Picture").Wait(0.5f);
        Assert.Equal("MagicPaint/1.ANIMALS/Selection1_8", app.Screen.PicturePath);
        // The stroke comes back as a live object and not as a snapshot, which is why it can still
        // be undone.
        Assert.Single(app.Screen.Contents.Owner.Children);
        Assert.True(app.Screen.UndoButton!.Interactable);
        Assert.False(app.Screen.ShowsSnapshot);

        // After the undo the picture is saved again on the way home, so the pink that was in the
        // file has to be gone.
        app.Tap("Undo").Tap("Home").WaitForScene("NeonSelection");
        Assert.Equal(0, PinkPixels(app.PathOf(file)));
    }

    /// <summary>Pixels of the first colour, pink, which neither board nor outline has.</summary>
    static int PinkPixels(string file)
    {
        var picture = Bitmap.Decode(File.ReadAllBytes(file))!;
        var count = 0;
        foreach (var pixel in picture.Pixels) count += pixel.R > 200 && pixel.G < 120 && pixel.B < 200 ? 1 : 0;
        return count;
    }

    [Theory]
    [InlineData("Stamps")]
    [InlineData("Bucket")]
    [InlineData("Hand")]
    public void The_controls_fade_while_any_tool_presses_on_the_drawing(string tool)
    {
        // The zoom tutorial is marked as done before the picture opens, so that it plays no part
        // in the presses below.
        using var app = TestApp.AtMainMenu(prepare: app => app.Launch().Frames(1).Runtime.Preferences.SetInt(ScreenZoomTutrial.DoneKey, 1)).OpenNeonPicture(1, 2);
        // The press is held through the wait, as the controls come back on release.
        app.ChooseTool(tool).Wait(0.5f).PressAt(app.OnDrawing(0.3f, 0.3f)).Wait(0.6f);
        Assert.Equal(0, app.Screen.canvasGroup!.Alpha, 0.01f);
        app.Release().Wait(0.6f);
        Assert.Equal(1, app.Screen.canvasGroup!.Alpha, 0.01f);
    }

    [Fact]
    public void The_panels_close_while_a_stroke_is_drawn_and_the_colors_come_back_after_and_escape_closes_the_dialog_then_leaves()
    {
        using var app = TestApp.AtMainMenu().OpenChalkPicture(2);
        var screen = app.Screen;
        // A local function, so each call reads the panels anew: tools first, colours second.
        bool[] Shown() => [GameManager.IsShown(screen.ToolGrid), GameManager.IsShown(screen.ColorPanel)];
        app.Tap("Colour Button").Wait(0.4f);
        Assert.Equal([false, true], Shown());

        // The pointer stays down and moves once more after the fade, so the checks that follow,
        // the sound among them, fall in the middle of a stroke.
        app.PressAt(app.OnDrawing(0.3f, 0.3f)).MoveTo(app.OnDrawing(0.4f, 0.4f)).MoveTo(app.OnDrawing(0.5f, 0.3f)).Wait(0.6f).MoveTo(app.OnDrawing(0.6f, 0.4f));
        Assert.Equal([false, false], Shown());
        Assert.Equal(0, screen.canvasGroup!.Alpha, 0.01f);
        // The buttons beside the drawing are gone too, and take no part in the frame.
        Assert.Equal((0f, 0f), (screen.MainGrid!.Get<Group>().Alpha, screen.SizeGrid!.Get<Group>().Alpha));
        Assert.True(screen.DrawingSound!.IsPlaying);
        Assert.EndsWith("draw-chalk", screen.DrawingSound.Clip?.Name);

        app.Release().Wait(0.6f);
        // Only the colour panel was open before the stroke, so only that one returns.
        Assert.Equal([false, true], Shown());
        Assert.Equal((1f, 1f), (screen.MainGrid.Get<Group>().Alpha, screen.SizeGrid.Get<Group>().Alpha));
        Assert.Equal(1, screen.canvasGroup.Alpha, 0.01f);
        Assert.False(screen.DrawingSound.IsPlaying);

        // The first Escape goes to the open dialog and is used up there: the stroke is still in
        // place and the screen stays open.
        app.Tap("Bin").PressKey(Key.Escape).Frames(2);
        Assert.False(screen.TrashDailog!.Active);
        Assert.Single(screen.Contents.Owner.Children);
        app.PressKey(Key.Escape).WaitForScene("NeonSelection");
        // Leaving by Escape saves the drawing just as the Home button does.
        Assert.True(File.Exists(app.PathOf("ChackPaint/Chalk/Chalk2")));
    }

    [Fact]
    public void The_tool_button_wears_the_chosen_tool_and_the_color_button_the_color_and_each_opens_its_own_panel()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 2);
        var screen = app.Screen;
        bool[] Shown() => [GameManager.IsShown(screen.ToolGrid), GameManager.IsShown(screen.ColorPanel)];
        // Reads the face colour of the disc on the colour button, which is compared with the
        // palette below.
        Color ColorShown() => app.Find("Colour Button").Child("Disc").Get<Plate>().Hue.Face;
        Assert.Equal([false, false], Shown());

        app.Tap("Tool Button").Wait(0.4f);
        Assert.Equal([true, false], Shown());
        // Opening one panel closes the other, and a second press on the same button closes its
        // own.
        app.Tap("Colour Button").Wait(0.4f);
        Assert.Equal([false, true], Shown());
        app.Tap("Colour Button").Wait(0.4f);
        Assert.Equal([false, false], Shown());

        // A tool closes the tools and its face shows on the tool button; a random colour puts the palette on the colour button.
        app.ChooseTool("Surprise Colour");
        Assert.Equal([false, false], Shown());
        var worn = app.Find("Tool Button").Child("Worn Face");
        // The tool button has to wear the same texture as the chosen tool, so the two are compared
        // by reference.
        Assert.Same(app.Find("Tool Panel/Surprise Colour").Child("dizzy").Get<Picture>().Texture, worn.Child("dizzy").Get<Picture>().Texture);
        // A random colour has no single hue to show, so the disc turns white and the sprite on it
        // comes to life.
        Assert.Equal((Color.White, true), (ColorShown(), app.Find("Colour Button").Child("Sprite").IsLive));

        // A colour is shown on the colour button and closes its panel.
        app.Pick("Colour 4");
        Assert.Equal([false, false], Shown());
        // The buttons count from one and the colours from zero, so Colour 4 is entry 3.
        Assert.Equal((StrokeLook.Neon().Colors[3], false), (ColorShown(), app.Find("Colour Button").Child("Sprite").IsLive));
        Assert.Equal(StrokeLook.Neon().Colors[3], screen.currentToolContent!.GradientColor.Colors[0]);

        // The stamps are the colour panel's choices while the stamp tool is in use.
        app.ChooseTool("Stamps").Tap("Colour Button").Wait(0.4f);
        Assert.True(app.Find("Colour Panel/Stamp 3").IsLive);
        // The colour buttons may still exist in the panel, so the check asks that none of them is
        // live.
        Assert.DoesNotContain(app.FindAll("Colour Panel/Colour 4"), item => item.IsLive);
    }

    [Fact]
    public void The_thicknesses_come_out_at_their_button_and_go_back_under_a_second_press_or_a_stroke()
    {
        using var app = TestApp.AtMainMenu().OpenChalkPicture(2);
        var screen = app.Screen;
        var panel = screen.SizePanel!;
        var group = panel.Get<Group>();
        // Remembered before the panel first moves, to prove at the end that it returns to exactly
        // this place.
        var home = panel.X;
        Assert.Equal((false, 0f, false), (screen.SizePanelShown, group.Alpha, group.Interactable));

        app.Tap("Thickness").Wait(0.5f);
        Assert.Equal((true, 1f, true), (screen.SizePanelShown, group.Alpha, group.Interactable));
        Assert.True(panel.X > home);

        app.Tap("Thickness 1").Wait(0.3f);
        // Thickness 1 is entry 0, and choosing it leaves the panel open.
        Assert.Equal(0, screen.ChosenThickness);
        Assert.True(screen.SizePanelShown);

        app.Tap("Thickness").Wait(0.5f);
        Assert.Equal((false, 0f, false), (screen.SizePanelShown, group.Alpha, group.Interactable));

        app.Tap("Thickness").Wait(0.5f);
        // The pointer is still down when the panel is checked, so it is the stroke that closes it
        // and not the release.
        app.PressAt(app.OnDrawing(0.5f, 0.5f)).MoveTo(app.OnDrawing(0.6f, 0.6f)).Wait(0.5f);
        Assert.False(screen.SizePanelShown);
        app.Release().Wait(0.6f);
        Assert.Equal((false, 0f, home), (screen.SizePanelShown, group.Alpha, panel.X));
        // The newest stroke is the last child. Its width is the chosen thickness times the tool's
        // own factor, so the choice made in the panel has reached the line.
        Assert.Equal(screen.Thicknesses[0].value * screen.currentTool!.lineThicknessFactor, screen.Contents.Owner.Children[^1].Get<LineRenderer>().StartWidth, 0.001f);
    }

    [Fact]
    public void Over_the_drawing_the_cursor_wears_the_chosen_tool_or_stamp_at_the_moving_pointer_and_elsewhere_the_arrow()
    {
        using var app = TestApp.AtMainMenu().OpenChalkPicture(2);
        var screen = app.Screen;
        var cursor = screen.cursor!;
        var point = app.OnDrawing(0.4f, 0.6f);

        // The frames let the screen take in the new pointer place before the cursor is read.
        app.MoveTo(point).Frames(2);
        Assert.True(screen.CursorShowsFace);
        Assert.Equal(point, cursor.WorldPosition);
        Assert.Same(screen.currentTool!.Owner.Child("Face"), screen.currentCursorSprite);
        // One child means that a single face is worn; a change of tool has to replace it and not
        // add another.
        Assert.Single(cursor.Children);

        app.PressAt(point).Frames(2);
        // While pressed, the face shrinks to 1 / 1.2, about 0.83 of its size.
        Assert.Equal(new Vector2(1 / 1.2f), cursor.Scale);
        app.Release().Frames(2);
        Assert.Equal(Vector2.One, cursor.Scale);

        UIEvents.ToolClickEvent(screen.tools.Single(tool => tool.feature == Tool.ToolFeature.Stamp));
        var stamp = app.Find("Stamp 4").Get<ToolContent>();
        // Sent as an event, so the stamp is chosen without opening a panel or moving the pointer
        // away.
        UIEvents.ToolContentClickEvent(stamp);
        app.MoveTo(point).Frames(2);
        Assert.Same(stamp.Owner.Child("Face"), screen.currentCursorSprite);
        Assert.Contains(Assert.Single(cursor.Children).FindBelow<Picture>(), picture => picture.Texture == stamp.sprite);

        // A pointer that rests, as a finger that has lifted does, leaves the picture clear until it moves again.
        app.Wait(1.5f);
        Assert.False(screen.CursorShowsFace);
        // A move of 12 to the side is enough to bring the face back.
        app.MoveTo(point + new Vector2(12, 0)).Frames(2);
        Assert.True(screen.CursorShowsFace);

        // Home lies outside the drawing, so the face goes although the pointer has just moved.
        app.MoveTo(app.Find("Home").WorldRect.Centre).Frames(2);
        Assert.False(screen.CursorShowsFace);
    }
}
