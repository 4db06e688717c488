/*
 * Tests the older paint controls: color, brush, slider and picture buttons, the zooming camera,
 * the palette, captures, page buttons and picking files. Some tests build a small screen around
 * one control, while others open a finished demo screen and tap its buttons by name. Results are
 * read from the line setting the controls share, from the saved preferences and files, and from
 * what the app printed or opened outside. Files are written by another thread, so tests that look
 * for captured pictures or icons drain the writer first.
 */
using Dabrimo;
using Dabrimo.Tools;
using Dabrimo.UI;
using Dabrimo.UI.Sliders;
using Drello;
using static Theme.Widgets;

namespace Game.Tests.Canvas;

public sealed class OlderPaintTests
{
    /// <summary>
    /// Each call makes a new setting with a new brush, so tests share no state. The tests here look
    /// only at the brush's name, and its filter is left null.
    /// </summary>
    static LineConfig Line(string name = "Pencil Tool") => new() { Brush = new Brush { Name = name, StartFilter = null! } };

    /// <summary>
    /// A screen with a single button that carries the given components, large enough to be tapped
    /// by its name.
    /// </summary>
    static SceneObject Button(string name, params Component[] parts) =>
        Screen(null, Pressable(name, Area("Face")).Sized(200).With(parts));

    [Fact]
    public void A_control_missing_a_reference_says_so_when_it_wakes_and_does_nothing_when_tapped()
    {
        var line = Line();
        using var app = Driver.Showing(() => Screen(null,
            Row(0,
                Pressable("Colour Without Brush", Area("Face")).Sized(200).With(new ChangeColorOnClickController { LineConfig = line, Color = Color.Black }),
                Pressable("Brush Without Setting", Area("Face")).Sized(200).With(new ChangeBrushOnClickController { Brush = Line("Marker Tool").Brush }),
                Pressable("Picture Without Setting", Area("Face")).Sized(200).With(new ChangeLineTextureOnClickController()),
                new SceneObject("Slider Without Setting").Sized(200).With(new Slider(), new BrushSizeSliderController()),
                Pressable("Undo Without Canvas", Area("Face")).Sized(200).With(new UndoActiveButtonController()))));
        // Read after the controls have woken, so that a change made by the tap is told apart from
        // the starting color.
        var before = line.Color;

        // Everything is tapped although each control lacks something, since a missing reference
        // must not turn into an error later.
        app.Tap("Colour Without Brush").Tap("Brush Without Setting").Tap("Picture Without Setting").Tap("Slider Without Setting")
            .Tap("Undo Without Canvas").Frames(2);

        // Only lines with an owner in brackets are compared, and they are sorted first, so the
        // order in which the controls wake does not matter. A message printed twice would fail the
        // test.
        Assert.Equal(
            ["Brush could not be null here (Colour Without Brush)", "LineConfig must be provided (Brush Without Setting)",
                "LineConfig must be provided (Picture Without Setting)", "LineConfig must be provided (Slider Without Setting)",
                "you have to provide link to the Canvas for this component (Undo Without Canvas)"],
            app.Outside.DebugLines.Where(text => text.Contains(" (", StringComparison.Ordinal)).Order());
        Assert.Equal((before, ""), (line.Color, App.Preferences.GetString(LineControl.DefaultLineConfigName)));
        Assert.False(app.Find("Undo Without Canvas").Get<Button>().Interactable);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_color_button_sets_the_color_and_remembers_its_brush()
    {
        var line = Line();
        var brush = Line("Crayon Tool").Brush;
        using var app = Driver.Showing(() => Button("Red", new ChangeColorOnClickController { LineConfig = line, Color = new Color(1, 0, 0), Brush = brush }));

        app.Tap("Red");

        // Pure red has hue 0. The brush's name is stored under the key LineConfig, from where a
        // later start can read it.
        Assert.Equal((new Color(1, 0, 0), 0f, "Crayon Tool"), (line.Color.Color, line.Color.H, App.Preferences.GetString("LineConfig")));
    }

    [Fact]
    public void The_brush_chosen_last_is_on_again_after_a_restart_and_the_others_are_off()
    {
        using var app = TestApp.In(CanvasControlsScreen.Name).Tap("Marker Tool").Restart().GoTo(CanvasControlsScreen.Name);

        // Collects the names of all brush buttons that are on, so a second one left on would fail
        // as well as a wrong one.
        var on = App.Scenes.FindAll<ChangeBrushOnClickController>().Where(button => button.Owner.Get<Toggle>().IsOn).Select(button => button.Owner.Name);
        Assert.Equal(["Marker Tool"], on);
        Assert.Equal("Marker Tool", app.Find<Dabrimo.Controllers.ScreenCameraController>().LineConfig.Brush.Name);
    }

    [Fact]
    public void The_hue_slider_turns_red_to_cyan_and_the_opacity_slider_keeps_the_color()
    {
        using var app = TestApp.In(CanvasControlsScreen.Name);
        var line = app.Find<Dabrimo.Controllers.ScreenCameraController>().LineConfig;
        // Red has hue 0 and full saturation, so putting the slider in the middle moves the hue
        // half way round the circle, to cyan.
        line.Color = new PointColor(new Color(1, 0, 0));

        app.Find("Hue").Get<Slider>().Value = 0.5f;
        // Kept before the opacity changes, because the last check expects this very color with
        // only its alpha replaced.
        var cyan = line.Color;
        app.Find("Opacity").Get<Slider>().Value = 0.4f;
        // The frame gives the controls time to answer the change. The slider must still stand at
        // 0.4 afterwards.
        app.Frames(1);

        Assert.Equal((0f, 1f, 1f), (cyan.R, cyan.G, cyan.B));
        Assert.Equal((cyan with { Alpha = 0.4f }, 0.4f), (line.Color, app.Find("Opacity").Get<Slider>().Value));
    }

    [Fact]
    public void The_48_colors_follow_the_line_and_the_split_screen_shows_them_beside_the_page()
    {
        using var app = TestApp.In(CanvasControlsScreen.Name);
        var colors = App.Scenes.Active.Root.FindBelow<Dabrimo.Demo.BrushColorToggleController>().ToList();
        Assert.Equal(48, colors.Count);
        Assert.Equal(("cayenne", "snow"), (colors[0].Owner.Name, colors[^1].Owner.Name));
        // The sheet is hidden until Split Screen is tapped, so its colors cannot be tapped before
        // that.
        Assert.False(app.Shows("Colour Sheet"));

        app.Tap("Split Screen").Frames(1).Tap(app.Find("lime")).Frames(1);

        // Compared in whole bytes, so that small float differences do not count.
        Assert.Equal(Color.Hex(0x80FF00).ToRgba(), app.Find<Dabrimo.Controllers.ScreenCameraController>().LineConfig.Color.Color.ToRgba());
        // The toggles follow the line's color, and only the one that matches it may be on.
        Assert.Equal(["lime"], colors.Where(color => color.toggle.IsOn).Select(color => color.Owner.Name));
        Assert.Equal("lime", app.Find("Named").Get<Label>().Text);
        Assert.False(app.Find("Colour Sheet").WorldRect.Overlaps(app.Find("Page").WorldRect));
    }

    [Fact]
    public void The_older_camera_moves_only_as_far_as_the_zoom_leaves_room_and_keeps_its_sizes()
    {
        using var app = TestApp.In(OlderFullPaintScreen.Name);
        var camera = app.Find("MainCamera").Get<Camera>();
        var page = app.Find("Page").WorldRect.Centre;

        // At the starting size the view already fills all the room there is, so the drag must
        // leave the camera where it was.
        app.Drag(page, page + new Vector2(300, 200)).Wait(1);
        Assert.Equal(Vector2.Zero, camera.Owner.Position);

        // Held, a zoom button asks for 5 units a second; the size stops at 2.
        app.PressAt(app.Find("Zoom In").WorldRect.Centre).Wait(0.2f);
        // The size starts at 5, and 0.2 seconds at 5 units a second take 1 from it, leaving 4. The
        // lower limit of 3.85 allows for a frame or so more.
        Assert.InRange(FullPaintCamZoom.currentOrthographicSize, 3.85f, 4);
        // Another second would take the size below zero if it had no limit. After letting go, the
        // wait gives the camera time to reach the size asked for.
        app.Wait(1).Release().Wait(2);
        Assert.Equal(2, FullPaintCamZoom.currentOrthographicSize);
        Assert.Equal(2, camera.HalfHeight, 1);

        // Pulling the page down and to the left moves the camera up and to the right, and the drag
        // is long enough to reach the limit.
        app.Drag(page, page + new Vector2(-900, -900)).Wait(2);
        // The room is the starting size less the present one, 5 - 2 = 3 upwards, and the same
        // times the aspect sideways.
        Assert.Equal((3 * camera.Aspect, 3), (camera.Owner.Position.X, camera.Owner.Position.Y), (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.05f && MathF.Abs(a.Item2 - b.Item2) < 0.05f);
    }

    [Fact]
    public void Two_fingers_only_zoom_the_older_camera_and_after_a_pinch_one_finger_pans_it_without_a_fling()
    {
        using var app = TestApp.In(OlderFullPaintScreen.Name);
        var camera = app.Find("MainCamera").Get<Camera>();
        var page = app.Find("Page").WorldRect.Centre;

        // Spread by 400 pixels, the fingers ask for 4 units closer; the size stops at 2, and the view stays put.
        app.Pinch(page, 100, 500).Wait(2);
        Assert.Equal(2, FullPaintCamZoom.currentOrthographicSize);
        // The middle of the pinch may not pan the view, even though zooming in has left room to
        // move.
        Assert.Equal(Vector2.Zero, camera.Owner.Position);

        var (from, to) = (page, page + new Vector2(-120, -90));
        // Five steps, from 0 to 4 quarters of the way. The first only puts the finger down at the
        // start, and the others move it.
        for (var step = 0; step <= 4; step++) app.Feed(feed => feed.SetFinger(0, true, Vector2.Lerp(from, to, step / 4f)));
        app.Feed(feed => feed.SetFinger(0, false, to)).Wait(2);

        // The view goes against the finger, by less than the finger's travel, since the finger's world moves with it;
        // a fling of five frames of the last motion would carry it past.
        var travel = camera.ScreenToWorld(to) - camera.ScreenToWorld(from);
        Assert.InRange(camera.Owner.Position.X, -0.5f * travel.X, -travel.X);
        Assert.InRange(camera.Owner.Position.Y, -0.5f * travel.Y, -travel.Y);
    }

    [Fact]
    public void The_palette_starts_on_a_tint_and_shades_and_tints_the_hue_that_is_tapped()
    {
        using var app = TestApp.In(OlderFullPaintScreen.Name);
        var palette = app.Find<ColorPlatte>();
        var line = app.Find<Dabrimo.Controllers.ScreenCameraController>().LineConfig;
        Assert.Equal(palette.BG.Color, line.Color.Color);
        Assert.NotEqual(Color.White, palette.BG.Color);

        app.Tap("Hue 5");

        // The buttons are numbered from one and the array from zero, so Hue 5 is index 4.
        var blue = palette.MainColor[4].Color;
        // The first entry of both rows is the tapped hue itself, and the shades and tints start
        // from it.
        Assert.Equal((blue, blue, blue), (palette.BG.Color, palette.DarkColor[0].Color, palette.ColorImg[0].Color));
        // Along the shades the blue must fall, and along the tints the red must rise towards
        // white. Index 1 is compared with the last entry, as index 0 is the plain hue.
        Assert.True(palette.DarkColor[^1].Color.B < palette.DarkColor[1].Color.B && palette.ColorImg[^1].Color.R > palette.ColorImg[1].Color.R);
        Assert.Equal(blue, line.Color.Color);
    }

    [Fact]
    public void The_reduced_capture_gives_the_camera_its_rectangle_back()
    {
        using var app = TestApp.In(OlderFullPaintScreen.Name);
        var camera = app.Find("MainCamera").Get<Camera>();
        // Taken before the capture, which needs a rectangle of its own while it draws the small
        // copy.
        var viewport = camera.Viewport;

        app.Tap("Small Copy").Frames(3);

        var capture = app.Find<SavePicture>();
        Assert.Equal(viewport, camera.Viewport);
        // The copy is 400 by 225, in the proportions of 16 to 9.
        Assert.Equal(new Int2(400, 225), capture.textureToSave!.Size);
        // The picture on the screen shows the captured texture itself and not a copy of it.
        Assert.Same(capture.textureToSave, app.Find("Shot").Get<Picture>().Texture);
    }

    [Fact]
    public void Two_captures_in_one_second_keep_both_pictures_and_leave_the_controls_out()
    {
        using var app = TestApp.In(OlderFullPaintScreen.Name);
        app.Tap("Save").Frames(4).Tap("Save").Frames(4);
        // Files are written on another thread, so counting them before this could find too few.
        App.Runtime.Host.Writer.Drain();

        var album = Path.Combine(app.Folder, "gallery", CaptureScreenManager.Album);
        // The clock stands still in tests but for the frames, so both pictures are taken in the tenth hour's 20th minute.
        Assert.Equal(2, Directory.GetFiles(album, "OlderFullPaintImage20*.png").Length);
        Assert.True(App.Cache.Exists(CaptureScreenManager.SharedFile));
        // The bar is left out only while the picture is taken and has to be back afterwards.
        Assert.True(app.Find("Top Bar").IsLive);
    }

    [Fact]
    public void The_older_capture_brings_its_buttons_in_faster_and_shares_only_to_the_cache()
    {
        using var app = TestApp.In(CanvasControlsScreen.Name);
        // Sounds from opening the screen are forgotten, so that the one found below belongs to the
        // capture.
        app.Outside.Sounds.Clear();

        // The buttons start to come in about 2.15 s after the tap; the app's own overlay takes a second over it.
        app.Tap("Camera").Wait(2.15f + 0.4f);

        var overlay = app.Find<Drello.CaptureScreenManager>();
        // 0.4 seconds after they start to come in, the buttons must be fully visible, to two
        // decimals.
        Assert.Equal(1, overlay.ButtonHolder.Alpha, 2);
        Assert.Contains(app.Outside.Sounds, sound => sound.Name == "capture");
        // Compares the exact type, so a manager of a derived type may be there but the plain one
        // may not.
        Assert.DoesNotContain(App.Scenes.FindAll<CaptureScreenManager>(), manager => manager.GetType() == typeof(CaptureScreenManager));

        var opened = app.Outside.Opened.Count;
        app.Tap("Share").Frames(1);
        Assert.True(App.Cache.Exists(CaptureScreenManager.SharedFile));
        // Sharing here only writes the file: nothing is copied to the clipboard and nothing more
        // is opened.
        Assert.Equal<(string?, int)>((null, opened), (app.Outside.Clipboard, app.Outside.Opened.Count));

        // The button is looked up among the preview's own children, so that another one named Home
        // cannot be tapped by mistake.
        app.Tap(app.Find("Preview Buttons").Children.Single(button => button.Name == "Home")).WaitForScene("PrincessSelection");
        App.Runtime.Host.Writer.Drain();
        // One capture gives one picture in the album, and sharing adds no second.
        Assert.Single(Directory.GetFiles(Path.Combine(app.Folder, "gallery", CaptureScreenManager.Album), CanvasControlsScreen.Name + "Image*.png"));
    }

    [Fact]
    public void A_stencil_picture_is_named_by_its_list_then_the_picture_chosen_last()
    {
        using var app = TestApp.AtMainMenu();
        ServiceManager.Instance.NewGameManager.SubMainSelection = 3;
        App.Preferences.SetInt(SavePicture.SelectedStencilImgKey, 12);

        // The chosen list comes first, then the picture stored in the preferences, joined by an
        // underscore.
        Assert.Equal("3_12", SavePicture.ImageName);
    }

    [Fact]
    public void A_full_screen_blank_page_takes_the_screen_size_and_a_narrow_icon()
    {
        using var app = TestApp.AtMainMenu(prepare: app => app.ScreenSize = new Int2(1080, 1920));
        var canvas = new Dabrimo.Controllers.CanvasController();
        // The component needs a reference to the controller, so the controller is made first and
        // both sit on the same object.
        App.Scenes.Active.Root.Add(new SceneObject("Blank Demo").With(canvas, new Dabrimo.Demo.SetFullScreenImage { _canvasController = canvas }));
        app.Frames(2);

        var page = canvas.Canvas!.PageConfig;
        Assert.Equal((new Int2(1080, 1920), 400), (page.Size, ((Dabrimo.Canvas.Configs.ISaveUserIcon)page).IconSize.X));
        // Clearing by force makes the page save its state, and the icon is made from that. The
        // frames let the work start and the drain waits until the file is written.
        canvas.Canvas.ClearCanvas(force: true);
        app.Frames(2);
        App.Runtime.Host.Writer.Drain();
        Assert.True(App.Data.Exists("FullScreenBlankDemo/0/icon.png"));
    }

    [Fact]
    public void An_icon_button_shows_the_child_s_icon_or_else_the_page_s_own_and_opens_the_page_on_the_paint_screen()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        const string path = CanvasSamplesScreen.PaintScreenPagePath;
        // With no icon saved by the child, the picture is the very bitmap from the resources.
        Assert.Same(App.Resources.Bitmap(path + ".icon"), app.Find("Paint Screen Page").Child("Face").Child("Icon").Get<Picture>().Texture);

        // Puts a file where the page keeps the child's icon, in the folder of version 0. Its size
        // of 600 by 300 tells it apart from the page's own.
        App.Data.Write(path + "/0/icon.png", new Bitmap(new Int2(600, 300), new Rgba(255, 0, 0)).EncodePng());
        // The screen is opened again so that its button is built anew and finds the saved icon.
        app.GoTo(CanvasSamplesScreen.Name);
        Assert.Equal(new Int2(600, 300), app.Find("Paint Screen Page").Child("Face").Child("Icon").Get<Picture>().Texture!.Size);

        app.Tap("Paint Screen Page").WaitForScene(Book.PaintScene);
        // Both the opened page and the name of the selected picture have to be set, as the paint
        // screen is reached through a selection.
        Assert.Equal((path, CanvasSamplesScreen.PaintScreenPageKey),
            (((Dabrimo.Canvas.Configs.PageConfigSO)app.Find<Dabrimo.Controllers.CanvasController>().Canvas!.PageConfig).streamingAssetPath,
                ServiceManager.Instance.NewGameManager._SelectedImg));
    }

    [Fact]
    public void A_page_button_opens_its_page()
    {
        using var app = TestApp.In(CanvasControlsScreen.Name).Tap("Page 2").Frames(1);
        var page = Assert.IsType<Dabrimo.Canvas.Configs.PageConfigSO>(app.Find<Dabrimo.Controllers.CanvasController>().Canvas!.PageConfig);
        Assert.Equal(CanvasControlsScreen.SecondPage, page.streamingAssetPath);
    }

    [Fact]
    public void A_picked_picture_hangs_before_the_view_for_five_seconds_and_an_unreadable_one_is_only_reported()
    {
        using var app = TestApp.In(OlderFullPaintScreen.Name);
        var picked = Path.Combine(app.Folder, "picked.png");
        File.WriteAllBytes(picked, new Bitmap(new Int2(40, 20), new Rgba(255, 0, 0)).EncodePng());
        app.Outside.FileToPick = picked;

        app.Tap("Pick Picture").Frames(2);
        var shown = app.Find("Picked Picture");
        // The picture is 40 by 20, so the object showing it must be twice as wide as it is high.
        Assert.Equal(2, shown.Box.Size.X / shown.Box.Size.Y, 3);
        // A little more than the five seconds it may hang there.
        app.Wait(5.1f);
        Assert.False(app.Shows("Picked Picture"));

        app.Outside.FileToPick = Path.Combine(app.Folder, "missing.png");
        app.Tap("Pick Picture").Frames(2);
        Assert.False(app.Shows("Picked Picture"));
        // The message names the file that failed, and the picture that was shown before does not
        // come back.
        Assert.Contains("Couldn't load texture from " + app.Outside.FileToPick, app.Outside.DebugLines);
    }

    [Fact]
    public void A_picked_film_plays_over_the_screen_to_its_end_and_one_that_cannot_be_played_is_only_reported()
    {
        using var app = TestApp.In(OlderFullPaintScreen.Name);
        var film = Path.Combine(app.Folder, "picked.avi");
        FilmFile.Write(film, new Int2(32, 18), 10, Enumerable.Repeat(new Color(0, 0.5f, 1), 8));
        app.Outside.FileToPick = film;

        app.Tap("Pick Film").Frames(2);
        Assert.True(app.Find(Dabrimo.PickedFilm.Name).FindBelow<Platform.Video.VideoPlayer>().Single().IsPlaying);
        Assert.Contains("Video path: " + film, app.Outside.DebugLines);
        // By now the film has come to its end, and its window must have closed without a tap on
        // Close.
        app.Wait(0.9f);
        Assert.False(app.Shows(Dabrimo.PickedFilm.Name));

        // The second time the film is closed while it is still playing.
        app.Tap("Pick Film").Frames(2).Tap("Close").Frames(2);
        Assert.False(app.Shows(Dabrimo.PickedFilm.Name));

        app.Outside.FileToPick = Path.Combine(app.Folder, "film.mp4");
        // Only the beginning of a film file: the first box says it is 32 bytes long, but just 12
        // are there, so there is nothing to play.
        File.WriteAllBytes(app.Outside.FileToPick, [0, 0, 0, 32, .. "ftypisom"u8.ToArray()]);
        app.Tap("Pick Film").Frames(2);
        Assert.False(app.Shows(Dabrimo.PickedFilm.Name));
        // Only the beginning of the line is compared, as more text may follow the path.
        Assert.Contains(app.Outside.DebugLines, line => line.StartsWith("Couldn't play the film " + app.Outside.FileToPick, StringComparison.Ordinal));
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(GameName.GirlsColoring, "Twice Tool")]
    [InlineData(GameName.BoysColoring, "Pattern Tool")]
    public void A_picture_button_paints_with_its_picture_and_the_girls_book_has_its_own_brush(GameName game, string brush)
    {
        using var app = TestApp.AtMainMenu();
        // The game is set before the button joins the scene, so it is in place whether the button
        // reads it on waking or on the tap.
        app.State.gameName = game;
        var line = Line();
        var picture = new Bitmap(new Int2(8, 8), new Rgba(0, 0, 255));
        // The button carries both brushes, and the game decides between them: Twice Tool for the
        // girls' book, Pattern Tool for the boys'.
        App.Scenes.Active.Root.Add(Theme.Widgets.Canvas("Buttons", 50, Pressable("Pattern", Area("Face")).Sized(200).With(
            new ChangeLineTextureOnClickController { LineConfig = line, Texture = picture, Brush = Line("Pattern Tool").Brush, brushTwoX = Line("Twice Tool").Brush })));
        // Gives the button a frame to wake before it is tapped.
        app.Frames(1);

        app.Tap("Pattern");

        Assert.Equal((brush, picture), (line.Brush.Name, line.Texture));
    }

    [Fact]
    public void Export_writes_the_painted_page_and_shows_the_folder_it_lies_in()
    {
        using var app = TestApp.In(OlderFullPaintScreen.Name);
        var size = app.Find<Dabrimo.Controllers.CanvasController>().Canvas!.Size;

        app.Tap("Export").Frames(1);

        // A file that cannot be decoded gives null, and the size check then fails instead of
        // throwing.
        var written = Bitmap.Decode(App.Data.Read(Dabrimo.Demo.ExportImageButtonController.FileName));
        Assert.Equal(size, written?.Size);
        Assert.Contains("result image stored at " + App.Data.FullPath("test.png"), app.Outside.DebugLines);
        // The last thing opened must be a place on the disk and not a page on the web.
        Assert.Equal(Uri.UriSchemeFile, app.Outside.Opened[^1].Scheme);
    }
}
