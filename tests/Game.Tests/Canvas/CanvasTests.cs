/*
 * Drives PaintCanvas directly, mostly through an InputController, and checks the pixels, undo
 * steps, save requests and files that result. Each test first opens a TestApp and keeps it to its
 * end, because the canvases use the app's data, clock and log. Lines are driven as BeginLine,
 * ContinueLine, EndLine, while Dot makes a whole mark at once. Open gives a fresh canvas on one
 * coloring page, and InsideALargeArea finds a point on it with room around it.
 */
using Dabrimo.Canvas.Configs;
using Dabrimo.Canvas.Layers;
using Dabrimo.Controllers;
using Dabrimo.Tools;

namespace Game.Tests.Canvas;

/// <summary>The canvas, its history and its files, without a scene.</summary>
public sealed class CanvasTests
{
    const string Page = "MagicPaint/1.Dessert/Selection1_1";
    static readonly Color Green = Color.Hex(0x36B94A);

    [Fact]
    public void A_canvas_given_no_page_opens_its_blank_page_when_asked_and_takes_see_through_paper_as_clear()
    {
        using var app = TestApp.AtMainMenu();
        var blank = new BlankPageConfig(new PagePath("Tests/Blank"), 64, 48);
        // One controller has a blank page and half see-through paper, the other asks for a blank
        // page without having one.
        var (asked, missing) = (new CanvasController { UseBlankPage = true, _BlankPage = blank, DefaultBGColor = new Color(1, 1, 1, 0.5f) },
            new CanvasController { UseBlankPage = true });
        App.Scenes.Active.Root.Add(new SceneObject("Canvases", new SceneObject("Blank Canvas").With(asked), new SceneObject("No Page").With(missing)));
        app.Frames(2);

        // A paper alpha of 0.5 is not kept: the colour becomes fully clear, and a line in the log
        // says so.
        Assert.Equal<(IPageConfig?, Color)>((blank, Color.Clear), (asked.Canvas?.PageConfig, asked.DefaultBGColor));
        // With no page to open, the controller stays without a canvas and logs it instead of
        // raising an error.
        Assert.Null(missing.Canvas);
        Assert.Contains(CanvasController.SeeThroughPaper, app.Outside.DebugLines);
        Assert.Contains("Initial page config is null!!!", app.Outside.DebugLines);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_line_paints_only_the_area_where_it_began()
    {
        using var app = TestApp.AtMainMenu();
        var canvas = Open();
        var regions = canvas.Regions!;
        var start = InsideALargeArea(canvas);
        var region = regions.At(start);

        var input = new InputController(canvas);
        var line = Line(Brushes.MarkerBrush());
        input.BeginLine(line, 0, start, true, false);
        // Sweeps the full width at one height, well beyond the area where the line began, so that
        // paint leaking into a neighbouring area would be found.
        for (var x = 0f; x < canvas.Width; x += 15) input.ContinueLine(0, new Vector2(x, start.Y), true);
        input.EndLine(0, new Vector2(canvas.Width - 1, start.Y), true);

        var painted = 0;
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (canvas.Layer[x, y].A == 0) continue;
                Assert.Equal(region, regions.At(x, y));
                painted++;
            }
        }
        // Without this count, a line that painted nothing would pass the loop above.
        Assert.True(painted > 1000, $"{painted} pixels painted");
    }

    [Fact]
    public void A_spray_takes_its_chances_from_its_input_so_one_seed_sprays_alike_and_another_does_not()
    {
        using var app = TestApp.AtMainMenu();
        // Each call makes its own canvas, controller and Chance, so the seed is the one thing that
        // differs between sprays.
        Rgba[] Spray(int seed)
        {
            using var canvas = Open();
            var input = new InputController(canvas) { Chance = new Chance(seed) };
            var start = InsideALargeArea(canvas);
            input.BeginLine(Line(Brushes.SprayBrush()), 0, start, true, false);
            for (var step = 1; step <= 10; step++) input.ContinueLine(0, start + new Vector2(step * 6, 0), true);
            input.EndLine(0, start + new Vector2(66, 0), true);
            // Copies the layer row by row before the canvas is disposed on return. Index Width + 3
            // is pixel 3 of row 1.
            return [.. Enumerable.Range(0, canvas.Width * canvas.Height).Select(i => canvas.Layer[i % canvas.Width, i / canvas.Width])];
        }

        var (first, again, other) = (Spray(1), Spray(1), Spray(2));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void A_page_handed_a_store_keeps_its_work_there_and_opens_it_again_from_there()
    {
        using var app = TestApp.AtMainMenu();
        using var elsewhere = new StoreElsewhere();
        // Each call makes a new config on the same store, so the reopened canvas can know the dot
        // only from the saved files.
        BlankPageConfig Page() => new(new PagePath("Tests/Elsewhere", Store: elsewhere.Files), 64, 48);
        using (var canvas = new PaintCanvas(Page(), defaultBgColor: Color.White))
        {
            new InputController(canvas).MakeSingleDot(Line(Brushes.MarkerBrush()), 0, new Vector2(32, 24), false);
            canvas.SaveChangesToDisk();
        }
        // Saving hands the files to a writer, which must be drained before they are looked for on
        // disk.
        App.Runtime.Host.Writer.Drain();

        Assert.True(File.Exists(elsewhere.PathOf("Tests/Elsewhere/0/user.png")));
        // The app's own data must hold nothing under the same path, or the page has ignored the
        // store it was given.
        Assert.False(App.Data.Exists("Tests/Elsewhere/0/user.png"));
        using var reopened = new PaintCanvas(Page(), defaultBgColor: Color.White);
        // This is where the dot was made. Blank paper would be white here.
        Assert.NotEqual(Rgba.White, reopened.Layer[32, 24]);
    }

    [Fact]
    public void The_history_keeps_ten_copies_and_drops_the_redo_branch()
    {
        using var app = TestApp.AtMainMenu();
        var canvas = Open();
        var input = new InputController(canvas);
        // Twelve dots are more than the history holds, so the earliest copies must have been
        // dropped.
        for (var i = 0; i < 12; i++) Dot(input, new Vector2(100 + i * 120, 500));

        var undos = 0;
        while (canvas.UndoManager.HasUndo())
        {
            canvas.Undo();
            undos++;
        }
        // One of the ten copies is the state on screen, which leaves nine to go back to.
        Assert.Equal(9, undos);
        // An undo with nothing left is harmless: it writes to the log and does not throw.
        Assert.Contains("don't have undo", Logged(app, canvas.Undo));

        // Two of the nine undone steps are redone, leaving seven ahead. The new dot must discard
        // those seven, so HasRedo turns false.
        canvas.Redo();
        canvas.Redo();
        Dot(input, new Vector2(50, 50));
        Assert.False(canvas.UndoManager.HasRedo());
    }

    [Fact]
    public void Undo_and_redo_bring_back_the_layer_and_a_second_clear_takes_no_step()
    {
        using var app = TestApp.AtMainMenu();
        var canvas = Open();
        var input = new InputController(canvas);
        var at = new Vector2(1000, 500);
        Dot(input, at);
        // Pixels is a view of the living layer, so it is copied here. Without ToArray the
        // comparison after the undo would set the layer against itself.
        var drawn = canvas.Layer.Pixels.ToArray();

        Assert.True(canvas.ClearCanvas());
        // The layer is already clear, so the call returns false and adds no copy. The single undo
        // below must therefore bring the dot back.
        Assert.False(canvas.ClearCanvas());
        Assert.Equal(Rgba.Clear, canvas.Layer[(int)at.X, (int)at.Y]);
        canvas.Undo();
        Assert.Equal(drawn, canvas.Layer.Pixels.ToArray());
        canvas.Redo();
        Assert.Equal(Rgba.Clear, canvas.Layer[(int)at.X, (int)at.Y]);
        // The redo has left the layer clear again, yet force makes the call go through where the
        // plain one was refused.
        Assert.True(canvas.ClearCanvas(force: true));
    }

    [Fact]
    public void A_line_that_paints_nothing_takes_no_step_and_asks_for_no_save()
    {
        using var app = TestApp.AtMainMenu();
        var canvas = Open();
        var input = new InputController(canvas);
        var saves = 0;
        canvas.SaveRequested += () => saves++;
        // Opening the canvas may already have put a copy into the history, so steps are counted
        // from here and not from zero.
        var steps = canvas.UndoManager.Count;

        // Beside the page, within the margin where a line may begin.
        input.BeginLine(Line(Brushes.MarkerBrush()), 0, new Vector2(-150, 500), true, false);
        input.ContinueLine(0, new Vector2(-120, 520), true);
        input.EndLine(0, new Vector2(-100, 540), true);
        Assert.Equal((steps, 0), (canvas.UndoManager.Count, saves));

        Dot(input, new Vector2(1000, 500));
        // The same controller now paints on the page. One step and one save show that the counters
        // do work, and that the empty line left nothing pending.
        Assert.Equal((steps + 1, 1), (canvas.UndoManager.Count, saves));
    }

    [Fact]
    public void A_line_that_leaves_the_margin_ends_and_begins_again_when_it_returns()
    {
        using var app = TestApp.AtMainMenu();
        var canvas = Open();
        var input = new InputController(canvas);
        var line = Line(Brushes.MarkerBrush());
        var steps = canvas.UndoManager.Count;

        input.BeginLine(line, 0, new Vector2(40, 500), true, false);
        // x = -400 is beyond the margin, unlike the -150 of the test above, so the line ends here
        // and its context is removed.
        input.ContinueLine(0, new Vector2(-400, 500), true);
        Assert.Empty(input.ContextByLineId);
        // Still outside, so this move must not begin a new line. The next one, at (60, 700), is on
        // the page and does.
        input.ContinueLine(0, new Vector2(-450, 520), true);
        input.ContinueLine(0, new Vector2(60, 700), true);
        Assert.Single(input.ContextByLineId);
        input.EndLine(0, new Vector2(80, 700), true);

        // One step is for the stretch before the line left, the other for the stretch after it
        // came back.
        Assert.Equal(steps + 2, canvas.UndoManager.Count);
        Assert.NotEqual(0, canvas.Layer[60, 700].A);
    }

    [Fact]
    public void Opening_writes_nothing_and_a_wrong_sized_layer_is_set_aside()
    {
        using var app = TestApp.AtMainMenu();
        Open();
        app.Frames(2);
        Assert.False(File.Exists(app.PathOf($"{Page}/0/changes.raw")));

        // A hundred bytes cannot fill a layer of this page, so the file must be refused on
        // opening.
        App.Data.Write($"{Page}/0/changes.raw", new byte[100]);
        var canvas = Open();
        Assert.Equal(Rgba.Clear, canvas.Layer[10, 10]);
        // The refused file is kept under a name ending in ".unreadable" and no longer stands at
        // its old path, so the page opens clear and the bytes are not lost.
        Assert.Contains(Directory.GetFiles(app.PathOf($"{Page}/0")), file => file.EndsWith(".unreadable", StringComparison.Ordinal));
        Assert.False(File.Exists(app.PathOf($"{Page}/0/changes.raw")));
    }

    [Fact]
    public void The_eraser_takes_paint_back_to_the_ground()
    {
        using var app = TestApp.AtMainMenu();
        var canvas = Open();
        var input = new InputController(canvas);
        var at = new Vector2(1000, 500);
        Dot(input, at);
        // The eraser works at the same point and scale as the dot before it, and must bring the
        // alpha right down to 0, not merely lighten the paint.
        input.MakeSingleDot(Line(Brushes.EraserBrush()), 0, at, true);
        Assert.Equal(0, canvas.Layer[(int)at.X, (int)at.Y].A);
    }

    [Fact]
    public void Each_material_line_and_page_has_its_own_copy_and_the_oldest_goes_first()
    {
        using var app = TestApp.AtMainMenu();
        var canvas = Open();
        BrushMaterial[] parents = [.. Enumerable.Range(0, 6).Select(i => new BrushMaterial { Name = $"{i}" })];
        var line = Line(Brushes.MarkerBrush());
        var context = new BrushContext(canvas, line, null);
        // A copy belongs to the material, the line and the page together. The checks below change
        // the line, then the material, and each change must give another copy.
        var first = canvas.Materials.GetMaterial(context, parents[0], parents[0]);

        Assert.Same(first, canvas.Materials.GetMaterial(context, parents[0], parents[0]));
        Assert.NotSame(first, canvas.Materials.GetMaterial(new BrushContext(canvas, Line(Brushes.MarkerBrush()), null), parents[0], parents[0]));
        Assert.NotSame(first, canvas.Materials.GetMaterial(context, parents[1], parents[1]));
        // Parents 2 to 5 bring the number of different copies asked for to seven. The count stays
        // at Capacity, so the oldest, the first one, has gone and asking for it again makes a new
        // copy.
        foreach (var parent in parents[2..]) canvas.Materials.GetMaterial(context, parent, parent);
        Assert.Equal(Dabrimo.Utils.MaterialCache.Capacity, canvas.Materials.Count);
        Assert.NotSame(first, canvas.Materials.GetMaterial(context, parents[0], parents[0]));
    }

    [Fact]
    public void A_quick_line_whose_positions_come_several_to_a_frame_is_measured_at_an_even_speed()
    {
        using var app = TestApp.AtMainMenu();
        var context = new BrushContext(Open(), Line(Brushes.PenBrush()), null);
        var (at, speeds) = (new Vector2(100, 500), new List<float>());
        for (var frame = 0; frame < 30; frame++)
        {
            // 10, 30 or 50 page pixels a frame, in one to five positions.
            var positions = 1 + frame % 3 * 2;
            for (var i = 0; i < positions; i++)
            {
                context.AddPoint(at += new Vector2(10, 0));
                // Notes the speed given to the newest point straight after it is added, before the
                // clock moves on.
                speeds.Add(context.BasePoints.Last!.Value.Velocity);
            }
            app.Frames(1);
        }
        // The line covers 10 pixels in the slowest frame and 50 in the fastest, so no measured
        // speed should fall outside these two.
        var (slowest, fastest) = (10 / Driver.FrameSeconds, 50 / Driver.FrameSeconds);
        // The first 20 of the 90 points are left out, as the measure has little to go by when a
        // line starts.
        Assert.All(speeds.Skip(20), speed => Assert.InRange(speed, slowest, fastest));
        // Taken frame by frame, the speeds would differ fivefold. The measure must even them out
        // to within a factor of two.
        Assert.InRange(speeds.Skip(20).Max() / speeds.Skip(20).Min(), 1, 2);
    }

    [Fact]
    public void Each_step_of_a_spreading_fill_marks_for_showing_every_pixel_it_changes_and_no_more_than_its_ring()
    {
        using var app = TestApp.AtMainMenu();
        using var layer = new PaintLayer(new Int2(2048, 1536));
        var material = new BrushMaterial { Name = "fill", Tip = TipShape.Square };
        var (origin, steps) = (new Vector2(600, 700), 0);
        // Sixteen steps, from 0.09 to about 1.44. Each passes the value before it as
        // FillDoneValue, so it paints only the ring between the two.
        for (var value = 0.09f; value < 1.5f; value += 0.09f, steps++)
        {
            (material.FillDoneValue, material.FillValue, material.DistanceValue) = (value - 0.09f, value, value * 0.125f);
            // Empties the marks left from earlier, so that those taken after painting belong to
            // this step alone.
            layer.TakeUnshown();
            var before = layer.Pixels.ToArray();
            // The swatch is centred on the page and half as large again each way, so it covers the
            // whole page, while the fill spreads from an origin off the centre.
            var block = SwatchPainter.Paint(layer, null, -1, new Swatch(new Vector2(1024, 768), new Vector2(3072, 2304), 0, Green, material), origin);
            var marked = layer.TakeUnshown();

            var changed = 0;
            for (var y = 0; y < layer.Height; y++)
            {
                for (var x = 0; x < layer.Width; x++)
                {
                    if (layer[x, y] == before[y * layer.Width + x]) continue;
                    changed++;
                    // Right and Top are the first column and row outside a part, so they are
                    // compared with "less than".
                    Assert.True(marked.Any(part => x >= part.X && x < part.Right && y >= part.Y && y < part.Top), $"Step {steps}: {x}, {y} changed unmarked");
                }
            }
            // A step that changed nothing would pass the check on marks without proving anything.
            Assert.True(changed > 0, $"Step {steps} changed nothing");
            // Once the fill is wide, the ring that it spreads by is marked, not the whole block that holds it.
            if (steps >= 8) Assert.True(marked.Sum(part => (long)part.Width * part.Height) < (long)block.Width * block.Height / 2, $"Step {steps}");
        }

        // A change of the whole page comes as one block, not a row of tiles at a time.
        layer.Fill(Rgba.Clear);
        // The last step's marks were already taken in the loop, so only the fill of the whole page
        // is left to report.
        Assert.Equal([new PixelRect(0, 0, layer.Width, layer.Height)], layer.TakeUnshown());
    }

    static PaintCanvas Open() => new(new PageConfigSO { streamingAssetPath = Page });

    static LineConfig Line(Brush brush)
    {
        // Spacing is worked out after the brush and scale are set. Each call returns a new line,
        // which the material test relies on to get a separate copy.
        var line = new LineConfig { Brush = brush, Color = new PointColor(Green), Scale = 0.6f };
        line.UpdateSpacing();
        return line;
    }

    static void Dot(InputController input, Vector2 at) => input.MakeSingleDot(Line(Brushes.MarkerBrush()), 0, at, true);

    static string Logged(TestApp app, Action action)
    {
        // Remembers how long the log was, so that only the lines written by the action are
        // returned.
        var before = app.Outside.DebugLines.Count;
        action();
        return string.Join('\n', app.Outside.DebugLines.Skip(before));
    }

    static Vector2 InsideALargeArea(PaintCanvas canvas)
    {
        // The middle of the largest area but one: the sky or the wall, which reaches far across the page.
        var regions = canvas.Regions!;
        // Size is that of the bounding box, not the count of pixels, so a thin area that winds
        // across the page also ranks high.
        var best = Enumerable.Range(0, regions.Count).OrderByDescending(r => regions.Bounds(r).Width * regions.Bounds(r).Height).Skip(1).First();
        var bounds = regions.Bounds(best);
        for (var y = bounds.Y; y < bounds.Top; y++)
        {
            for (var x = bounds.X; x < bounds.Right; x++)
            {
                // Three corners 40 pixels apart must lie in the area, and the point midway between
                // the outer two is returned: a match at (100, 200) gives (120, 220). The pixels
                // between are not checked.
                if (regions.At(x, y) == best && regions.At(x + 40, y) == best && regions.At(x, y + 40) == best) return new Vector2(x + 20, y + 20);
            }
        }
        throw new InvalidOperationException("No area is large enough.");
    }
}
