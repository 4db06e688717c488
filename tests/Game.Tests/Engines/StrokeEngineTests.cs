/*
 * Checks strokes, fills, stamps, erasing and undo in the running game, mostly by reading pixels
 * from screenshots. Each test opens its own picture through TestApp, acts with the pointer, and
 * waits for the board to take the result in before it looks. Finished strokes are painted into an
 * image held by Screen.Board, while its Pending list holds those not yet settled; the history in
 * Screen.Contents tracks what undo can hide. Positions are given as fractions of the drawing and
 * turned into screen or world points, and Distance decides whether two pixels count as the same.
 */
using Ostrelle.Frescalo.Logic;

namespace Game.Tests.Engines;

public sealed class StrokeEngineTests
{
    [Fact]
    public void A_glowing_stroke_has_a_bright_core_in_a_colored_halo_and_is_kept_in_the_finished_image()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        app.Pick("Colour 6").DrawThrough((0.1f, 0.5f), (0.45f, 0.5f)).Wait(0.5f);

        // Nothing pending means the stroke has gone into the finished image, so the pixels below
        // come from there and not from a live line.
        Assert.Empty(app.Screen.Board.Pending);
        var shot = app.Screenshot();
        var core = shot[(int)app.OnDrawing(0.3f, 0.5f).X, (int)app.OnDrawing(0.3f, 0.5f).Y];
        Assert.True(core is { R: > 200, G: > 200, B: > 200 }, $"core {core}");
        var width = app.Screen.currentThickness!.value;
        // The offset is a world length, so it is added in world space and only then turned into
        // pixels. At 0.8 of the thickness from the middle, the sample lies outside the white core.
        var halo = app.Screen.drawCamera.WorldToScreen(app.WorldAt(app.OnDrawing(0.3f, 0.5f)) + new Vector2(0, width * 0.8f));
        var glow = shot[(int)halo.X, (int)halo.Y];
        Assert.True(glow.B > glow.R + 60 && glow.G > glow.R + 40, $"halo {glow}");
        var ground = shot[(int)app.OnDrawing(0.3f, 0.9f).X, (int)app.OnDrawing(0.3f, 0.9f).Y];
        Assert.True(ground is { R: < 40, G: < 40, B: < 60 }, $"ground {ground}");
    }

    [Fact]
    public void A_long_stroke_is_painted_into_the_finished_image_as_it_grows_and_looks_the_same()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        var start = app.OnDrawing(0.1f, 0.5f);
        app.PressAt(start);
        // Six hundred small moves along a sine wave make a stroke long enough for its older part
        // to be frozen while the pointer is still down.
        for (var i = 1; i <= 600; i++)
        {
            app.MoveTo(app.OnDrawing(0.1f + 0.8f * i / 600, 0.5f + 0.3f * MathF.Sin(i * 0.05f)));
            // The driver draws only when asked; the window draws every frame.
            if (i % 50 == 0) app.Screenshot();
        }

        var stroke = app.Screen.currentLine!.Owner;
        // FrozenStart is a position index along the line: at least the first 200 positions must be
        // painted already, and at least the last 64 must still be live.
        Assert.InRange(app.Screen.Board.FrozenStart(stroke), 200, stroke.Get<LineRenderer>().PositionCount - 64);
        // This repeats the path formula for i = 30, which gives about (0.14, 0.8), a spot near the
        // start that was frozen long ago.
        var early = app.OnDrawing(0.1f + 0.8f * 30 / 600, 0.5f + 0.3f * MathF.Sin(30 * 0.05f));
        var drawing = app.Screenshot();
        Assert.True(drawing[(int)early.X, (int)early.Y].G > 200);
        // Each chunk brings up to date only the part of the shown image that it covers: none of the stroke is left out.
        app.Screen.Board.Invalidate();
        AssertAlike(drawing, app.Frames(1).Screenshot());

        app.Release().Wait(0.5f);
        var kept = app.Screenshot();
        // The same comparison is made again after release, since finishing the stroke paints its
        // live end into the image as well.
        app.Screen.Board.Invalidate();
        AssertAlike(kept, app.Frames(1).Screenshot());
    }

    // The runs overlap by a sample, so their halos are a little brighter where they join, and only there.
    static void AssertAlike(Bitmap kept, Bitmap repainted)
    {
        // Needing over 5000 lit pixels keeps two blank images from passing as alike. The allowance
        // grows with the stroke: with 6000 lit pixels, fewer than 300 may differ by more than 8.
        var differing = Enumerable.Range(0, kept.Pixels.Length).Count(i => Distance(kept.Pixels[i], repainted.Pixels[i]) > 8);
        var lit = Enumerable.Range(0, kept.Pixels.Length).Count(i => kept.Pixels[i].G > 150);
        Assert.True(lit > 5000 && differing < lit / 20, $"{differing} pixels differ, {lit} lit");
    }

    /// <summary>
    /// Gives the largest difference in any one colour channel and ignores alpha: (10, 20, 30)
    /// against (12, 15, 30) gives 5.
    /// </summary>
    static int Distance(Rgba a, Rgba b) => Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Abs(a.B - b.B));

    [Fact]
    public void A_live_resize_keeps_the_drawing_where_it_was_on_the_picture()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        app.DrawThrough((0.4f, 0.5f), (0.6f, 0.5f)).Wait(0.3f);
        // The world point is taken before the resize and projected again after it, because the
        // same spot of the picture then has other screen coordinates.
        var world = app.WorldAt(app.OnDrawing(0.5f, 0.5f));

        app.Resize(Driver.Square).Wait(0.3f);

        var spot = app.Screen.drawCamera.WorldToScreen(world);
        Assert.True(app.Screenshot()[(int)spot.X, (int)spot.Y].R > 200);
        Assert.True(app.Find("Drawing").WorldRect.Height > app.Find("Rail").WorldRect.Width * 2);
    }

    /// <summary>
    /// Undo only switches a stroke off and keeps it in the pool, so redo can switch the same object
    /// on again. Drawing after an undo removes the hidden stroke, since it can no longer be redone.
    /// </summary>
    [Fact]
    public void Undo_hides_the_last_stroke_and_a_new_one_drops_it_for_good()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        for (var i = 0; i < 3; i++) app.DrawThrough((0.2f, 0.2f + 0.2f * i), (0.8f, 0.2f + 0.2f * i));
        var history = app.Screen.Contents.History;
        var third = history.Pool[2].transform;

        app.Tap("Undo");
        Assert.False(third.Active);
        Assert.True(app.Screen.RedoButton!.Interactable);
        app.Tap("Redo");
        Assert.True(third.Active);
        Assert.False(app.Screen.RedoButton!.Interactable);

        app.Tap("Undo").DrawThrough((0.3f, 0.3f), (0.5f, 0.5f));
        Assert.True(third.IsGone);
        // The pointer is the index of the last shown entry. Two strokes stay and the new one takes
        // the third place, so the size is 3 and the pointer 2; an empty history has -1.
        Assert.Equal((3, 2), (history.GetPoolSize(), history.GetPointer()));
        Assert.False(app.Screen.RedoButton!.Interactable);
    }

    [Fact]
    public void A_tap_leaves_a_dot_and_the_clear_dialog_empties_the_page()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        var spot = app.OnDrawing(0.5f, 0.5f);
        app.TapAt(spot).Frames(2);

        var dot = app.Screen.Contents.Owner.Children.Single().Get<LineRenderer>();
        var centre = app.WorldAt(spot);
        // A line needs two positions to be visible, so a tap is drawn as a short segment with its
        // middle on the tapped point.
        Assert.Equal(0.966f, Vector2.Distance(dot.GetPosition(0), dot.GetPosition(1)), 3);
        Assert.Equal(centre, (dot.GetPosition(0) + dot.GetPosition(1)) / 2);
        // The Line component that collects points is gone once the stroke is finished; only its
        // renderer stays.
        Assert.Null(dot.Owner.Find<Line>());

        app.Tap("Bin").Wait(0.5f).Tap("NoButton").Wait(0.3f);
        Assert.Single(app.Screen.Contents.Owner.Children);
        app.Tap("Bin").Wait(0.5f).Tap("YesButton").Wait(0.3f);
        // Removed strokes may still be listed among the children, so the check asks for IsGone and
        // not for an empty list.
        Assert.DoesNotContain(app.Screen.Contents.Owner.Children, child => !child.IsGone);
        Assert.Equal((0, -1), (app.Screen.Contents.History.GetPoolSize(), app.Screen.Contents.History.GetPointer()));
        Assert.False(app.Screen.UndoButton!.Interactable);
        Assert.True(app.Shows("Home"));
    }

    [Fact]
    public void A_fill_colors_the_shape_under_the_finger_once_and_undo_takes_it_back()
    {
        using var app = TestApp.AtMainMenu().OpenChalkPicture(4);
        var parts = app.Screen.Parts.Children;
        Assert.True(parts.Count > 5);
        app.ChooseTool("Bucket").Pick("Colour 2");
        // The width limits, in world units, pick an area big enough to hit but not one that spans
        // the picture.
        var part = parts.First(item => item.Get<ShapePart>() is var shape && item.WorldRect.Size.X > 1 && item.WorldRect.Size.X < 4);
        var inside = FirstPointInside(app, part);

        app.TapAt(inside).Wait(1);
        var pink = Color.Hex(0xFFB3D1);
        Assert.Equal(pink.ToRgba(), part.Get<Picture>().Color.ToRgba());
        app.TapAt(inside).Wait(0.2f);
        // Filling an area again in the colour it already has must not add a second step to undo.
        Assert.Equal(1, app.Screen.Contents.History.GetPoolSize());

        app.Tap("Undo").Wait(1);
        // The part object stays in place, and undo makes it transparent again.
        Assert.Equal(0, part.Get<Picture>().Alpha);
    }

    /// <summary>
    /// The colour is picked before the bucket is, so the bucket must take over the choice made
    /// under the earlier tool. The expected value is read from the panel's own swatch.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_fill_after_a_color_was_chosen_with_another_tool_is_in_that_color(bool chalk)
    {
        using var app = chalk ? TestApp.AtMainMenu().OpenChalkPicture(4) : TestApp.AtMainMenu().OpenNeonPicture(1, 5);
        app.Pick("Colour 4").ChooseTool("Bucket").TapAt(app.OnDrawing(0.5f, 0.35f)).Wait(1.5f);

        var part = Assert.Single(app.Screen.Parts.Children, item => item.Get<Picture>().Alpha > 0);
        var chosen = app.Find("Colour Panel/Colour 4").Get<CustomColor>().Color.Colors[0];
        Assert.Equal(chosen.ToRgba(), part.Get<Picture>().Color.ToRgba());
    }

    /// <summary>A scribble through the giraffe and the board beside it, then a fill of one area.</summary>
    [Theory]
    [InlineData(false, 0.5f, 0.35f)] // the body
    [InlineData(false, 0.03f, 0.85f)] // the board left of the picture's square
    [InlineData(true, 0.5f, 0.35f)]
    public void A_fill_changes_only_pixels_of_the_area_tapped_and_leaves_strokes_and_the_outline_as_they_were(bool chalk, float x, float y)
    {
        using var app = chalk ? TestApp.AtMainMenu().OpenChalkPicture(4) : TestApp.AtMainMenu().OpenNeonPicture(1, 5);
        (float X, float Y)[] scribble = [(0.02f, 0.3f), (0.3f, 0.45f), (0.5f, 0.3f), (0.6f, 0.45f), (0.98f, 0.4f)];
        app.Pick("Colour 3").DrawThrough(scribble).Wait(0.5f);
        var before = app.Screenshot();

        var tap = app.OnDrawing(x, y);
        app.ChooseTool("Bucket").Pick("Colour 2").Frames(2);
        // Taken after the tool and colour are chosen, so that the change from this picture to the
        // next is down to the tap alone.
        var closed = app.Screenshot();
        app.TapAt(tap).Wait(1.5f);
        var after = app.Screenshot();

        var part = Assert.Single(app.Screen.Parts.Children, item => item.Get<Picture>().Alpha > 0);
        // The board beside the picture's square belongs to the background, but nothing within the square beyond its mask.
        var square = part.WorldRect;
        // A point belongs to the part if its mask holds it, or if it lies outside the picture's
        // square and the part's BeyondCollider holds it. A point inside the square but off the
        // mask does not count, even if BeyondCollider would take it.
        var inPart = (Vector2 screen) => part.Get<Platform.Physics.MaskCollider2D>().ContainsWorld(app.WorldAt(screen)) ||
            (!square.Contains(app.WorldAt(screen)) && part.Get<BeyondCollider>().ContainsWorld(app.WorldAt(screen)));
        var drawing = app.Find("View").WorldRect;
        var (changed, outside, kept) = (0, 0, 0);
        // The cursor and its shadow, where the finger lifted, while they still show there.
        var cursor = app.FindAll("Cursor").Select(face => face.WorldRect.Grown(16)).FirstOrDefault();
        // Tries the 25 pixels from two left and below to two right and above, and accepts if any
        // of them lies in the part.
        bool NearPart(Vector2 screen) => Enumerable.Range(-2, 5).Any(dx => Enumerable.Range(-2, 5).Any(dy => inPart(screen + new Vector2(dx, dy))));
        // Looks at every third pixel both ways, about one in nine, which keeps the scan quick. The
        // 500 changed samples required below therefore stand for roughly 4500 pixels.
        for (var py = (int)drawing.Min.Y + 2; py < drawing.Max.Y - 2; py += 3)
        {
            for (var px = (int)drawing.Min.X + 2; px < drawing.Max.X - 2; px += 3)
            {
                // Only the panels moved between the two pictures before the fill.
                if (Distance(before[px, py], closed[px, py]) > 8) continue;
                if (Distance(closed[px, py], after[px, py]) <= 8) { kept++; continue; }
                if (inPart(new Vector2(px, py))) changed++;
                // The part's mask is drawn smooth, so its edge may soften a pixel or two beside it.
                else if (!NearPart(new Vector2(px, py)) && !cursor.Contains(new Vector2(px, py))) outside++;
            }
        }
        Assert.True(changed > 500, $"{changed} pixels of the area changed");
        Assert.True(outside == 0, $"{outside} pixels outside the area changed, {changed} inside");
        // Where the scribble crosses the area, its glowing core stays on top; chalk lets a little of a fill through.
        if (!chalk)
        {
            // Pairs neighbouring scribble points into four segments and takes 40 points along
            // each, 160 in all. Only those inside the area, clear of the cursor and bright before
            // the fill are kept, so they lie on the glowing core.
            var crossing = scribble.Zip(scribble.Skip(1))
                .SelectMany(pair => Enumerable.Range(0, 40).Select(i => app.OnDrawing(float.Lerp(pair.First.X, pair.Second.X, i / 40f), float.Lerp(pair.First.Y, pair.Second.Y, i / 40f))))
                .Where(point => inPart(point) && !cursor.Contains(point) && closed[(int)point.X, (int)point.Y] is { R: > 180, G: > 180, B: > 180 }).ToList();
            // Assert.All passes on an empty list, so without this check a scribble that missed the
            // area would prove nothing.
            Assert.NotEmpty(crossing);
            Assert.All(crossing, point => Assert.True(Distance(closed[(int)point.X, (int)point.Y], after[(int)point.X, (int)point.Y]) <= 8));
        }
        // Only the case that taps at x = 0.03 fills the background, which must reach both ends of
        // the board.
        if (!chalk && x < 0.1f)
        {
            var (left, right) = (app.OnDrawing(0.005f, 0.9f), app.OnDrawing(0.995f, 0.9f));
            var color = app.Screen.currentToolContent!.FirstColor.ToRgba();
            Assert.True(Distance(after[(int)left.X, (int)left.Y], color) <= 8 && Distance(after[(int)right.X, (int)right.Y], color) <= 8,
                $"board ends {after[(int)left.X, (int)left.Y]} {after[(int)right.X, (int)right.Y]}, fill {color}");
            // Across the board, where the picture's square meets the board beside it too, the fill is one colour.
            var (row, bare) = ((int)left.Y, closed[(int)left.X, (int)left.Y]);
            // Keeps the pixels of one row that lie in the background and had the bare board's
            // colour before the fill, leaving out the outline and the strokes. More than half the
            // width must remain, or the row would say too little.
            var across = Enumerable.Range((int)drawing.Min.X + 4, (int)drawing.Size.X - 8)
                .Where(px => inPart(new Vector2(px, row)) && Distance(closed[px, row], bare) <= 8 && !cursor.Contains(new Vector2(px, row))).ToList();
            Assert.True(across.Count > drawing.Size.X / 2, $"{across.Count} pixels of the row lie in the background");
            Assert.Empty(across.Where(px => Distance(after[px, row], color) > 8).Select(px => (px, after[px, row])));
        }
    }

    [Fact]
    public void On_the_snapshot_of_an_earlier_visit_a_fill_colors_the_bare_board_and_leaves_the_earlier_strokes()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 5);
        app.Pick("Colour 3").DrawThrough((0.02f, 0.9f), (0.5f, 0.95f), (0.98f, 0.9f)).Wait(0.5f).Tap("Home").WaitForScene("NeonSelection");
        app.TapTile(app.NeonTile(1, 5)).WaitForScene("Neon_Paint").Wait(1.5f);
        // On the second visit the earlier stroke is part of a stored image and no longer an
        // object, so the fill has to tell it from the bare board by other means than sorting
        // order.
        Assert.True(app.Screen.ShowsSnapshot);
        var stroke = app.OnDrawing(0.5f, 0.95f);
        var before = app.Screenshot()[(int)stroke.X, (int)stroke.Y];

        app.ChooseTool("Bucket").Pick("Colour 2").TapAt(app.OnDrawing(0.03f, 0.6f)).Wait(1.5f);

        var after = app.Screenshot();
        var color = app.Screen.currentToolContent!.FirstColor.ToRgba();
        var (left, right) = (app.OnDrawing(0.005f, 0.5f), app.OnDrawing(0.995f, 0.5f));
        Assert.True(Distance(after[(int)left.X, (int)left.Y], color) <= 8 && Distance(after[(int)right.X, (int)right.Y], color) <= 8);
        Assert.True(Distance(after[(int)stroke.X, (int)stroke.Y], before) <= 8, $"stroke {before} became {after[(int)stroke.X, (int)stroke.Y]}");
        app.Tap("Undo").Wait(1.5f);
        // The left end was dark before the fill, so a dark pixel here shows that undo uncovered
        // the board.
        Assert.True(app.Screenshot()[(int)left.X, (int)left.Y] is { R: < 40, G: < 40 });
    }

    [Fact]
    public void Stamps_land_only_on_the_drawing_and_a_stroke_goes_over_a_fill()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 1);
        app.ChooseTool("Stamps").Pick("Stamp 3");
        // Three taps, on the drawing, on the lower edge of the frame and on the top bar; Single
        // below shows that just the first left a stamp.
        app.TapAt(app.OnDrawing(0.5f, 0.5f)).TapAt(app.Find("Frame").WorldRect.At(0.5f, 0.01f)).TapAt(app.Find("Top Bar").WorldRect.At(0.5f, 0.5f));

        var stamp = Assert.Single(app.Screen.Contents.Owner.Children);
        Assert.Equal("Stamp", stamp.Name);
        Assert.InRange(stamp.Angle, -15, 14);
        Assert.Equal(App.Resources.Bitmap("Stamps/3"), stamp.Get<Picture>().Texture);

        app.ChooseTool("Bucket").TapAt(app.OnDrawing(0.5f, 0.3f)).ChooseTool("Glow Pen").DrawThrough((0.1f, 0.1f), (0.3f, 0.1f));
        var (fill, stroke) = (app.Screen.Contents.lastPartSortingOrder, app.Screen.Contents.currentSortingOrder);
        // Sorting orders rise as things are added, so a stroke drawn after a fill covers it.
        Assert.True(fill > 1 && stroke > fill, $"fill {fill}, stroke {stroke}");
    }

    [Fact]
    public void The_eraser_rubs_out_finished_strokes()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        app.DrawThrough((0.2f, 0.5f), (0.8f, 0.5f)).Wait(0.3f);
        var spot = app.OnDrawing(0.5f, 0.5f);
        Assert.True(app.Screenshot()[(int)spot.X, (int)spot.Y].R > 150);

        // The eraser crosses the stroke at a right angle through the sampled spot, which goes from
        // bright to dark.
        app.ChooseTool("Eraser").DrawThrough((0.5f, 0.3f), (0.5f, 0.7f)).Wait(0.3f);

        Assert.True(app.Screenshot()[(int)spot.X, (int)spot.Y].R < 40);
    }

    /// <summary>
    /// A growing stroke smooths its path as points arrive, while the expected path is interpolated
    /// in one go from the same points. Both the stored path and the renderer's positions must match
    /// it exactly, so a wrong join between pieces shows up.
    /// </summary>
    [Fact]
    public void Smoothing_a_growing_stroke_piece_by_piece_gives_the_whole_smoothed_path()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(2, 1);
        var line = app.Screen.lineTemplate.Copy();
        // The copied line has to be placed under the drawing area and made active before points
        // are added to it.
        app.Screen.DrawArea.Add(line).Active = true;
        var stroke = line.Get<Line>();
        List<Vector2> points = [];
        for (var i = 0; i < 200; i++)
        {
            var point = new Vector2(i * 0.07f - 7, 3 * MathF.Sin(i * 0.3f));
            stroke.AddPoint(point);
            points.Add(point);
        }

        var whole = new BezierPath();
        whole.Interpolate(stroke.points, 0.3f);
        Assert.Equal(200, stroke.GetPointsCount());
        Assert.Equal(whole.GetDrawingPoints2(), stroke.bezierDrawingPoints);
        Assert.Equal(whole.GetDrawingPoints2(), line.Get<LineRenderer>().Positions);
    }

    /// <summary>
    /// Steps from the middle of the part's bounds towards one corner, in steps of a twentieth. A
    /// point counts only if the mask holds it and the topmost object there belongs to the drawing,
    /// since a panel over it would take the tap. Throws if no point fits, so the test stops with a
    /// clear reason.
    /// </summary>
    static Vector2 FirstPointInside(TestApp app, SceneObject part)
    {
        var collider = part.Get<Platform.Physics.MaskCollider2D>();
        var rect = part.WorldRect;
        for (var y = 0.5f; y < 1; y += 0.05f)
        {
            for (var x = 0.5f; x < 1; x += 0.05f)
            {
                var screen = app.Screen.drawCamera.WorldToScreen(rect.At(x, y));
                if (collider.ContainsWorld(rect.At(x, y)) && App.Ui.ObjectAt(screen)?.IsWithin(app.Find("Drawing")) == true) return screen;
            }
        }
        throw new InvalidOperationException($"No point of {part.Name} can be tapped.");
    }
}
