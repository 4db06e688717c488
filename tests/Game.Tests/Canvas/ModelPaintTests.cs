/*
 * Drives the screen where a teddy model is painted, through the pen that writes by itself, mouse
 * drags, held keys and rays aimed from the scene. Most results are read from the flat page:
 * TeddyModel gives each piece an area there, and the tests count the pixels in it that are no
 * longer white. Tests of hand painting first call Quiet, since the pen's own writing would add to
 * the counts. The later tests leave the teddy and check region colors, plane texture places and
 * saved pages with small pages of their own.
 */
using Dabrimo.Canvas;
using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;
using Dabrimo.Pro.Controllers;
using Dabrimo.Tools;
using Platform.Spatial;

namespace Game.Tests.Canvas;

public sealed class ModelPaintTests
{
    static TestApp Opened() => TestApp.In(ModelPaintScreen.Name);

    static SceneObject View(TestApp app) => app.Find("Model View");

    static SpaceView Space(TestApp app) => View(app).Get<SpaceView>();

    /// <summary>Stops the pen that writes by itself and clears what it wrote.</summary>
    static TestApp Quiet(TestApp app)
    {
        // The pen has to be stopped before the canvas is cleared, or it could write again on the
        // clean page.
        View(app).Get<Animator>().Enabled = false;
        // Only the controller that aims from a scene object is switched off, so those for the
        // mouse go on working. Single fails the test if there is not exactly one such controller.
        View(app).FindBelow<Drawing3DController>().Single(input => input.RayCastSourceType == RayCastSourceType.SceneObject).Enabled = false;
        app.Find<CanvasController>().ForceClearCanvas();
        return app;
    }

    /// <summary>Pixels of a piece's part of the page that hold something other than the white paper.</summary>
    static int Painted(PaintCanvas canvas, string piece)
    {
        // The area is in pixels of the page, not a place on the screen or the model.
        var area = TeddyModel.PageArea(piece);
        var count = 0;
        for (var y = area.Y; y < area.Top; y++)
        {
            for (var x = area.X; x < area.Right; x++) count += canvas.Layer[x, y] == Rgba.White ? 0 : 1;
        }
        return count;
    }

    /// <summary>
    /// Sums the areas of the other pieces. Paint on parts of the page that belong to no piece is
    /// not counted.
    /// </summary>
    static int PaintedElsewhere(PaintCanvas canvas, string piece) =>
        TeddyModel.PieceNames.Where(name => name != piece).Sum(name => Painted(canvas, name));

    /// <summary>A point of the teddy, given in its own space, on the screen.</summary>
    static Vector2 OnScreen(TestApp app, Vector3 teddyPoint)
    {
        // Points are given in the space of the body's parent, the teddy as a whole, so its world
        // matrix must be applied before projecting.
        var teddy = View(app).Get<DabrimoCanvas3DPlane>().Body.Parent!;
        // The screen point can be missing, and then Value throws and ends the test here instead of
        // dragging to a wrong place.
        return Space(app).ScreenPointOf(Vector3.Transform(teddyPoint, teddy.WorldMatrix))!.Value;
    }

    /// <summary>
    /// Both points are in the teddy's own space. The chest lies above the tummy, and the tests that
    /// cross from one piece to the other rely on that order.
    /// </summary>
    static readonly Vector3 Tummy = TeddyModel.TummyFront, Chest = new(0, 0.45f, 0.6f);

    [Fact]
    public void The_pen_writes_on_the_tummy_alone_and_the_sponge_rubs_it_out()
    {
        using var app = Opened();
        var pen = View(app).Get<Animator>();
        // The pen is done only when the writing clip is the current one and its time has reached
        // its length. The name matters because another clip, such as erase, can also be at its
        // end.
        app.WaitUntil(() => pen.Clip.Name == "helloworld" && pen.Time >= pen.Clip.Length, seconds: 30).Frames(2);

        var written = Painted(app.Canvas, "Tummy");
        Assert.True(written > 300, $"{written} pixels written");
        Assert.Equal(0, PaintedElsewhere(app.Canvas, "Tummy"));

        // A click, here on the undo button, is no touch-down of the resting pen, which would take a step of its own.
        app.Tap("Undo").Frames(2);
        // A redo to take shows that the tap reached the undo button, and the zero that it left no
        // paint on other pieces.
        Assert.Equal((true, 0), (app.Find<CanvasController>().HasRedo, PaintedElsewhere(app.Canvas, "Tummy")));
        app.Tap("Redo").Frames(2);

        // The button switches the same animator to the erase clip, so the wait looks for that name
        // as well as for the end.
        app.Tap("Rub Out").WaitUntil(() => pen.Clip.Name == "erase" && pen.Time >= pen.Clip.Length, seconds: 30).Frames(2);
        // The sponge's soft rim may leave a speck.
        Assert.True(Painted(app.Canvas, "Tummy") < written / 100, $"{Painted(app.Canvas, "Tummy")} of {written} pixels left");
    }

    [Fact]
    public void A_child_painting_after_the_pen_has_written_paints_nothing_where_the_resting_pen_points()
    {
        using var app = Opened();
        var pen = View(app).Get<Animator>();
        app.WaitUntil(() => pen.Clip.Name == "helloworld" && pen.Time >= pen.Clip.Length, seconds: 30).Frames(2);
        // Taken before the child paints, as the pen's writing is still on the page and only the
        // difference counts.
        var (written, elsewhere) = (Painted(app.Canvas, "Tummy"), PaintedElsewhere(app.Canvas, "Tummy"));

        var tummy = OnScreen(app, Tummy);
        app.Drag(tummy - new Vector2(30, 0), tummy + new Vector2(30, 0)).Frames(2);

        Assert.True(Painted(app.Canvas, "Tummy") > written, "the child's line is on the tummy");
        // Compared with the count from before and not with zero, so only paint added by the drag
        // can fail it.
        Assert.Equal(elsewhere, PaintedElsewhere(app.Canvas, "Tummy"));
    }

    [Fact]
    public void A_mouse_line_stays_on_the_piece_where_it_began_and_is_there_after_going_home_and_back()
    {
        using var app = Quiet(Opened());
        var (tummy, chest) = (OnScreen(app, Tummy), OnScreen(app, Chest));

        // Up over the edge of the tummy onto the chest, and back down again, without letting go.
        app.Drag(tummy, chest, tummy - new Vector2(0, 20)).Frames(2);
        var written = Painted(app.Canvas, "Tummy");

        Assert.True(written > 300, $"{written} pixels");
        Assert.Equal(0, PaintedElsewhere(app.Canvas, "Tummy"));

        // Coming back onto the tummy began a second line, which undo takes back alone.
        app.Tap("Undo").Frames(1);
        // At least one pixel must be left from the first line and at least one must be gone with
        // the second, so one undo may neither clear both nor do nothing.
        Assert.InRange(Painted(app.Canvas, "Tummy"), 1, written - 1);
        app.Tap("Redo").Frames(1);
        Assert.Equal(written, Painted(app.Canvas, "Tummy"));

        app.Tap("Home").WaitUntil(() => app.Scene != ModelPaintScreen.Name).Settle().GoTo(ModelPaintScreen.Name);
        // The reopened screen runs its own animator, so the pen is stopped again. It may have
        // added some writing by then, which is why the count may be higher than before but not
        // lower.
        View(app).Get<Animator>().Enabled = false;
        Assert.True(Painted(app.Canvas, "Tummy") >= written);
    }

    [Fact]
    public void A_confined_line_ends_at_the_region_edge_and_begins_again_on_coming_back_while_the_key_is_held()
    {
        using var app = Quiet(Opened());
        var teddy = View(app).Get<DabrimoCanvas3DPlane>().Body.Parent!;
        // The turn takes the source's up axis to minus Z. Placed at z = 3, in front of the teddy,
        // it aims straight at the front, and moving it up or down moves the aimed point by the
        // same amount.
        var source = new Node3 { Parent = teddy, Rotation = Node3.TurnBetween(Vector3.UnitY, -Vector3.UnitZ) };
        var input = new Drawing3DController
        {
            View = Space(app),
            LineConfig = new LineConfig { Brush = Brushes.MarkerBrush(), Scale = 0.3f, Color = new PointColor(Color.Hex(0x3B6EF0)) },
            RayCastSourceType = RayCastSourceType.SceneObject,
            RayCastSource = source,
            ButtonType = ButtonType.KeyCode,
            KeyCode = Key.Space,
            TerminateLineWhenOutOfRegion = true,
        };
        app.Runtime.Scenes.Active.Root.Add(new SceneObject("Test Pen").With(input));
        // Only the height changes, so the aim slides along the middle of the teddy.
        void AimAt(float y) => source.Position = new Vector3(0, y, 3);

        // On the nose, which wears no canvas, nothing begins.
        source.Position = new Vector3(0, 1.12f, 3);
        app.Feed(feed => feed.SetKey(Key.Space, true)).Frames(2);
        Assert.False(input._drawingStarted);
        // The key is let go before aiming at the tummy, so that the next press is a new one.
        app.Feed(feed => feed.SetKey(Key.Space, false)).Frames(1);

        AimAt(Tummy.Y);
        app.Feed(feed => feed.SetKey(Key.Space, true)).Frames(2);
        Assert.True(input._drawingStarted);
        // Moves up by 0.05 a frame with the key still down. Running a frame after each step lets
        // the controller see the aim leave the tummy.
        for (var y = Tummy.Y; y < Chest.Y; y += 0.05f) { AimAt(y); app.Frames(1); }
        // The line was ended by the region's edge and not by the key, which is still held.
        Assert.True(input._lineWasTerminated);
        Assert.False(input._drawingStarted);
        // Comes down past the starting height to 0.2 below it, and a new line must have begun
        // without another key press.
        for (var y = Chest.Y; y > Tummy.Y - 0.2f; y -= 0.05f) { AimAt(y); app.Frames(1); }
        Assert.True(input._drawingStarted);
        app.Feed(feed => feed.SetKey(Key.Space, false)).Frames(2);

        Assert.False(input._drawingStarted);
        Assert.True(Painted(app.Canvas, "Tummy") > 100);
        Assert.Equal(0, PaintedElsewhere(app.Canvas, "Tummy"));
    }

    [Fact]
    public void The_third_color_is_chosen_at_the_start_a_digit_key_chooses_another_and_escape_frees_the_aimed_cursor()
    {
        using var app = Quiet(Opened());
        var keys = app.Find<SwitchColorByKeyboardButtons>();
        // The ids count from zero, so 2 is the third color, the brown one checked next.
        Assert.Equal(2, keys.previousId);
        Assert.True(app.Find("Brown/Outline").Active);

        app.PressKey(Key.Digit1).Frames(1);
        Assert.Equal(Color.Hex(0xF2473F), keys.LineConfig.Color.Color);
        Assert.True(app.Find("Red/Outline").Active);
        // The third panel's outline must go off when another color is chosen, or two colors would
        // look selected.
        Assert.False(keys.UIPanelWithKeys.Children[2].Subtree().Single(part => part.Name == "Outline").Active);

        app.Tap("Aim").Frames(1);
        Assert.True(app.Runtime.Input.CursorLocked);
        Assert.True(app.Find("Crosshair").Active);
        Assert.True(app.Shows("Aim/Mark/Selection Ring"));
        app.PressKey(Key.Escape).Frames(1);
        Assert.False(app.Runtime.Input.CursorLocked);
        // Escape frees the cursor, takes the ring off the aim button and leaves the controller for
        // painting on the model enabled.
        Assert.True(View(app).Get<DrawingModelController>().Enabled);
        Assert.False(app.Shows("Aim/Mark/Selection Ring"));
    }

    /// <summary>
    /// The numbers count along the rows from the lower left, and 0 means off the page. At u = v =
    /// 0.99 the column is 2 and the row 1, so the pixel is 1 * 3 + 2 + 1 = 6. At u = 1 the column
    /// would be 3, one too many, and the last one is taken.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.99f, 0.99f, 6)]
    [InlineData(1, 1, 6)]
    [InlineData(1, 0, 3)]
    [InlineData(1.01f, 0.5f, 0)]
    [InlineData(0.5f, -0.01f, 0)]
    public void The_region_color_at_a_texture_place_of_exactly_one_is_the_last_pixel_and_off_the_page_is_clear(float u, float v, int expected)
    {
        using var app = Opened();
        // Three pixels by two, numbered from the lower left, each its own shade of red.
        var regions = new Bitmap(new Int2(3, 2), [.. Enumerable.Range(1, 6).Select(n => new Rgba((byte)(n * 40), 0, 0))]);
        using var canvas = new PaintCanvas(new Model3DPageConfig(new PagePath("Tests/Small", region: regions)));

        var color = ModelHit.GetRegionColor(canvas, new Vector2(u, v));

        Assert.Equal(expected == 0 ? Rgba.Clear : new Rgba((byte)(expected * 40), 0, 0), color.ToRgba());
    }

    [Fact]
    public void A_plane_takes_the_width_of_a_portrait_page_and_its_texture_place_from_where_a_ray_crosses_it()
    {
        using var app = Opened();
        // The page is chosen before the controller and the plane join the scene. Its region map
        // gives it the size of 600 by 900 from which the plane takes its proportions.
        AppData.SelectedPageConfig = new Model3DPageConfig(new PagePath("Tests/Portrait", region: new Bitmap(new Int2(600, 900))));
        // The mesh can be empty, because the place is worked out from the plane and not from
        // triangles.
        var body = new SolidBody(new SolidMesh([], [], [], [], [])) { Scale = new Vector3(2) };
        var plane = new DabrimoCanvas3DPlane { Body = body, DabrimoCanvas = new CanvasController(), SyncAspect = true, UsePlaneForUV = true };
        app.Runtime.Scenes.Active.Root.Add(new SceneObject("Easel").With(plane.DabrimoCanvas, plane));
        app.Frames(2);

        // The width becomes the depth times the page's proportions, 2 * 600 / 900 = 1.33. The
        // depth stays 2 and the thickness is set to 1.
        Assert.Equal(new Vector3(2 * 600f / 900, 1, 2), body.Scale);

        // At scale 1 the plane is ten units wide and both places run against the axes: x = 2.5
        // gives 0.5 - 0.25 = 0.25, and z = -2.5 gives 0.5 + 0.25 = 0.75.
        body.Scale = Vector3.One;
        var down = -Vector3.UnitY;
        Assert.Equal(new Vector2(0.5f, 0.5f), plane.GetUVUsingPlane(new Ray3(new Vector3(0, 3, 0), down), default));
        Assert.Equal(new Vector2(0.25f, 0.75f), plane.GetUVUsingPlane(new Ray3(new Vector3(2.5f, 3, -2.5f), down), default));
        // A ray along the plane never crosses it, and neither does the next one, which starts
        // below and points down. Both give zero, the same value as a corner of the page.
        Assert.Equal(Vector2.Zero, plane.GetUVUsingPlane(new Ray3(new Vector3(2.5f, 3, 0), Vector3.UnitX), default));
        Assert.Equal(Vector2.Zero, plane.GetUVUsingPlane(new Ray3(new Vector3(2.5f, -3, 0), down), default));
    }

    [Fact]
    public void A_described_model_page_takes_its_region_map_from_the_resources_and_keeps_the_layer_under_its_version()
    {
        using var app = Opened();
        const string path = "GlitterPaint/15.Superheroes/Selection15_3.regions";
        var page = new Model3DPageConfigSO { streamingAssetPath = path, version = 2 };
        var map = page.RegionTexture!;

        Assert.Equal(App.Resources.Bitmap(path)!.Size, page.Size);
        // Smoothing would mix neighboring shades into colors that belong to no region.
        Assert.False(map.Smooth);
        var saved = new Rgba[page.Size.X * page.Size.Y];
        // With nothing saved yet the answer is false, and the caller has to keep its own starting
        // pixels.
        Assert.False(page.LoadUserChanges(saved));

        using var layer = new Dabrimo.Canvas.Layers.PaintLayer(page.Size);
        layer.Fill(Rgba.White);
        // One odd pixel on white shows that rows and columns keep their order through saving and
        // loading.
        layer.Edit(new PixelRect(5, 7, 1, 1))[7 * page.Size.X + 5] = new Rgba(10, 20, 30);
        page.SaveUserChanges(layer.Capture());
        // The buffer is loaded straight after saving, with no wait for a writer, so a page must be
        // able to read its own changes at once.
        Assert.True(page.LoadUserChanges(saved));
        Assert.Equal(new Rgba(10, 20, 30), saved[7 * page.Size.X + 5]);
        // The version is a folder in the path, so changes saved under version 2 are kept apart
        // from those of other versions.
        Assert.True(File.Exists(app.PathOf($"{path}/2/changes.raw")));

        page.Dispose();
        // Disposing lets go of the map, and asking again makes a new one instead of returning the
        // old object.
        Assert.NotSame(map, page.RegionTexture);
    }
}
