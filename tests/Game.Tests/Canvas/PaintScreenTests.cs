/*
 * Runs the painting scenes in a test app and checks layout, allocation, undo, saving, sound,
 * glitter, zoom and fill timing through what a player does and sees. A test paints with taps,
 * drags or a held press, then reads the canvas layer, the undo manager or a screenshot. Page
 * points go through OnScreen wherever a press, a move or a screenshot needs a screen position.
 * Frames are stepped by hand, so some checks depend on exactly how many have run before them.
 */
using Dabrimo;
using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;

namespace Game.Tests.Canvas;

public sealed class PaintScreenTests
{
    static readonly Color Red = PaintColors.All.Single(color => color.Name == "Red").Color;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_whole_page_shows_at_rest_and_nothing_covers_it(int width, int height)
    {
        using var app = TestApp.AtMainMenu(prepare: app => app.ScreenSize = new Int2(width, height)).GoTo(Book.PaintScene);
        var page = app.Find<ScreenCameraController>().CameraSize!.PageRect;

        // Both rectangles are upright, so holding two opposite corners is enough to hold the whole
        // page.
        Assert.True(app.Runtime.Screen.Bounds.Contains(page.Min) && app.Runtime.Screen.Bounds.Contains(page.Max), $"{page}");
        foreach (var control in new[] { "Tool Rail", "Top Bar", "Home", "Save" })
            Assert.False(app.Find(control).WorldRect.Overlaps(page), $"{control} covers the page");
        var rail = app.Find("Tool Rail").WorldRect;
        // The page must have more than twice the area of the rail, which rules out a page that
        // avoids the controls only by being tiny.
        Assert.True(page.Width * page.Height > 2 * rail.Width * rail.Height, $"The page {page} is not the largest thing");
    }

    [Fact]
    public void On_a_narrow_screen_the_rail_stands_in_one_column_and_the_page_takes_its_room_through_a_resize()
    {
        using var app = TestApp.AtMainMenu(prepare: app => app.ScreenSize = new Int2(1024, 768)).GoTo(Book.PaintScene);
        // A function and not a value, so that each call reads the rectangle as it stands after the
        // latest resize.
        Rect Page() => app.Find<ScreenCameraController>().CameraSize!.PageRect;
        var (color, tool) = (app.Find("Colour Button"), app.Find("Tool Button"));

        // Equal X centres mean that the buttons stand one above the other; after the resize to
        // 1280 by 720, equal Y centres mean that they stand side by side.
        Assert.Equal(color.WorldRect.Centre.X, tool.WorldRect.Centre.X, 1);
        Assert.True(Page().Width > 0.8f * app.Runtime.Screen.Bounds.Width, $"{Page()} is narrow beside a rail of two columns");
        Assert.False(app.Find("Colour Panel").WorldRect.Overlaps(Page()));

        app.Resize(new Int2(1280, 720)).Wait(0.1f);
        Assert.Equal(color.WorldRect.Centre.Y, tool.WorldRect.Centre.Y, 1);
        Assert.False(app.Find("Tool Rail").WorldRect.Overlaps(Page()));
        Assert.False(app.Find("Colour Panel").WorldRect.Overlaps(Page()));

        // Going back to the first size shows that the layout follows a resize both ways, and is
        // not only chosen at launch.
        app.Resize(new Int2(1024, 768)).Wait(0.1f);
        Assert.Equal(color.WorldRect.Centre.X, tool.WorldRect.Centre.X, 1);
        Assert.False(app.Find("Tool Rail").WorldRect.Overlaps(Page()));
    }

    [Fact]
    public void Once_a_line_is_under_way_its_points_allocate_nothing_with_any_tool()
    {
        // Points that are measured in each run, after 40 that are not.
        const int Moves = 300;
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, 1, 1).PastAd();
        // The test app keeps its debug lines in a list: its growth is the test's, not the line's.
        app.Outside.DebugLines.Capacity = 1 << 20;
        var screen = app.Find<PaintManager>();
        var start = app.OnScreen(new(300, 800));

        // The bucket lays no points: it fills from where the finger lands, spreading over the frames that follow.
        foreach (var tool in PaintTool.Rail.Where(tool => tool.Name != "Bucket"))
        {
            screen.OnClickTool(tool.Name);
            // The run without a press measures what the moves themselves cost in the app and the
            // test; subtracting it leaves the cost of the line.
            var hovering = Allocated(held: false);
            var drawing = Allocated(held: true);
            // The limit is 1200 bytes over 300 points, under 4 a point. Even one small object for
            // each point would go far past it, while a rare one-off allocation still fits.
            Assert.True(drawing - hovering < Moves * 4, $"{tool.Name}: {(drawing - hovering) / (float)Moves} bytes a point");
        }

        // The same moves, back and forth across a stretch that lays several swatches each, without and with the button held.
        long Allocated(bool held)
        {
            if (held) app.PressAt(start);
            // These moves come before the first reading, so that what is allocated once as a line
            // gets going is not counted.
            for (var i = 0; i < 40; i++) app.MoveTo(Along(i));
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 40; i < 40 + Moves; i++) app.MoveTo(Along(i));
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // The release and the ten frames come after the second reading: ending the line stays
            // out of the figure, and the next run starts with no line under way.
            if (held) app.Release();
            app.Frames(10);
            return bytes;
        }

        // X advances by 37 and wraps at 300 while Y alternates between 0 and 30: i = 8 gives (296,
        // 0) and i = 9 gives (33, 30). Neighbouring points are therefore at least 37 apart.
        Vector2 Along(int i) => start + new Vector2(i * 37 % 300, i % 2 * 30);
    }

    [Fact]
    public void Leaving_after_undoing_a_clear_keeps_the_picture_that_was_on_screen()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, category: 1, picture: 3);
        var path = ((PageConfigSO)app.Canvas.PageConfig).streamingAssetPath;
        var (size, at) = (app.Canvas.Size, new Vector2(30, 600));

        app.PaintWith("Bucket").Pick("Red").FillPage(at).Tap("Clear").Frames(2);
        // The saved page is already blank here, so the red found at the end can only come from a
        // save made after the undo.
        Assert.Equal(Rgba.Clear, app.SavedPixel(path, Int2.Floor(at), size));

        app.Tap("Undo").Frames(2).Tap("Home").WaitForScene("PrincessSubSelection");
        Assert.Equal(Red.ToRgba(), app.SavedPixel(path, Int2.Floor(at), size));
    }

    [Fact]
    public void The_page_is_heard_as_it_is_cleared_and_its_steps_are_undone_and_redone()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, category: 1, picture: 3);
        app.PaintWith("Bucket").Pick("Red").FillPage(new Vector2(30, 600));
        // Drops the sounds of opening and filling the page, so that the list below holds only what
        // the three taps cause.
        app.Outside.Sounds.Clear();

        app.Tap("Clear").Frames(2).Tap("Undo").Frames(2).Tap("Redo").Frames(2);
        // Other sounds are filtered out, but order and repeats still count: a second "undo" would
        // fail the test.
        Assert.Equal(["clear", "undo", "redo"], app.Outside.Sounds.Select(sound => sound.Name).Where(name => name is "clear" or "undo" or "redo"));
    }

    [Fact]
    public void Glitter_sparkles_where_it_lies_and_nowhere_else()
    {
        using var app = TestApp.In(GridImagePartGlitter.PaintScene);
        var (glitter, marker) = (new Vector2(300, 600), new Vector2(300, 150));
        // No tool is picked first: this line uses the one that the scene starts with, and only the
        // second line switches to the marker.
        app.DrawOnPage(glitter, glitter + new Vector2(400, 0));
        app.PaintWith("Marker").Pick("Blue").DrawOnPage(marker, marker + new Vector2(400, 0)).Wait(1);
        // Each line stays in the area it began in, which the line art closes about a hundred pixels on: look there.
        var (onGlitter, onMarker) = (glitter + new Vector2(50, 0), marker + new Vector2(50, 0));
        // Both spots must hold paint, or the marker's check for no change would also pass on blank
        // paper.
        Assert.NotEqual(Rgba.Clear, app.Canvas.Layer[(int)onGlitter.X, (int)onGlitter.Y]);
        Assert.NotEqual(Rgba.Clear, app.Canvas.Layer[(int)onMarker.X, (int)onMarker.Y]);

        // Nothing is touched between the two shots, so a pixel that differs was changed by
        // animation alone.
        var first = app.Screenshot();
        var second = app.Wait(0.4f).Screenshot();
        Assert.True(Changes(first, second, app.OnScreen(onGlitter)) > 3, "The glitter stands still");
        Assert.Equal(0, Changes(first, second, app.OnScreen(onMarker)));

        app.Tap("Home").Wait(3);
        // Requires exactly one icon in the whole data folder, and then that it decodes as an
        // image.
        var icon = Assert.Single(Directory.GetFiles(app.PathOf(""), "icon.png", SearchOption.AllDirectories));
        Assert.NotNull(Bitmap.Decode(File.ReadAllBytes(icon)));
        // After the restart the page comes from what was saved, so this shows that glitter is kept
        // as glitter and not just as its colour.
        app.Restart().GoTo(GridImagePartGlitter.PaintScene).Wait(1);
        var again = app.Screenshot();
        Assert.True(Changes(again, app.Wait(0.4f).Screenshot(), app.OnScreen(onGlitter)) > 3, "The glitter no longer sparkles");
    }

    [Fact]
    public void A_line_reaches_the_finger_in_every_frame()
    {
        using var app = TestApp.In(Book.PaintScene).Wait(1.2f);
        app.PaintWith("Marker");
        var (from, y) = OpenRun(app.Canvas, 400);
        app.PressAt(app.OnScreen(new Vector2(from, y)));
        // Nine moves of 40 page pixels, each given a single frame, so a line that trails the
        // finger has no spare frames to catch up in.
        for (var x = from + 40; x <= from + 360; x += 40) app.MoveTo(app.OnScreen(new Vector2(x, y))).Frames(1);
        // Measured with the finger still down. If the line lagged, the release would finish it and
        // push the right edge further out.
        var held = Reach(app.Canvas);

        app.Release().Frames(2);
        var released = Reach(app.Canvas);
        Assert.True(Math.Abs(held.Right - released.Right) <= 2, $"held to {held.Right}, released to {released.Right}");
    }

    /// <summary>The start of a row of the page that lies in one area for so many pixels.</summary>
    static (float X, float Y) OpenRun(PaintCanvas canvas, int length)
    {
        var regions = canvas.Regions!;
        // Searches the middle half of the page's height, which leaves room for the rows 40 above
        // and below that are tested too.
        for (var y = canvas.Height / 4; y < canvas.Height * 3 / 4; y += 10)
        {
            for (var x = 20; x + length < canvas.Width - 20; x += 10)
            {
                var area = regions.At(x, y);
                // All three rows must lie in one area for the full length, so that a thick line
                // along the middle one is not cut off by line art. The start returned is 40 in
                // from the run's left end.
                if (Enumerable.Range(0, length).All(step => regions.At(x + step, y) == area && regions.At(x + step, y - 40) == area && regions.At(x + step, y + 40) == area))
                    return (x + 40, y);
            }
        }
        throw new InvalidOperationException("The page has no open stretch.");
    }

    /// <summary>The columns and rows that hold paint.</summary>
    static PixelRect Reach(PaintCanvas canvas)
    {
        // The extremes start reversed so that the first painted pixel sets all four. The layer
        // must hold some paint, or they stay reversed and the rectangle has a negative width.
        var (left, right, bottom, top) = (int.MaxValue, -1, int.MaxValue, -1);
        var pixels = canvas.Layer.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A == 0) continue;
            // Pixels are stored row by row: with a width of 100, index 205 is column 5 of row 2.
            var (x, y) = (i % canvas.Width, i / canvas.Width);
            (left, right, bottom, top) = (Math.Min(left, x), Math.Max(right, x), Math.Min(bottom, y), Math.Max(top, y));
        }
        // The edges found are inclusive, hence the 1: paint in columns 3 to 7 is 5 wide.
        return new PixelRect(left, bottom, right - left + 1, top - bottom + 1);
    }

    [Fact]
    public void A_tap_lays_one_swatch_and_takes_one_step()
    {
        using var app = TestApp.In(Book.PaintScene).Wait(1.2f);
        // The pencil lays see-through swatches: one more over the same spot deepens it.
        app.PaintWith("Pencil");
        app.TapPage(new Vector2(700, 700)).Frames(2);
        var tapped = MeanAlpha(app.Canvas.Layer.Pixels.ToArray());
        Assert.True(app.Canvas.UndoManager.HasUndo());
        app.Tap("Undo").Wait(0.3f);
        // One undo empties the history, so the tap made exactly one step. It also clears the layer
        // for the measurement that follows.
        Assert.False(app.Canvas.UndoManager.HasUndo());

        // Lays one swatch directly, without a tap, as the measure to compare with. The layer is
        // blank again, so the mean covers this swatch alone.
        app.Find<ScreenCameraController>().Input!.MakeSingleDot(PaintManager.Instance!.LineConfig, 9, new Vector2(1100, 700), true);
        var single = MeanAlpha(app.Canvas.Layer.Pixels.ToArray());
        // The difference is relative to the single swatch: if that has a mean alpha of 100, the
        // tap must lie between 85 and 115.
        Assert.True(MathF.Abs(tapped - single) < 0.15f * single, $"a tap {tapped}, one swatch {single}");
    }

    static float MeanAlpha(Rgba[] pixels)
    {
        // Blank pixels are left out, or the mean would mostly reflect the size of the page. The
        // count check also keeps Average from running on an empty list, where it throws.
        var painted = pixels.Where(pixel => pixel.A > 0).ToList();
        Assert.True(painted.Count > 50);
        return (float)painted.Average(pixel => pixel.A);
    }

    [Fact]
    public void The_wheel_and_two_fingers_zoom_and_two_fingers_do_not_paint()
    {
        using var app = TestApp.In(Book.PaintScene);
        var camera = app.Find<ScreenCameraController>().CameraSize!;
        var middle = camera.View.Centre;

        app.TurnWheel(middle, 3);
        Assert.True(camera.Zoom > 1.3f, $"{camera.Zoom}");
        // The closest view is five times the one that shows the whole page, on any screen.
        app.TurnWheel(middle, 40);
        Assert.Equal(5, camera.Zoom, 3);
        // Both large turns go well past the end of the range, so hitting 5 and then exactly 1
        // shows that the zoom is clamped.
        app.TurnWheel(middle, -50);
        Assert.Equal(1, camera.Zoom);

        // A copy, because the layer itself may change during the pinch.
        var before = app.Canvas.Layer.Pixels.ToArray();
        app.Pinch(middle, 100, 300);
        Assert.True(camera.Zoom > 2, $"{camera.Zoom}");
        Assert.Equal(before, app.Canvas.Layer.Pixels.ToArray());
        Assert.False(app.Canvas.UndoManager.HasUndo());
    }

    [Fact]
    public void Leaving_a_page_lets_go_of_the_materials_that_its_lines_painted_with()
    {
        using var app = TestApp.In(Book.PaintScene);
        var middle = app.Find<ScreenCameraController>().CameraSize!.View.Centre;
        app.Drag(middle, middle + new Vector2(200, 60)).Frames(2);
        Assert.True(app.Canvas.UndoManager.HasUndo());
        // Kept from before the scene change, since app.Canvas is looked up again on each use and
        // would no longer lead to this page.
        var materials = app.Canvas.Materials;
        // Without this, the final count of zero would also pass if no material had ever been made.
        Assert.NotEqual(0, materials.Count);

        // Each copy holds the page's region map, megabytes that no other page can use.
        app.GoTo(VantorSceneNames.MainSelection.ToString());
        Assert.Equal(0, materials.Count);
    }

    [Fact]
    public void A_page_opened_again_holds_nothing_beside_the_old_scene_and_keeps_the_line_left_under_the_finger()
    {
        using var app = TestApp.In(Book.PaintScene);
        var middle = app.Find<ScreenCameraController>().CameraSize!.View.Centre;
        // The finger stays down: the line is in the layer, and no lift has saved it.
        app.PressAt(middle).MoveTo(middle + new Vector2(200, 60)).MoveTo(middle + new Vector2(260, -40)).Frames(2);
        var drawn = app.Canvas.Layer.Pixels.ToArray();
        // A blank layer holds a single pixel value, so a second one proves that the drag has
        // painted.
        Assert.NotEqual(1, drawn.Distinct().Count());

        var heldBeside = new List<bool>();
        // Notes at each scene load whether the scene already holds a canvas. A missing controller
        // and a controller without a canvas both count as false.
        void Loaded(Scene scene) => heldBeside.Add(scene.Find<CanvasController>()?.Canvas is not null);
        app.Runtime.Scenes.SceneLoaded += Loaded;
        app.GoTo(Book.PaintScene);
        app.Runtime.Scenes.SceneLoaded -= Loaded;
        // Released only after the change of scene, so no lift can have saved the line before the
        // old scene went.
        app.Release();

        // The list must hold exactly one entry: one scene was loaded, and it had no canvas at that
        // moment.
        Assert.Equal([false], heldBeside);
        Assert.True(drawn.AsSpan().SequenceEqual(app.Canvas.Layer.Pixels), "The page opened without the line that the old scene saved as it went");
    }

    [Fact]
    public void Changes_far_apart_on_the_page_each_reach_the_screen()
    {
        using var app = TestApp.In(Book.PaintScene).Wait(2);
        // Drawn once, the page is kept as it is shown and brought up to date where it changes.
        app.Screenshot();
        var layer = app.Canvas.Layer;
        // Two corners of the page: the view brings up the two changed tiles, not the page between them.
        PixelRect[] spots = [new(40, 40, 30, 30), new(layer.Width - 100, layer.Height - 100, 30, 30)];
        foreach (var spot in spots)
        {
            var pixels = layer.Edit(spot);
            // The span covers the layer from its first pixel, not just the spot, so each row is
            // found at y * Width + X.
            for (var y = spot.Y; y < spot.Top; y++) pixels.Slice(y * layer.Width + spot.X, spot.Width).Fill(Red.ToRgba());
        }
        var shot = app.Screenshot();
        // An offset of 15 is the middle of a spot 30 wide and high, away from its edges.
        foreach (var spot in spots)
            Pictures.AssertPixel(shot, app.OnScreen(new Vector2(spot.X + 15, spot.Y + 15)), Red, tolerance: 10);
    }

    [Fact]
    public void A_bucket_fill_spreads_over_45_frames_and_is_one_step()
    {
        using var app = TestApp.In(Book.PaintScene);
        var input = app.Find<ScreenCameraController>();
        var at = new Vector2(30, 600);
        app.PaintWith("Bucket").Pick("Red").TapPage(at);

        // Read while the fill is still running: 600 pixels from the tap the page must be blank,
        // which shows that the paint spreads.
        var halfway = app.Canvas.Layer[(int)at.X + 600, (int)at.Y];
        app.TapPage(at + new Vector2(900, 0));

        // The fill began with the press, the second frame of the tap; the second tap, ignored, took three more.
        var frames = 5;
        // The cap of 100 ends the loop if the fill never does; the count check then fails instead
        // of the test hanging. A passing run goes round 40 times.
        for (; input.fillAnimate && frames < 100; frames++) app.Frames(1);
        Assert.Equal(45, frames);
        Assert.Equal(Rgba.Clear, halfway);
        Assert.Equal(Red.ToRgba(), app.Canvas.Layer[(int)at.X, (int)at.Y]);

        app.Tap("Undo");
        Assert.Equal(Rgba.Clear, app.Canvas.Layer[(int)at.X, (int)at.Y]);
        // One undo leaves no history, so the second tap added no step of its own.
        Assert.False(app.Canvas.UndoManager.HasUndo());
    }

    // How many of the pixels around a point differ between two frames.
    static int Changes(Bitmap a, Bitmap b, Vector2 around)
    {
        // Compares a window of 121 by 41 pixels. The point must lie at least 60 pixels from the
        // sides and 20 from the top and bottom of both bitmaps.
        var count = 0;
        for (var dy = -20; dy <= 20; dy++)
        {
            for (var dx = -60; dx <= 60; dx++)
            {
                var (x, y) = ((int)around.X + dx, (int)around.Y + dy);
                if (a[x, y] != b[x, y]) count++;
            }
        }
        return count;
    }
}
