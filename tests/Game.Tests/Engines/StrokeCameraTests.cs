/*
 * Drives the running game through TestApp to check how zoom, panning and drawing share the
 * pointer. Each test opens its own game and a neon picture, sends wheel, button, mouse or finger
 * input, and waits before it reads the camera or the static zoom and drag state. A preference
 * under ScreenZoomTutrial.DoneKey decides whether the pan lesson steps in, so tests that pan or
 * draw on a zoomed view set it first.
 */
using Ostrelle.Frescalo.Logic;

namespace Game.Tests.Engines;

public sealed class StrokeCameraTests
{
    [Fact]
    public void The_view_pans_only_as_far_as_the_zoom_leaves_room()
    {
        using var app = TestApp.AtMainMenu(prepare: app => app.Launch().Frames(1).Runtime.Preferences.SetInt(ScreenZoomTutrial.DoneKey, 1))
            .OpenNeonPicture(1, 1);
        var camera = app.Screen.drawCamera;
        app.ChooseTool("Hand").DrawThrough((0.3f, 0.3f), (0.7f, 0.7f)).Wait(1);
        // At the opening zoom the view already fills its bounds, so the drag has nowhere to take
        // it.
        Assert.Equal(Vector2.Zero, camera.Owner.Position);

        CameraZoom.currentOrthographicSize = 4;
        app.Wait(2);
        Assert.Equal(4, camera.HalfHeight, 2);
        app.DrawThrough((0.2f, 0.2f), (0.9f, 0.9f), (0.95f, 0.95f)).Wait(2);
        var aspect = camera.Aspect;
        // The furthest view has a half height of 5, so at 4 there is 5 - 4 = 1 unit of room
        // vertically and 1 times the aspect horizontally. The long drag runs into both limits.
        Assert.Equal(new Vector2(-aspect, -1), camera.Owner.Position);

        app.PressAt(app.Find("Zoom Out").WorldRect.Centre);
        // Dragging stops while the button is held and resumes on release, because the hand tool is
        // still chosen. With the pen chosen, the same button leaves it off.
        Assert.False(CameraDrag.isRunning);
        app.Release();
        Assert.True(CameraDrag.isRunning);
        app.ChooseTool("Glow Pen").Tap("Zoom Out");
        Assert.False(CameraDrag.isRunning);
    }

    [Fact]
    public void The_wheel_and_the_buttons_zoom_within_bounds()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 1);
        var centre = app.OnDrawing(0.5f, 0.5f);
        // Forty turns are far more than the range needs, so the result shows the lower bound of 2
        // and not the size of a turn.
        for (var i = 0; i < 40; i++) app.TurnWheel(centre, 1);
        app.Wait(2);
        Assert.Equal(2, CameraZoom.currentOrthographicSize);

        app.PressAt(app.Find("Zoom Out").WorldRect.Centre).Wait(1).Release();
        Assert.Equal(5, CameraZoom.currentOrthographicSize);
        UIEvents.ResetZoom();
        Assert.Equal(5, CameraZoom.currentOrthographicSize);
    }

    [Fact]
    public void Spreading_two_fingers_brings_the_view_closer_and_a_second_finger_ends_the_stroke_where_it_stands()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 1);
        app.Pinch(app.OnDrawing(0.5f, 0.5f), 100, 300).Wait(1);

        Assert.Equal(3, CameraZoom.currentOrthographicSize, 1);
        // The first finger may already have begun a stroke, but it must not grow past two points
        // while the fingers spread.
        Assert.DoesNotContain(app.Screen.Contents.Owner.Children, stroke => stroke.Get<LineRenderer>().PositionCount > 2);
        Assert.Empty(app.Screen.Board.Pending);
    }

    [Fact]
    public void A_finger_stroke_on_a_closer_view_also_moves_it_and_a_mouse_stroke_does_not()
    {
        using var app = TestApp.AtMainMenu();
        // The pan lesson, done before, holds no stroke back.
        App.Preferences.SetInt(ScreenZoomTutrial.DoneKey, 1);
        app.OpenNeonPicture(1, 1);
        var view = app.Screen.drawCamera.Owner;

        app.TurnWheel(app.OnDrawing(0.5f, 0.5f), 3).Wait(1);
        app.DrawThrough((0.3f, 0.5f), (0.6f, 0.5f)).Wait(0.5f);
        Assert.Equal(Vector2.Zero, view.Position);

        // The finger moves right and the view goes left, hence the negative X checked below.
        FingerStroke(app, app.OnDrawing(0.3f, 0.5f), app.OnDrawing(0.6f, 0.5f));
        FingerStroke(app, app.OnDrawing(0.3f, 0.5f), app.OnDrawing(0.6f, 0.5f));
        app.Wait(0.5f);
        Assert.True(view.Position.X < -0.1f, $"view at {view.Position}");
    }

    /// <summary>
    /// Feeds eleven evenly spaced positions, from step 0 at the start to step 10 at the end, then
    /// lifts the finger there and lets two frames run.
    /// </summary>
    static void FingerStroke(TestApp app, Vector2 from, Vector2 to)
    {
        for (var step = 0; step <= 10; step++) app.Feed(feed => feed.SetFinger(0, true, Vector2.Lerp(from, to, step / 10f)));
        app.Feed(feed => feed.SetFinger(0, false, to)).Frames(2);
    }

    [Fact]
    public void The_pan_lesson_comes_after_the_first_zoom_and_never_again()
    {
        using var app = TestApp.AtMainMenu().OpenNeonPicture(1, 1);
        var tutorial = app.Find<ScreenZoomTutrial>();
        Assert.True(tutorial.StartZoomTutrial);

        app.TurnWheel(app.OnDrawing(0.5f, 0.5f), 3).Wait(1).TapAt(app.OnDrawing(0.5f, 0.5f)).Wait(1.5f);
        Assert.True(tutorial.StartTutrial);
        Assert.True(app.Shows("Tutorial/Hand"));
        // Counted after the tap above, which may itself have left a dot, so only the drag that
        // follows is measured.
        var strokes = app.Screen.Contents.Owner.Children.Count;
        app.DrawThrough((0.2f, 0.2f), (0.5f, 0.5f));
        Assert.Equal(strokes, app.Screen.Contents.Owner.Children.Count);
        // Only the hand tool takes the pointer while the lesson shows.
        app.Tap("Bin").Tap("Home").Tap("Next Picture").Wait(1.5f);
        Assert.Equal(("Neon_Paint", false, 0), (app.Scene, app.Shows("Trash Dialog"), app.Screen.lastSelectedShape));

        app.ChooseTool("Hand").Wait(0.5f).DrawThrough((0.4f, 0.4f), (0.6f, 0.6f)).Wait(0.5f);
        Assert.Equal(1, App.Preferences.GetInt(ScreenZoomTutrial.DoneKey));
        Assert.False(tutorial.StartZoomTutrial);

        // The preference outlives the restart, which is what keeps the lesson away on another
        // picture.
        app.Restart().OpenNeonPicture(1, 2);
        Assert.False(app.Find<ScreenZoomTutrial>().StartZoomTutrial);
    }
}
