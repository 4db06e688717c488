/*
 * Exercises scene changes through LoadingTransition, whose overlay covers the screen while one
 * scene replaces another and LoadingScene stays loaded throughout. The tests start a change with
 * LoadScene, or with GoTo, then read app.Loaded for the scenes present and app.Clicks for the taps
 * that got through. They also cover failed, overlapping and repeated changes, the two ways of
 * switching input off, and whether a scene that was left can be collected from memory.
 */
using System.Runtime.CompilerServices;
using colvarra;
using Dabrimo.Pro.Controllers;
using StencilGame;

namespace Game.Tests.Frame;

public sealed class SceneChangeTests
{
    static LoadingTransition Overlay => LoadingTransition.Instance;

    [Theory]
    [InlineData("0", "MainSelection", 1.3f)]
    [InlineData("1", "MainSelection_Test", 3f)]
    public void A_change_swaps_the_scenes_behind_an_overlay_that_swallows_taps(string variant, string menu, float seconds)
    {
        using var app = new FrameApp(variant).Boot();
        // Booting has already used up time, so the duration is measured from here.
        var began = App.Clock.Time;

        Overlay.LoadScene(FrameApp.Painting);
        app.Tap("Button").WaitUntil(() => app.Loaded.Contains(FrameApp.Painting));
        // The new scene is already loaded while the overlay is still opaque, so the swap itself is
        // not seen.
        Assert.Equal(1, Overlay.CanvasGroup.Alpha);
        app.Tap("Button").Settle();

        Assert.InRange(App.Clock.Time - began, seconds, seconds + 0.1f);
        Assert.Equal([LoadingScene.Name, FrameApp.Painting], app.Loaded);
        Assert.Equal((menu, FrameApp.Painting), (Overlay.LastScene, Overlay.CurrentScene));
        Assert.Equal(0, Overlay.CanvasGroup.Alpha);
        // Three taps were made but one click is recorded: the tap on the old scene and the one on
        // the covered new scene were both swallowed.
        Assert.Equal([FrameApp.Painting], app.Tap("Button").Clicks);
    }

    [Theory]
    [InlineData("Nowhere", "Nowhere")]
    [InlineData(FrameApp.Broken, "cannot be assembled")]
    public void A_scene_that_cannot_be_loaded_is_reported_and_the_child_can_go_on(string scene, string report)
    {
        // Strictness is off because this test expects errors to be reported.
        using var app = new FrameApp { IsStrict = false }.Boot();
        // Input is off when the change fails, so the tap that succeeds below shows that a failed
        // change still gives input back.
        EventSystemFetcher.Instance.DisableEventSystem();

        app.GoTo(scene);

        Assert.Contains(report, app.Errors);
        Assert.Equal(FrameApp.Menu, Overlay.CurrentScene);
        Assert.Equal([FrameApp.Menu], app.Tap("Button").Clicks);
        Assert.Equal([LoadingScene.Name, FrameApp.Painting], app.GoTo(FrameApp.Painting).Loaded);
    }

    [Theory]
    [InlineData(FrameApp.Painting, true)]
    [InlineData(FrameApp.Broken, false)]
    public void Nothing_under_the_whole_overlay_is_drawn_while_the_scenes_change_and_all_of_it_is_again_before_it_lifts(string scene, bool changes)
    {
        using var app = new FrameApp { IsStrict = false }.Boot();
        var cover = Overlay.Owner.Get<UiCanvas>();
        var frames = new List<(bool Hides, float Alpha, bool MenuGone)>();

        Overlay.LoadScene(scene);
        // The condition doubles as a recorder, noting the overlay's state at each check. The count
        // above 2 keeps the wait from ending before the overlay has begun to block.
        app.WaitUntil(() =>
        {
            frames.Add((cover.HidesBelow, Overlay.CanvasGroup.Alpha, !app.Loaded.Contains(FrameApp.Menu)));
            return frames.Count > 2 && !Overlay.CanvasGroup.BlocksPointer;
        });

        // Without this, the check on the hidden frames would pass on an empty list.
        Assert.Contains(frames, frame => frame.Hides);
        Assert.All(frames.Where(frame => frame.Hides), frame => Assert.Equal(1, frame.Alpha));
        // The scene that stays is drawn again while the overlay still covers it whole, and stays drawn.
        var shown = frames.FindLastIndex(frame => frame.Hides) + 1;
        // Just after the last hidden frame the overlay is still opaque but the scene below is
        // drawn again. The menu is gone by then for Painting and still there for Broken, which is
        // what changes says.
        Assert.Equal((false, 1, changes), frames[shown]);
        Assert.DoesNotContain(frames[shown..], frame => frame.Hides);
        Assert.False(cover.HidesBelow);
    }

    [Fact]
    public void A_change_begun_during_the_fade_out_stays_covered()
    {
        using var app = new FrameApp().Boot();
        Overlay.LoadScene(FrameApp.Painting);
        // Menu gone and alpha below 1 together mean that the swap is done and the overlay is
        // lifting.
        app.WaitUntil(() => !app.Loaded.Contains(FrameApp.Menu) && Overlay.CanvasGroup.Alpha < 1);

        Overlay.LoadScene(FrameApp.Menu);

        Assert.Empty(app.Wait(0.5f).Tap("Button").Clicks);
        Assert.Equal([LoadingScene.Name, FrameApp.Menu], app.Settle().Loaded);
    }

    [Fact]
    public void Two_overlapping_changes_end_in_the_second_scene_alone()
    {
        using var app = new FrameApp().Boot();
        Overlay.LoadScene(FrameApp.Painting);
        // The second change starts 0.2 s into the first; the extra second leaves room for the
        // first to finish late and add its scene.
        app.Wait(0.2f).GoTo("MainSelection_I").Wait(1);

        Assert.Equal([LoadingScene.Name, "MainSelection_I"], app.Loaded);
        Assert.Equal(["MainSelection_I"], app.Tap("Button").Clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_the_scene_that_is_open_again_leaves_one_fresh_copy(bool twiceAtOnce)
    {
        using var app = new FrameApp().Boot().GoTo(FrameApp.Painting);
        var old = app.Find("Button");

        Overlay.LoadScene(FrameApp.Painting);
        if (twiceAtOnce) Overlay.LoadScene(FrameApp.Painting);
        app.Settle();

        Assert.Equal([LoadingScene.Name, FrameApp.Painting], app.Loaded);
        // The old button must be gone, since a scene merely kept open would give the same Loaded
        // list.
        Assert.True(old.IsGone);
        Assert.Equal([FrameApp.Painting], app.Tap("Button").Clicks);
    }

    [Fact]
    public void Switching_input_off_silences_this_scene_but_not_the_next()
    {
        using var app = new FrameApp().Boot();
        // In each round the tap before GoTo is lost and the one after it counts, so four taps give
        // two clicks. The second round shows that input can be switched off again after a change.
        foreach (var next in new[] { FrameApp.Painting, FrameApp.Menu })
        {
            EventSystemFetcher.Instance.DisableEventSystem();
            app.Tap("Button").GoTo(next).Tap("Button");
        }

        Assert.Equal([FrameApp.Painting, FrameApp.Menu], app.Clicks);
    }

    [Fact]
    public void A_block_is_not_lengthened_by_a_second_nor_ended_by_one_that_was_lifted()
    {
        using var app = new FrameApp().Boot();
        var blocker = GlobalInputBlocker.Instance;

        blocker.BlockInput(0.5f);
        app.Wait(0.3f);
        // If this call extended the block it would last until 0.8 s; instead it ends 0.5 s after
        // the first call, so it holds at 0.45 s and is over at 0.5 s.
        blocker.BlockInput(0.5f);
        Assert.True(IsBlockedAfter(0.15f));
        Assert.False(IsBlockedAfter(0.05f));

        blocker.BlockInput(0.5f);
        blocker.ForceUnblock();
        Assert.False(blocker.IsInputBlocked);
        blocker.BlockInput(1);
        // At 0.75 s the lifted block's own half second has run out, and that must not end the new
        // one.
        Assert.True(IsBlockedAfter(0.75f));

        // Each call moves the clock on, so successive waits add up.
        bool IsBlockedAfter(float seconds) => app.Wait(seconds).Find<GlobalInputBlocker>().IsInputBlocked;
    }

    [Theory]
    [InlineData(ModelPaintScreen.Name)]
    [InlineData(Book.PaintScene)]
    [InlineData(GridImagePartGlitter.PaintScene)]
    [InlineData(ImageContainer.PaintScene)]
    [InlineData(CharacterSelection.PaintScene)]
    [InlineData(ColvarraManager.AnimationScene)]
    [InlineData("Neon_Paint")]
    public void A_scene_once_left_leaves_nothing_of_itself_behind(string scene)
    {
        using var app = TestApp.In(scene);
        var left = LeaveFor(app, VantorSceneNames.MainSelection.ToString());
        // A save that the scene asked for as it closed may hold its page until it is written.
        app.Runtime.Host.Writer.Drain();
        // The second collection takes what the finalizers of the first one released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive, $"Something still holds {scene}, with its pages and pictures.");
    }

    // Not inlined, so that no local of the test holds the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LeaveFor(TestApp app, string next)
    {
        var root = app.Runtime.Scenes.Active.Root;
        app.GoTo(next);
        // Gone means taken down by the scene change; whether the memory is free is a separate
        // question, left to the weak reference.
        Assert.True(root.IsGone);
        return new WeakReference(root);
    }
}
