/*
 * Plays the tools of the painting screen through a running TestApp: what each paints, which color
 * it keeps, what is heard, and how tabs and panels lie on the screen. Painting opens the kitten
 * with its first part settled, ready for points from PartPoints, while ToolsShown opens the screen
 * at a given size for the layout tests. Tabs are tapped through Switched, which waits out the
 * sliding panels, because a tab tapped during the slide is ignored. Results are read from the
 * canvas pixels, from a screenshot or from the clip last set.
 */
using colvarra;

namespace Game.Tests.Character;

public sealed class PartToolTests
{
    static readonly CastMember Kitten = new("Pets/Kitten");

    /// <summary>
    /// The character is chosen before the scene is opened, so the painter comes up with the kitten.
    /// Waiting for the figure to settle lets callers take screen points straight away.
    /// </summary>
    static TestApp Painting(out ColvarraManager painter)
    {
        var app = TestApp.AtMainMenu();
        SelectedCharacter.Current = Kitten;
        app.GoTo(CharacterSelection.PaintScene);
        painter = app.Find<ColvarraManager>();
        // C# does not let a lambda capture an out parameter, so the wait below uses this local
        // copy.
        var found = painter;
        app.WaitUntil(() => found.changeVexilTex.IsSettled);
        return app;
    }

    /// <summary>The painting screen on a screen of that size, once its tabs have nodded and the brush tabs stepped out.</summary>
    static TestApp ToolsShown(int width, int height, out SwitchToolsSubGrid switcher)
    {
        // The size is set before the painting screen opens, so the tools are laid out for it from
        // the start.
        var app = TestApp.AtMainMenu().Resize(new Int2(width, height));
        SelectedCharacter.Current = Kitten;
        app.GoTo(CharacterSelection.PaintScene).Wait(4);
        switcher = app.Find<SwitchToolsSubGrid>();
        return app;
    }

    /// <summary>Lets the tool panels slide out and in again.</summary>
    static TestApp Switched(TestApp app) => app.Wait(0.8f);

    /// <summary>
    /// The cases sit close to the border: nothing kept, a name without numbers, a red that does not
    /// parse and exactly 0,255,255 pour the rainbow, while 0,254,255, one step away, is a plain
    /// color. A null color skips the check of the paint, which has no meaning for the rainbow.
    /// </summary>
    [Theory]
    [InlineData("", DrawMode.FloodFillPattern, null)]
    [InlineData("Multi", DrawMode.FloodFillPattern, null)]
    [InlineData("0,255,255,Cyan", DrawMode.FloodFillPattern, null)]
    [InlineData("red,0,0,Red", DrawMode.FloodFillPattern, null)]
    [InlineData("0,254,255,Cyan", DrawMode.FloodFill, "0,254,255")]
    [InlineData("255,148,16,Orange", DrawMode.FloodFill, "255,148,16")]
    public void The_fill_takes_its_kept_color_and_anything_that_is_not_a_plain_color_pours_the_rainbow(
        string kept, DrawMode mode, string? color)
    {
        using var app = Painting(out var painter);
        App.Preferences.SetString(ColvarraManager.FloodFillModeColor, kept);

        // FloodFill is asked for, but the painter reads the kept text and may end up in
        // FloodFillPattern instead, so the mode is checked after the call.
        painter.SetDrawMode((int)DrawMode.FloodFill, IsCallFromSubGrid: false);

        Assert.Equal(mode, painter.drawMode);
        if (color is not null) Assert.Equal(color, $"{painter.PaintColor.R},{painter.PaintColor.G},{painter.PaintColor.B}");
    }

    [Fact]
    public void The_fill_panels_cyan_fills_plain_cyan_and_its_rainbow_fills_every_pixel_with_its_own_rainbow_color()
    {
        using var app = Painting(out var painter);
        // Switched receives the app after the tab has been tapped, so the wait falls between the
        // tab and the ball.
        Switched(app.Tap("Fill")).Tap("Fill Colors/Cyan");
        app.TapAt(PartPoints.On(painter, painter.Parts[0], out var pixel)).Wait(0.1f);
        Assert.Equal(DrawMode.FloodFill, painter.drawMode);
        // A range around 180 degrees accepts both 0,255,255 at exactly 180 and 0,254,255 at about
        // 180.2.
        Assert.InRange(Hue(painter.Canvas.Picture[pixel.X, pixel.Y]), 175, 185);

        // The first fill finishes its part, so the next one comes without a button. The fill panel
        // is still open, and its rainbow can be tapped with no tab before it.
        app.WaitUntil(() => painter.ShapeIndex == 1 && painter.changeVexilTex.IsSettled).Tap("Fill Colors/Rainbow");
        app.TapAt(PartPoints.On(painter, painter.Parts[1])).Wait(1);

        Assert.Equal(DrawMode.FloodFillPattern, painter.drawMode);
        // Equal red and blue drops greys, which Hue reports as 0 and which could stretch the range
        // by themselves. Pure green and pure magenta go with them, which does no harm because the
        // spread is what counts.
        var hues = painter.Canvas.Drawn.ToArray().Where(p => p.A == 255 && p.R != p.B).Select(Hue).ToList();
        // A plain fill would keep its hues close together, so a spread of more than 200 degrees
        // needs many colors of the rainbow.
        Assert.True(hues.Max() - hues.Min() > 200, $"hues from {hues.Min()} to {hues.Max()}");
    }

    [Fact]
    public void A_fill_spreads_from_the_finger_before_it_shows_ignores_a_tap_meanwhile_and_is_measured_once_it_has_spread()
    {
        using var app = Painting(out var painter);
        Switched(app.Tap("Fill")).Tap("Fill Colors/Orange");
        var record = app.PathOf(PartFiles.RecordPath(Kitten, painter.Parts[0]));
        var blank = painter.Canvas.Picture.Pixels.ToArray();

        // Soon after the tap the canvas already holds the whole fill, while the figure still wears
        // another picture and reveals the paint from the finger outward.
        app.TapAt(PartPoints.On(painter, painter.Parts[0])).Wait(0.2f);
        var filled = painter.Canvas.Picture.Pixels.ToArray();
        Assert.NotEqual(blank, filled);
        Assert.NotNull(painter.changeVexilTex.Revealing);
        Assert.NotSame(painter.Canvas.Picture, Worn(painter));
        // The second tap comes at a different spot during the spread; the pixels must stay exactly
        // as the first tap left them, and nothing is saved yet.
        app.TapAt(PartPoints.On(painter, painter.Parts[0]) + new Vector2(30, 10)).Wait(0.1f);
        Assert.Equal(filled, painter.Canvas.Picture.Pixels.ToArray());
        Assert.False(File.Exists(record));

        app.WaitUntil(() => painter.changeVexilTex.Revealing is null, seconds: 1.5f);
        // Once the spread is over the figure wears the canvas picture itself, the same object, so
        // later strokes on it show.
        Assert.Same(painter.Canvas.Picture, Worn(painter));
        // The saved record and the step to the next part both follow the end of the spread, which
        // shows that the fill is measured then.
        app.WaitForWork(() => File.Exists(record)).WaitUntil(() => painter.ShapeIndex == 1);
    }

    /// <summary>
    /// Looks up the picture on the first slot of the kitten's first part. Callers compare it by
    /// reference with the canvas picture to tell whether the figure wears the canvas or something
    /// else.
    /// </summary>
    static Texture? Worn(ColvarraManager painter)
    {
        var slot = painter.changeVexilTex.Skeleton.Data.FindSlot(Kitten.Sheet.SlotsOf(painter.Parts[0]).First());
        return painter.changeVexilTex.Visual.PictureFor(painter.changeVexilTex.Skeleton.AttachmentOf(slot)!);
    }

    /// <summary>In degrees, from red.</summary>
    static float Hue(Rgba pixel)
    {
        var (r, g, b) = (pixel.R / 255f, pixel.G / 255f, pixel.B / 255f);
        var (max, min) = (MathF.Max(r, MathF.Max(g, b)), MathF.Min(r, MathF.Min(g, b)));
        // Greys have no hue, and without this return the divisions below would be by zero.
        if (max == min) return 0;
        // The largest channel picks the third of the color circle and the other two the place in
        // it. Orange 255,148,16 gives (148 - 16) / 239, about 0.55, which times 60 is about 33
        // degrees. Comparing floats for equality works here because the maximum is one of the
        // three values itself.
        var hue = max == r ? (g - b) / (max - min) : max == g ? 2 + (b - r) / (max - min) : 4 + (r - g) / (max - min);
        // Reds leaning to blue come out negative, and % in C# keeps the sign, so 360 is added
        // first: 255,0,64 gives about -15 and ends as 345.
        return (hue * 60 + 360) % 360;
    }

    [Fact]
    public void A_brush_comes_back_in_the_color_it_was_left_in_and_a_tab_tapped_while_the_panels_slide_is_let_go()
    {
        using var app = Painting(out var painter);
        // The screen opens with the many-colored brush, so the blue chosen next is a real change
        // and its return later cannot be the starting state.
        Assert.True(painter.MultiColor);
        app.Tap("Colors/Blue");
        Switched(app.Tap("Patterns"));
        Assert.Equal(DrawMode.Pattern, painter.drawMode);

        // Two frames after the brush tab the panels are still sliding, so the eraser tap is
        // dropped and the brush mode stays, with the blue chosen before the patterns were opened.
        app.Tap("Brush").Frames(2).Tap("Eraser");
        Assert.Equal(DrawMode.Default, painter.drawMode);
        Assert.False(painter.MultiColor);
        Assert.Equal(new Rgba(0, 0, 255), painter.PaintColor);

        // The same round trip for the many-colored choice, this time by way of the magic brush.
        Switched(app).Tap("Colors/Multi");
        Switched(app.Tap("Magic Brush")).Tap("Brush");
        Assert.True(painter.MultiColor);
    }

    [Fact]
    public void The_fill_tab_shows_the_paint_of_the_moment_also_when_a_rainbow_line_changes_it_and_nothing_else()
    {
        using var app = Painting(out var painter);
        // Reads the color as it is drawn, from a screenshot taken on each call, at a spot in the
        // middle of the bucket and 71 percent along its other axis.
        Rgba Pail()
        {
            var at = app.Find("Bucket").WorldRect.At(0.5f, 0.71f);
            return app.Screenshot()[(int)at.X, (int)at.Y];
        }

        app.Tap("Colors/Blue").Wait(0.5f);
        Assert.Equal(new Rgba(0, 0, 255), Pail());
        // As the rainbow brush steps through its colours along a line.
        painter.PaintColor = new Rgba(255, 115, 0);
        // No tab or ball is tapped in between, so setting the paint must be enough to recolor the
        // bucket.
        Assert.Equal(painter.PaintColor, Pail());
    }

    [Fact]
    public void Each_tool_leaves_its_own_mark_under_the_finger_and_the_eraser_takes_it_all_away()
    {
        using var app = Painting(out var painter);
        var point = PartPoints.On(painter, painter.Parts[0], out var pixel);
        var blank = new PartCanvas(Kitten.Picture(painter.Parts[0]));
        List<Rgba> marks = [];
        // The tools paint one after another on the same spot without cleaning it, each with a
        // choice from its own panel.
        foreach (var (tab, choice) in new[] { ("Brush", "Colors/Red"), ("Magic Brush", "Magic Colors/Green"), ("Patterns", "Pattern 3"), ("Stickers", "Sticker 2") })
        {
            Switched(app.Tap(tab)).Tap(choice);
            app.Drag(point, point + new Vector2(4, 0)).Wait(0.1f);
            marks.Add(painter.Canvas.Picture[pixel.X, pixel.Y]);
            Assert.NotEqual(blank.Picture[pixel.X, pixel.Y], marks[^1]);
        }
        // A tool that painted nothing would leave the color of the one before it and repeat an
        // entry, so the count of different marks catches it even though the pixel is no longer
        // blank.
        Assert.Equal(marks.Count, marks.Distinct().Count());

        // The eraser sweeps from 12 units before the point to 12 after it, and the pixel and two
        // neighbors must match the untouched picture exactly.
        Switched(app.Tap("Eraser")).Drag(point - new Vector2(12, 0), point + new Vector2(12, 0));
        foreach (var (x, y) in new[] { (0, 0), (2, 0), (-2, 1) })
            Assert.Equal(blank.Picture[pixel.X + x, pixel.Y + y], painter.Canvas.Picture[pixel.X + x, pixel.Y + y]);
    }

    [Theory]
    [InlineData(DrawMode.ShapeLines, false)]
    [InlineData((DrawMode)42, true)]
    public void A_touch_in_a_mode_that_paints_nothing_leaves_the_part_as_it_was_and_an_unknown_one_is_reported(DrawMode mode, bool reported)
    {
        using var app = Painting(out var painter);
        var point = PartPoints.On(painter, painter.Parts[0]);
        var before = painter.Canvas.Picture.Pixels.ToArray();
        // The mode is set directly, past SetDrawMode. An enum in C# can hold a number that has no
        // name, such as 42, so the touch has to cope with one: it paints nothing and leaves a
        // debug line, while the known ShapeLines stays quiet.
        painter.drawMode = mode;

        app.Drag(point, point + new Vector2(6, 0)).Wait(0.1f);

        Assert.Equal(before, painter.Canvas.Picture.Pixels.ToArray());
        Assert.Equal(reported, app.Outside.DebugLines.Contains("Unknown drawMode"));
    }

    [Fact]
    public void The_rainbow_goes_round_in_steps_of_three_degrees_and_never_shows_358_or_more()
    {
        using var app = Painting(out var painter);
        var seen = new HashSet<float>();
        // A full round is 360 / 3 = 120 steps, so 250 calls go round more than twice. The set
        // holds exact floats, so it stays at 120 entries only if later rounds land on the very
        // same values, from 0 up to 357.
        for (var i = 0; i < 250; i++)
        {
            painter.LoopColor();
            seen.Add(painter.Degree);
        }
        Assert.Equal(120, seen.Count);
        Assert.True(seen.Max() < 358);
        Assert.Contains(0f, seen);
    }

    [Fact]
    public void A_fill_poured_into_the_gap_between_a_parts_pieces_still_fills_the_part()
    {
        using var app = TestApp.AtMainMenu();
        SelectedCharacter.Current = new CastMember("Aliens/Zib");
        app.GoTo(CharacterSelection.PaintScene).Tap("Fill");
        var painter = app.Find<ColvarraManager>();
        // The part is found by name, so the test does not depend on its place in the order. The
        // parts before it must be filled one by one, since finishing a part is what brings the
        // next.
        var legs = Array.IndexOf(painter.Parts, "legs");
        for (var part = 0; part < legs; part++)
        {
            app.WaitUntil(() => painter.ShapeIndex == part && painter.changeVexilTex.IsSettled, seconds: 15);
            app.TapAt(PartPoints.On(painter, painter.Parts[part]));
        }
        app.WaitUntil(() => painter.ShapeIndex == legs && painter.changeVexilTex.IsSettled, seconds: 15);

        // Middle itself asserts that its point hits no pixel of the legs, so this tap is sure to
        // fall in the gap. The second after it lets the fill spread and be measured.
        app.TapAt(PartPoints.Middle(painter, "legs")).Wait(1);

        Assert.True(painter.Canvas.IsPaintedEnough);
    }

    [Fact]
    public void A_color_is_named_when_its_tool_is_taken_up_not_as_it_is_chosen_and_a_reminder_comes_after_ten_quiet_seconds_but_never_over_another_voice()
    {
        using var app = Painting(out var painter);
        // Past the greeting and the first part's name.
        app.Wait(5.5f).Tap("Colors/Blue").Frames(1);
        // Choosing a color in the open panel is silent; it is heard when its tool is taken up
        // again, as the brush and fill tabs show below.
        Assert.NotEqual("blue", painter.playAudio.audio.Clip?.Name);
        Switched(app.Tap("Fill")).Tap("Fill Colors/Red").Frames(1);
        Assert.NotEqual("red", painter.playAudio.audio.Clip?.Name);

        Switched(app.Tap("Brush")).Frames(1);
        Assert.Equal("blue", painter.playAudio.audio.Clip?.Name);
        Switched(app.Tap("Fill")).Frames(1);
        Assert.Equal("red", painter.playAudio.audio.Clip?.Name);

        // The tap on the part is the last touch, so the quiet time counts from here and has just
        // passed ten seconds at the check.
        app.TapAt(PartPoints.On(painter, painter.Parts[0])).Wait(10.3f);
        Assert.Equal("reminder", painter.playAudio.audio.Clip?.Name);
        Assert.True(painter.playAudio.audio.IsPlaying);

        // Another sound is started on the same player, and after ten more quiet seconds the
        // reminder must not have taken its place.
        painter.playAudio.audio.Play(App.Resources.Clip("music/parade"));
        app.Wait(10);
        Assert.NotEqual("reminder", painter.playAudio.audio.Clip?.Name);
    }

    [Fact]
    public void Only_the_named_colors_are_said_exactly_as_named_and_praise_comes_in_turn_from_the_first()
    {
        using var app = Painting(out var painter);
        // The names are matched by case, so Cyan is spoken and cyan is not; a null means that no
        // clip may be set.
        foreach (var (name, said) in new[] { ("Cyan", "cyan"), ("Multi", "rainbow"), ("Pink", null), ("cyan", null), ("Teal", null) })
        {
            painter.playAudio.audio.Stop();
            // The player keeps its last clip after stopping, so it is emptied each time; otherwise
            // cyan from the first round could pass for the answer to a later name.
            painter.playAudio.audio.Clip = null;
            painter.playAudio.SelectColorSound(name);
            Assert.Equal(said, painter.playAudio.audio.Clip?.Name);
        }

        var praise = SoundManager.Instance.AppreciatedSound;
        List<string?> heard = [];
        // Despite the method's name the clips come in order. Two calls more than there are clips
        // show the wrap: three clips would be heard as 1, 2, 3, 1, 2. The expected list reads the
        // second clip, so at least two are needed.
        for (var i = 0; i < praise.Length + 2; i++)
        {
            painter.playAudio.playRandomAppreciationAudio();
            heard.Add(painter.playAudio.audio.Clip?.Name);
        }
        Assert.Equal([.. praise.Select(clip => clip?.Name), praise[0]?.Name, praise[1]?.Name], heard);
    }

    [Fact]
    public void The_brush_is_heard_while_it_paints_on_the_part_and_falls_silent_off_the_part_on_the_lift_and_for_a_fill()
    {
        using var app = Painting(out var painter);
        var part = PartPoints.On(painter, painter.Parts[0]);
        Switched(app.Tap("Brush")).PressAt(part).Frames(2);
        Assert.True(painter.PenSound.IsPlaying);
        Assert.Equal("draw-brush", painter.PenSound.Clip?.Name);
        // The finger stays down and moves to a corner of the painting area, off the part. The
        // sound must stop there and return with the finger, without a new press.
        app.MoveTo(painter.Owner.WorldRect.Min + new Vector2(4)).Frames(2);
        Assert.False(painter.PenSound.IsPlaying);
        app.MoveTo(part).Frames(2);
        Assert.True(painter.PenSound.IsPlaying);
        app.Release().Frames(1);
        Assert.False(painter.PenSound.IsPlaying);

        Switched(app.Tap("Fill")).PressAt(part).Frames(2);
        Assert.False(painter.PenSound.IsPlaying);
        app.Release();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_balls_and_tabs_are_at_least_88_units_across_and_no_tab_covers_a_ball_of_the_open_panel(int width, int height)
    {
        using var app = ToolsShown(width, height, out var switcher);
        // World rectangles are in screen pixels; dividing by this gives interface units, so the
        // same limit of 88 holds at each window size.
        var unit = app.Find("Screen").Get<UiCanvas>().PixelsPerUnit;
        // A ball is drawn five units inside its item; a tab's disc fills it.
        const float BallInset = 5;
        foreach (var tab in new[] { "Brush", "Magic Brush", "Patterns", "Fill", "Stickers" })
        {
            Switched(app.Tap(tab)).Wait(0.5f);
            var grid = switcher.ToolGrids[switcher.currentIndex]!;
            // A negative growth shrinks each item to the ball drawn inside it, so the empty rim of
            // an item may lie under a tab.
            var balls = grid.Children.Select(item => item.WorldRect.Grown(-BallInset * unit)).ToList();
            Assert.All(balls, ball => Assert.True(ball.Width / unit >= 88 - 0.01f, $"{tab}: a ball {ball.Width / unit} units across"));
            foreach (var button in switcher.ToolBtn)
            {
                // The hundredth of a unit takes up rounding from the division, here and for the
                // balls.
                Assert.True(button.WorldRect.Width / unit >= 88 - 0.01f, $"{button.Name} is {button.WorldRect.Width / unit} units across");
                Assert.All(balls, ball => Assert.False(ball.Overlaps(button.WorldRect), $"{tab}: {button.Name} at {button.WorldRect} covers a ball at {ball}"));
            }
        }
    }

    /// <summary>
    /// The brush tabs step out and the chosen tab grows on the tabs' own sheet, clear of the panel beside it, and a chosen
    /// item, grown and ringed, lies whole on its panel, the first at the top as much as the last.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void No_tab_reaches_over_the_panel_and_a_chosen_items_ring_lies_whole_on_it(int width, int height)
    {
        using var app = ToolsShown(width, height, out var switcher);
        var panel = app.Find("Tool Panel");
        foreach (var tab in new[] { "Magic Brush", "Brush", "Patterns", "Fill", "Stickers" })
        {
            Switched(app.Tap(tab)).Wait(0.5f);
            var grid = switcher.ToolGrids[switcher.currentIndex]!;
            // The first and last items lie nearest the ends of the panel, where a grown item would
            // stick out first, so they stand for those between.
            foreach (var item in new[] { grid.Children[0], grid.Children[^1] })
            {
                app.Tap(item).Wait(0.5f);
                // Single also fails if the item has no mark or more than one.
                var ring = item.FindBelow<SelectionMark>().Single().Owner;
                Assert.True(ring.Active);
                // Both rectangles have upright sides, so if two opposite corners of the ring are
                // inside the panel, the whole ring is.
                Assert.True(panel.WorldRect.Contains(ring.WorldRect.Min) && panel.WorldRect.Contains(ring.WorldRect.Max),
                    $"{tab}: the ring of {item.Name} at {ring.WorldRect} leaves the panel at {panel.WorldRect}");
            }
            // The tabs stand to the right of the panel, so the left edge of each must not come
            // before the panel's right edge, even with the chosen tab grown.
            Assert.All(switcher.ToolBtn, button => Assert.True(button.WorldRect.Min.X >= panel.WorldRect.Max.X,
                $"{tab}: {button.Name} at {button.WorldRect} reaches over the panel at {panel.WorldRect}"));
        }
    }
}
