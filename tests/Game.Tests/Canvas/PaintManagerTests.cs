/*
 * Drives the paint screen through a running app and checks what the player sees, hears or keeps:
 * the picture count, the chosen tool, color and brush, sounds, fading buttons, undo and the
 * picture written to the gallery. A test opens a scene, acts by taps, fed fingers or direct calls
 * on PaintManager.Instance, lets frames or seconds pass, then asserts. The waits belong to the
 * test, because lines, fades and panels advance only as the app runs. Page positions go through
 * OnScreen or PageToScreen before they are used as screen points, while Canvas.Layer is read in
 * page positions. PaintManager.Instance is read again after a scene change, since the screen it
 * stands for is opened anew.
 */
using Dabrimo;
using Dabrimo.Controllers;
using Dabrimo.Tools;
using Dabrimo.UI;
using static Theme.Widgets;

namespace Game.Tests.Canvas;

public sealed class PaintManagerTests
{
    /// <summary>
    /// The count goes 0 on opening, 0 after the stray tap, 1 after painting picture 3, 1 after
    /// painting it again, 1 on opening picture 2, and 2 once that is painted.
    /// </summary>
    [Fact]
    public void A_picture_counts_once_for_its_game_when_it_is_first_painted()
    {
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, category: 1, picture: 3);
        var line = new[] { new Vector2(200, 300), new Vector2(500, 320) };
        Assert.Equal(0, app.State.GetCharactersPlayed(GameName.GirlsColoring));

        // A tap beside the page paints nothing, and opening alone does not count.
        app.TapAt(app.Runtime.Screen.Bounds.Min + new Vector2(4, 4)).Wait(0.5f);
        Assert.Equal(0, app.State.GetCharactersPlayed(GameName.GirlsColoring));

        // Two lines in one visit show that the count follows the picture, not the number of
        // strokes.
        app.DrawOnPage(line).DrawOnPage(line).Frames(2);
        Assert.Equal(1, app.State.GetCharactersPlayed(GameName.GirlsColoring));

        // Painting picture 3 on a second visit must leave the count at 1, so what was already
        // counted has to outlive the scene.
        Reopen(app, picture: 3).DrawOnPage(line).Frames(2);
        Assert.Equal(1, app.State.GetCharactersPlayed(GameName.GirlsColoring));

        Reopen(app, picture: 2);
        Assert.Equal(1, app.State.GetCharactersPlayed(GameName.GirlsColoring));
        app.DrawOnPage(line).Frames(2);
        Assert.Equal(2, app.State.GetCharactersPlayed(GameName.GirlsColoring));
        // The count is kept per game: two pictures in GirlsColoring leave GlitterPaint at 0.
        Assert.Equal(0, app.State.GetCharactersPlayed(GameName.GlitterPaint));
    }

    /// <summary>
    /// Goes home and back into the paint scene by way of the picture list, always in category 1, to
    /// match the category the test opened with. It returns the app it was given so that calls can
    /// be chained. The star prompt is looked for just once, so that check must come after the wait;
    /// a prompt left open would stand in the way of the drawing that follows.
    /// </summary>
    static TestApp Reopen(TestApp app, int picture)
    {
        app.Tap("Home").WaitForScene("PrincessSubSelection").TapPicture(1, picture).WaitForScene(Book.PaintScene).Wait(1.2f);
        // Every second visit asks for stars.
        if (app.Shows("Rate Us")) app.Wait(0.5f).Tap("Rate Us/Close").Wait(0.7f);
        return app;
    }

    /// <summary>
    /// State 0 means the music is on, so "music-box" must be playing; state 1 expects no music at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(0, "music-box")]
    [InlineData(1, null)]
    public void The_paint_tune_replaces_the_music_and_stays_off_when_music_is_off(int musicState, string? playing)
    {
        using var app = TestApp.AtMainMenu();
        App.Preferences.SetInt(SoundManager.MusicStateKey, musicState);
        // The menu may already be playing its music, and the last row expects silence, so the
        // source is stopped by hand to match the setting just written.
        if (musicState != 0) SoundManager.Instance.Bg.Stop();

        app.GoTo(Book.PaintScene).Wait(0.5f);

        var music = SoundManager.Instance.Bg;
        // The clip's name is read only while the source plays, so a stopped source that still
        // holds a clip counts as null.
        Assert.Equal(playing, music.IsPlaying ? music.Clip?.Name : null);
        // Looks at the sounds that really went out. Exactly one running loop is allowed with music
        // on, so a menu tune left running under the paint tune would make two names and fail.
        var loops = app.Outside.Sounds.Where(sound => sound.Loops && !sound.WasStopped).Select(sound => sound.Name);
        Assert.Equal(playing is null ? [] : [playing], loops);
    }

    /// <summary>
    /// The first two rows show that upper and lower case do not matter. "Default" and "giltor"
    /// choose Bucket and Glitter without being their names, and must stay spelled this way to
    /// match. The last two rows leave Crayon, the tool the scene opened with.
    /// </summary>
    [Theory]
    [InlineData("marker", "Marker")]
    [InlineData("BUCKET", "Bucket")]
    [InlineData("Default", "Bucket")]
    [InlineData("giltor", "Glitter")]
    [InlineData("Non", "Crayon")]
    [InlineData("Nothing", "Crayon")]
    public void A_tool_is_chosen_by_its_name_or_its_kind_and_other_names_change_nothing(string asked, string chosen)
    {
        using var app = TestApp.In(Book.PaintScene);
        var screen = PaintManager.Instance!;

        screen.OnClickTool(asked);

        Assert.Equal(chosen, screen.CurrentTool.Name);
    }

    [Fact]
    public void The_chosen_tool_glows_in_its_color_or_shows_its_picture_and_the_ring_and_the_size_follow_the_choice()
    {
        using var app = TestApp.In(Book.PaintScene);
        var (screen, panels) = (PaintManager.Instance!, app.Find<PanelManager>());
        // Single makes the test fail at once if the palette has no "Blue" or more than one.
        var blue = PaintColors.All.Single(color => color.Name == "Blue").Color;

        screen.OnClickTool("Marker");
        screen.SelectColor(blue);
        screen.ChangeLineSize(1);
        app.Frames(1);
        Assert.Equal((blue, "Blue", false), (panels.CurrentSelectedToolColorImage!.Color, panels.Highlighted!.Name, panels.Texture!.Owner.Active));
        Assert.Equal([true, false], new[] { "Marker", "Crayon" }.Select(tool => app.Find(tool).Child("Mark").Active));
        // Size 1 alone is marked out of 1 to 5, so choosing a size must also clear the mark of the
        // one before.
        Assert.Equal([true, false, false, false, false], Enumerable.Range(1, 5).Select(size => app.Find($"Size {size}").Child("Mark").Active));

        screen.OnClickTool("Pattern");
        screen.SelectTexture(2);
        app.Frames(1);
        // SelectTexture(2) lights "Picture 2", so the number passed and the number in the name
        // agree without an offset. A pattern is shown at full scale.
        Assert.Equal(("Picture 2", true, 1f), (panels.Highlighted!.Name, panels.Texture!.Owner.Active, panels.Texture.Owner.Scale.X));
        Assert.Same(screen.LineConfig.Texture, panels.Texture.Texture);
        Assert.True(app.Find("Picture 2").Child("Selection Ring").IsLive);

        screen.OnClickTool("Stamp");
        // A stamp is shown at 0.65 of the scale used for a pattern. No frame passes before the
        // check, so OnClickTool itself has to set it.
        Assert.Equal(0.65f, panels.Texture!.Owner.Scale.X);
        screen.OnClickTool("Eraser");
        // The sponge has no color, so no choice stays highlighted and the tool's image goes back
        // to white.
        Assert.Equal((null, Color.White), (panels.Highlighted, panels.CurrentSelectedToolColorImage!.Color));
    }

    [Fact]
    public void The_screen_opens_with_the_tool_whose_brush_is_remembered_for_the_drawing_setting()
    {
        // The picture lists leave the pencil remembered.
        using var app = TestApp.AtMainMenu().OpenPicture(GameName.GirlsColoring, category: 1, picture: 2).Wait(0.5f);
        Assert.Equal(("Pencil", Brushes.Pencil), (PaintManager.Instance!.CurrentTool.Name, PaintManager.Instance.LineConfig.Brush.Name));

        // The setting is read when the paint scene opens, so it is written first and the scene is
        // then left and entered again. This works only while leaving the scene does not write the
        // key over.
        App.Preferences.SetString("LineConfig", Brushes.Marker);
        app.GoTo("MainSelection").GoTo(Book.PaintScene).Wait(0.5f);
        Assert.Equal("Marker", PaintManager.Instance!.CurrentTool.Name);

        // A remembered name that fits no brush must not break the opening; the screen falls back
        // to the Crayon.
        App.Preferences.SetString("LineConfig", "No Such Brush");
        app.GoTo("MainSelection").GoTo(Book.PaintScene).Wait(0.5f);
        Assert.Equal("Crayon", PaintManager.Instance!.CurrentTool.Name);
    }

    [Theory]
    [InlineData("Stamp", true)]
    [InlineData("Pattern", false)]
    public void Choosing_a_sticker_keeps_its_panel_open_and_choosing_a_pattern_closes_it(string tool, bool staysOpen)
    {
        using var app = TestApp.In(Book.PaintScene);
        app.PaintWith(tool).Pick("Picture 3").Wait(0.5f);

        Assert.Equal((tool, 3), (PaintManager.Instance!.CurrentTool.Name, PaintManager.Instance.CurrentPicture));
        // Panels open and close by changing scale, so above 0.9 counts as open; the half second
        // before lets the movement finish.
        Assert.Equal(staysOpen, app.Find("Colour Panel").Scale.X > 0.9f);
    }

    /// <summary>
    /// Tools are chosen in the order of the row and only the sound left at the end counts. Pattern
    /// alone gives "twinkle", but Marker after it replaces that with "sparkle".
    /// </summary>
    [Theory]
    [InlineData(new[] { "Pattern" }, "twinkle")]
    [InlineData(new[] { "Pattern", "Marker" }, "sparkle")]
    [InlineData(new[] { "Stamp" }, "stamp")]
    [InlineData(new[] { "Background", "Eraser", "Rainbow", "Bucket" }, "twinkle")]
    public void A_line_ends_with_the_sound_of_the_kind_of_tool_chosen_last_that_paints(string[] tools, string sound)
    {
        using var app = TestApp.In(Book.PaintScene);
        var screen = PaintManager.Instance!;

        foreach (var tool in tools) screen.OnClickTool(tool);

        // Compares the clip objects, not their names, so it needs Resources.Clip to hand out the
        // same object for the same path.
        Assert.Same(App.Resources.Clip("sounds/" + sound), screen.MouseUpSoundEffect.Clip);
    }

    [Fact]
    public void A_color_after_the_sponge_brings_back_the_tool_before_it_and_the_sponge_is_never_the_brush_gone_back_to()
    {
        using var app = TestApp.In(Book.PaintScene);
        var screen = PaintManager.Instance!;
        var blue = PaintColors.All.Single(color => color.Name == "Blue").Color;

        screen.OnClickTool("Marker");
        screen.OnClickTool("Eraser");
        // A color cannot be used with the sponge, so choosing one has to restore the Marker, its
        // brush and the new color together.
        screen.SelectColor(blue);
        Assert.Equal(("Marker", Brushes.Marker, blue), (screen.CurrentTool.Name, screen.LineConfig.Brush.Name, screen.LineConfig.Color.Color));

        // The engine's own brush buttons on the same screen.
        var pencil = Brushes.PencilBrush();
        // These buttons share the screen's LineConfig and change its brush directly, without
        // passing through OnClickTool. CurrentBrush must therefore keep up with changes made
        // outside PaintManager.
        App.Scenes.Active.Root.Add(Screen(null, Row(0,
            Pressable("Sponge Button", Area("Face")).Sized(200).With(new ChangeBrushOnClickController { LineConfig = screen.LineConfig, Brush = Brushes.EraserBrush() }),
            Pressable("Pencil Button", Area("Face")).Sized(200).With(new ChangeBrushOnClickController { LineConfig = screen.LineConfig, Brush = pencil }))));
        app.Frames(1);
        var before = screen.CurrentBrush;

        app.Tap("Sponge Button");
        // The sponge reaches the line's settings, but CurrentBrush still holds the brush from
        // before it. The pencil, tapped next, does replace it.
        Assert.Equal((Brushes.Eraser, before), (screen.LineConfig.Brush.Name, screen.CurrentBrush));
        app.Tap("Pencil Button");
        Assert.Same(pencil, screen.CurrentBrush);
    }

    [Fact]
    public void The_buttons_over_the_page_fade_while_a_line_is_drawn()
    {
        using var app = TestApp.In(Book.PaintScene);
        var overlay = app.Find("Top Bar").Get<Group>();
        var start = app.OnScreen(new Vector2(300, 300));

        // The finger is still down when the buttons are checked; the 0.6 seconds give the fade
        // time to reach 0. At that point they must also refuse taps, not just be invisible.
        app.PressAt(start).MoveTo(start + new Vector2(40, 0)).MoveTo(start + new Vector2(80, 10)).Wait(0.6f);
        Assert.Equal((0, false), (overlay.Alpha, overlay.Interactable));

        app.Release().Wait(0.6f);
        Assert.Equal((1, true), (overlay.Alpha, overlay.Interactable));
    }

    [Fact]
    public void A_second_finger_silences_the_drawing_sound_and_lifting_it_brings_no_sound_back()
    {
        using var app = TestApp.In(Book.PaintScene);
        var sound = PaintManager.Instance!.CurrnetPenSound;
        var start = app.OnScreen(new Vector2(300, 300));

        // One touch and a move of 40 pixels begin a line, which starts the sound. Checking that it
        // plays first gives the later silence a meaning.
        app.Feed(feed => feed.SetFinger(0, true, start)).Feed(feed => feed.SetFinger(0, true, start + new Vector2(40, 0))).Frames(2);
        Assert.True(sound.IsPlaying);

        app.Feed(feed => feed.SetFinger(1, true, start + new Vector2(400, 0))).Frames(2);
        Assert.False(sound.IsPlaying);
        // The first finger stays down, but its line became a pinch: nothing is drawn, so nothing sounds.
        app.Feed(feed => feed.SetFinger(1, false, start + new Vector2(400, 0))).Feed(feed => feed.SetFinger(0, true, start + new Vector2(80, 0))).Frames(3);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void The_buttons_come_back_when_a_second_finger_turns_a_line_into_a_pinch()
    {
        using var app = TestApp.In(Book.PaintScene);
        var (overlay, rail) = (app.Find("Top Bar").Get<Group>(), app.Find("Tool Rail"));
        // The rail's resting place is noted before the line begins, as it slides away while
        // drawing and has to return exactly here.
        var home = rail.X;
        var start = app.OnScreen(new Vector2(300, 300));

        app.PressAt(start).MoveTo(start + new Vector2(40, 0)).MoveTo(start + new Vector2(80, 10)).Wait(0.6f);
        // Without this check the last assertion would also pass if the rail had never moved.
        Assert.NotEqual(home, rail.X);
        // The pinch begins while the first press is still held, so the line is broken off rather
        // than ended by lifting the finger.
        app.Pinch(app.OnScreen(new Vector2(1024, 300)), 100, 160).Release().Wait(0.6f);

        Assert.Equal((1, true, home), (overlay.Alpha, overlay.Interactable, rail.X));
    }

    [Fact]
    public void On_the_glitter_screen_sparkles_trail_the_finger_while_it_paints()
    {
        using var app = TestApp.In(GridImagePartGlitter.PaintScene);
        var sparkles = app.Find("Finger Sparkle").Get<Particles>();
        var (start, end) = (app.OnScreen(new Vector2(300, 600)), app.OnScreen(new Vector2(700, 600)));

        app.PressAt(start).MoveTo(Vector2.Lerp(start, end, 0.5f)).MoveTo(end).Wait(0.3f);
        Assert.True(sparkles.IsPlaying && sparkles.Count > 5, $"{sparkles.Count}");
        // The emitter must sit where the finger is now, to one decimal place, not where the line
        // began.
        Assert.Equal(end.X, sparkles.Owner.WorldRect.Centre.X, 1);

        app.Release().Wait(1);
        // One second after the finger lifts, the sparkles must have stopped being made and those
        // already in the air must have died out.
        Assert.Equal((false, 0), (sparkles.IsPlaying, sparkles.Count));
        Assert.False(app.GoTo(Book.PaintScene).Shows("Finger Sparkle"), "The colouring book has no sparkles");
    }

    [Fact]
    public void Scenery_comes_up_behind_the_page_and_leaves_the_page_white()
    {
        using var app = TestApp.In(Book.PaintScene);
        var scenery = app.Find("Scenery").Get<Picture>();
        // The scenery fades in over time, so its alpha and the screenshot are read only after this
        // wait.
        app.Wait(2.2f);

        Assert.NotNull(scenery.Texture);
        Assert.True(scenery.Alpha > 0.4f, $"{scenery.Alpha}");
        var shot = app.Screenshot();
        var page = Int2.Floor(app.OnScreen(new Vector2(20, 20)));
        Assert.Equal(Rgba.White, shot[page.X, page.Y]);
        var corner = Int2.Floor(app.Find("Scenery").WorldRect.Min + new Vector2(4, 4));
        // A pixel just inside the scenery's corner proves that it really reaches the screen, which
        // its alpha alone would not.
        Assert.NotEqual(Rgba.White, shot[corner.X, corner.Y]);
    }
}

/// <summary>
/// Covers a line drawn by an object in the scene instead of a finger: it starts by itself once the
/// screen is ready, follows the object frame by frame, and ends when switched off.
/// </summary>
public sealed class DrawingObjectTests
{
    [Fact]
    public void A_moving_object_draws_one_saved_line_while_it_is_switched_on()
    {
        using var app = TestApp.In(Book.PaintScene);
        var input = app.Find<ScreenCameraController>();
        var line = new LineConfig { Brush = Brushes.MarkerBrush(), Color = new PointColor(Color.Hex(0x3B6EF0)) };
        // The wand carries its own LineConfig, so its blue marker does not depend on the tool
        // chosen on the screen.
        var wand = new DrawingObjectController { LineConfig = line, ScreenCameraController = input };
        var holder = app.Find("Page").Add(new SceneObject("Wand").Sized(10).CentredOn(Anchor.Centre).With(wand));
        var view = input.CameraSize!;
        var pixelsPerUnit = holder.FindAbove<UiCanvas>()!.PixelsPerUnit;
        Vector2 PageSpot() => view.ScreenToPage(holder.WorldRect.Centre);
        // Takes the gap between target and present centre in screen pixels and divides it by the
        // pixels per unit, since Position is in canvas units. With 2 pixels per unit, a gap of 40
        // pixels moves the wand by 20.
        void MoveTo(Vector2 page) => holder.Position += (view.PageToScreen(page) - holder.WorldRect.Centre) / pixelsPerUnit;

        wand.SetStatus(true);
        app.Frames(5);
        Assert.False(input.Input!.ContextByLineId.Any(), "It drew before the screen settled");

        // Along the bottom of the cupcake page, inside one area.
        MoveTo(new Vector2(30, 600));
        app.Frames(20);
        var start = PageSpot();
        // Thirty steps of 15 carry the wand from x = 30 to x = 480 at a fixed height, with one
        // frame after each so that the line can follow.
        for (var step = 1; step <= 30; step++)
        {
            MoveTo(new Vector2(30 + step * 15, 600));
            app.Frames(1);
        }
        var end = PageSpot();
        wand.SetStatus(false);
        app.Frames(2);

        var blue = Color.Hex(0x3B6EF0).ToRgba();
        // The end is read 4 pixels back, to stay within the stroke instead of on its very tip.
        foreach (var spot in new[] { start, (start + end) / 2, end - new Vector2(4, 0) })
            Assert.Equal(blue, app.Canvas.Layer[(int)spot.X, (int)spot.Y]);
        Assert.Empty(input.Input!.ContextByLineId);
        app.Tap("Undo");
        // One undo clears the start and leaves nothing more to undo, so the whole movement was
        // saved as a single line.
        Assert.Equal(Rgba.Clear, app.Canvas.Layer[(int)start.X, (int)start.Y]);
        Assert.False(app.Canvas.UndoManager.HasUndo());
    }
}

public sealed class RaycasterTests
{
    [Fact]
    public void A_line_begun_beside_the_page_paints_the_nearest_area()
    {
        using var app = TestApp.In(Book.PaintScene);
        var frame = app.Find("Page").WorldRect;
        var view = app.Find<ScreenCameraController>().CameraSize!;
        // Six pixels left of the page, level with page height 600.
        var beside = new Vector2(frame.X - 6, app.OnScreen(new Vector2(0, 600)).Y);
        // Guards the setup: the margin must be wide enough to keep the point on the screen, and
        // the point must truly fall outside the page. A frame at x = 9 gives x = 3.
        Assert.True(frame.X > 8 && view.ScreenToPage(beside).X < 0, $"{frame} {view.ScreenToPage(beside)}");

        app.Drag(beside, app.OnScreen(new Vector2(60, 600))).Frames(2);

        // Ten pixels in from the page's left edge is painted, although the finger came down
        // outside it.
        Assert.NotEqual(Rgba.Clear, app.Canvas.Layer[10, 600]);
        Assert.True(app.Canvas.UndoManager.HasUndo());

        // A control beside the page still takes its own taps.
        app.Tap("Undo").Frames(2);
        Assert.False(app.Canvas.UndoManager.HasUndo());
        Assert.Equal(Rgba.Clear, app.Canvas.Layer[10, 600]);
    }
}

public sealed class GallerySaveTests
{
    [Fact]
    public void The_saved_picture_holds_the_page_without_the_controls_or_the_ad_strip()
    {
        // A returning user, who has agreed to the banner.
        using var app = new Game.Tests.Shell.GameplayApp().GoTo(Book.PaintScene);
        var banner = Sole<GoogleAdMobController>.Current!.banner;
        app.WaitUntil(() => banner.IsShowing);
        // The page point, the two control points and the first screenshot are all taken before
        // saving, while the strip and the Home button are still in view.
        var page = app.Find<ScreenCameraController>().CameraSize!.PageToScreen(new Vector2(1024, 60));
        var (strip, home) = (banner.strip.WorldRect.Centre, app.Find("Home").WorldRect.Centre);
        var before = app.Screenshot();

        app.Tap("Save").Wait(4);

        // Fails unless exactly one picture was written, and hands back its path.
        var file = Assert.Single(Directory.GetFiles(app.PathOf("gallery"), "*.png", SearchOption.AllDirectories));
        var saved = Bitmap.Decode(File.ReadAllBytes(file))!;
        // The same coordinates are read in both pictures, so this relies on the saved one having
        // the screen's size and layout. The strip and Home must differ, while the page must match.
        Assert.NotEqual(Pixel(before, strip), Pixel(saved, strip));
        Assert.NotEqual(Pixel(before, home), Pixel(saved, home));
        Assert.Equal(Pixel(before, page), Pixel(saved, page));
        Assert.True(app.Find("Home").IsLive, "The controls are back once the picture is taken");
        Assert.False(banner.IsShowing, "The strip stays away while the preview is up");

        app.Tap("Close");
        app.WaitUntil(() => banner.IsShowing);
    }

    static Rgba Pixel(Bitmap picture, Vector2 at) => picture[(int)at.X, (int)at.Y];
}
