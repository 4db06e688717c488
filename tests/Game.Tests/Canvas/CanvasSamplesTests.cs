/*
 * Plays through the canvas samples screen as a user would, tapping named objects and then checking
 * the canvas, the list, the window requests and the small cube view. Each test starts the screen
 * afresh in a TestApp, and lets frames or seconds pass after a tap where the result needs them.
 * Page fetches the controller's canvas anew at each call, which matters because the regions switch
 * replaces the page that is shown.
 */
using Dabrimo.Canvas;
using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;
using Platform.Spatial;

namespace Game.Tests.Canvas;

public sealed class CanvasSamplesTests
{
    static PaintCanvas Page(TestApp app) => app.Find<CanvasController>().Canvas!;

    [Fact]
    public void The_regions_switch_swaps_the_coloring_page_for_a_free_sheet_and_the_brush_button_for_a_pencil()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        Assert.NotNull(Page(app).Regions);
        Assert.False(app.Shows("Free Mark"));

        app.Tap("Regions").Frames(1);
        Assert.IsType<BlankPageConfig>(Page(app).PageConfig);
        Assert.Null(Page(app).Regions);
        Assert.True(app.Shows("Free Mark"));
        // The brush button must be tapped after the switch, since the tap is what puts the pencil
        // into the line's settings.
        app.Tap("Paint");
        Assert.Equal("Pencil Tool", app.Find<ScreenCameraController>().LineConfig.Brush.Name);

        // Switching back must undo both changes, so the same button now gives the marker again.
        app.Tap("Regions").Frames(1).Tap("Paint");
        Assert.NotNull(Page(app).Regions);
        Assert.Equal("Marker Tool", app.Find<ScreenCameraController>().LineConfig.Brush.Name);
        Assert.False(app.Shows("Free Mark"));
    }

    [Fact]
    public void The_scroll_buttons_send_the_list_coasting_turn_the_arrow_and_rest_at_their_ends()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        var list = app.Find("Pages").Get<ScrollView>();
        Button Of(string name) => app.Find(name).Get<Button>();
        // The list opens at its top, where there is nothing to scroll up to.
        Assert.False(Of("Scroll Up").Interactable);

        // A third of a second is short enough to catch the list still moving, with both its offset
        // and its velocity above zero.
        app.Tap("Scroll Down").Wait(0.3f);
        Assert.True(list.Offset > 0 && list.Velocity > 0, $"{list.Offset} {list.Velocity}");
        Assert.True(Of("Scroll Up").Interactable);
        // The arrow turns in step with the offset: half of MiddleYPosition gives 90 degrees, the
        // whole of it 180.
        Assert.Equal(list.Offset / app.Find<Dabrimo.Demo.NextPageIconRotation>().MiddleYPosition * 180, app.Find("Next Page Arrow").Angle, 3);

        for (var i = 0; i < 4; i++) app.Tap("Scroll Down").Wait(1);
        // Fraction is 0 at the bottom end of the list, to three decimals.
        Assert.Equal(0, list.Fraction, 3);
        Assert.False(Of("Scroll Down").Interactable);
        // The button is disabled by now, so a further tap must not set the list moving.
        app.Tap("Scroll Down").Frames(1);
        Assert.Equal(0, list.Velocity);

        app.Tap("Scroll Up").Wait(0.3f);
        Assert.True(list.Velocity < 0);
    }

    [Fact]
    public void A_tap_on_a_page_of_the_list_opens_that_page()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        // Page 6 lies further down, so the list is first scrolled and given a second after each
        // tap to settle.
        for (var i = 0; i < 5; i++) app.Tap("Scroll Down").Wait(1);

        app.Tap("Page 6").Frames(1);
        var page = Assert.IsType<PageConfigSO>(Page(app).PageConfig);
        Assert.Equal("MagicPaint/2.flowers/Selection2_11", page.streamingAssetPath);
    }

    [Fact]
    public void The_full_screen_button_asks_for_the_other_state_of_the_window()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        app.Tap("Full Screen");
        // The test changes the window itself: the first tap only records a request. With the
        // full-screen size equal to the screen's size the app takes itself to be in full screen,
        // so the second tap asks for false.
        App.Screen.FullScreenSize = App.Screen.Size;
        app.Tap("Full Screen");

        Assert.Equal([true, false], app.Outside.FullScreenRequests);
    }

    [Fact]
    public void The_web_button_opens_its_page_only_after_the_gate()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        // A wrong answer at the gate must leave the list of opened addresses empty, and the right
        // answer afterwards must add just one.
        app.Tap("Web Page").AnswerGate(right: false);
        Assert.Empty(app.Outside.Opened);

        app.Tap("Web Page").AnswerGate();
        Assert.Equal([new Uri(AppSettings.Current.PicturePage)], app.Outside.Opened);
    }

    [Fact]
    public void The_tiles_button_leads_straight_on_and_forgets_the_chosen_page()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        // A page is chosen beforehand, so that the null found at the end shows that the button
        // cleared it.
        AppData.SelectedPageConfig = new PageConfigSO { streamingAssetPath = CanvasControlsScreen.SecondPage };

        app.Tap("Tiles").Frames(2);

        Assert.Equal("PageSelect", app.Scene);
        Assert.Null(AppData.SelectedPageConfig);
    }

    [Fact]
    public void The_loading_card_counts_dots_and_spins_its_cube_in_half_the_screen_s_shape()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        var text = app.Find("Loading Text").Get<Label>();
        var started = app.Find<Dabrimo.Demo.LoadingTextController>().startTime;
        var dots = new List<string>();
        // The moments lie in the middle of half-second steps, away from the changes. The dots grow
        // by one each step and start over after three: 1.75 s shows three, 2.25 s none.
        foreach (var seconds in new[] { 0.25f, 0.75f, 1.25f, 1.75f, 2.25f })
        {
            // Waits by the controller's own start time, then lets one more frame pass so that the
            // text has caught up with the clock.
            app.WaitUntil(() => App.Clock.Time - started >= seconds).Frames(1);
            dots.Add(text.Text);
        }
        Assert.Equal(["Loading", "Loading.", "Loading..", "Loading...", "Loading"], dots);

        var view = app.Find("Cube View");
        var cube = view.Get<SpaceView>().Space.Bodies[0];
        var turned = cube.Rotation;
        app.Wait(0.5f);
        Assert.NotEqual(turned, cube.Rotation);
        // Half the screen's width over its full height: a 1600 by 1000 screen would give 0.8.
        var half = App.Screen.Width * 0.5f / App.Screen.Height;
        Assert.Equal(half, view.Get<SpaceView>().Aspect);
        Assert.Equal(half, view.WorldRect.Width / view.WorldRect.Height, 2);
    }

    [Fact]
    public void The_cube_wears_the_paint_of_whichever_page_the_canvas_shows()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        var cube = app.Find("Cube View").Get<SpaceView>().Space.Bodies[0];
        // Equal versions show that the cube's texture has kept up with the layer, while the size
        // tells which page it came from.
        Assert.Equal((new Int2(2048, 1024), Page(app).Layer.Version), (cube.Texture!.Size, cube.Texture.Version));

        app.Tap("Regions").Frames(1);
        Assert.Equal((new Int2(1600, 1200), Page(app).Layer.Version), (cube.Texture!.Size, cube.Texture.Version));
    }

    [Fact]
    public void The_page_is_fitted_into_its_frame_once_and_again_when_the_frame_changes()
    {
        using var app = TestApp.In(CanvasSamplesScreen.Name);
        var input = app.Find<ScreenCameraController>();
        var frame = app.Find("Page Frame").WorldRect;
        // The margins go left, bottom, right, top. Y counts upwards, so the bottom margin is the
        // frame's Y and the top one is what remains above its Top. Each is cut to whole pixels.
        Assert.Equal(new PixelMargins((int)frame.X, (int)frame.Y, (int)(App.Screen.Width - frame.Right), (int)(App.Screen.Height - frame.Top)), input.ViewPortOffset);
        Assert.True(input.CameraSize!.View.Contains(input.CameraSize.PageRect.Centre) && frame.Grown(1).Contains(input.CameraSize.PageRect.Min));

        // Left alone, a frame that stays where it is is not applied again.
        input.ViewPortOffset = new PixelMargins(0, 0, 0, 0);
        app.Frames(2);
        // Zero margins do not match the frame, so finding them still there after two frames shows
        // that they were not worked out again.
        Assert.Equal(new PixelMargins(0, 0, 0, 0), input.ViewPortOffset);

        // A new screen size moves the frame, and that is what must make the margins be applied
        // once more.
        App.Screen.Size = new Int2(1024, 768);
        app.Frames(2);
        var moved = app.Find("Page Frame").WorldRect;
        Assert.Equal((int)(App.Screen.Width - moved.Right), input.ViewPortOffset!.Value.Right);
    }
}
