/*
 * Runs single effect components on bare objects and checks positions, scales, angles and fills at
 * chosen moments. Most tests build an item, put it under a canvas with Showing, let the driver
 * play a stretch of time and then compare the result with a value worked out from the component's
 * settings. The times are picked to fall before, inside or after a phase of the motion, so a
 * changed default duration or delay can break a test without any change to its text. Screen size,
 * safe area and clock scale are shared through App, and some tests set them before adding the
 * component that reads them.
 */
using KestroMivel.Core;
using KestroMivel.Ovenwick;
using static KestroMivel.Core.AutoMoveAndRotate;

namespace Game.Tests.Frame;

public class EffectTests
{
    static Driver Showing(SceneObject item) => Driver.Showing(() => new SceneObject("Canvas", item).With(new UiCanvas()));

    [Fact]
    public void RectTweenerWaitsThenPopsInAndCompletesOnce()
    {
        var completions = 0;
        var item = new SceneObject("Item").With(new global::RectTweener
        {
            tweenType = TweenTypeTransform.Scale,
            initialVector = Vector3.Zero,
            duration = 0.3f,
            delay = 0.2f,
            onComplete = () => completions++,
        });
        // 0.15 seconds lies inside the 0.2 second delay, so the item must still hold its initial
        // scale of zero. One more second passes the end at 0.5, and the counter shows that
        // completion was reported a single time.
        using var app = Showing(item).Wait(0.15f);
        Assert.Equal(Vector2.Zero, item.Scale);
        app.Wait(1);
        Assert.Equal((Vector2.One, 1), (item.Scale, completions));
    }

    [Fact]
    public void A_sway_with_a_pause_stands_in_its_pose_through_the_pause_and_one_in_steps_moves_only_by_whole_steps()
    {
        var pausing = new SceneObject("Pausing").At(100, 0).With(new Theme.Sway { Move = new Vector2(10, 0), Period = 1, Pause = 1 });
        // With a reach of 10 and steps of 4, the furthest whole step is 8, so the X values allowed
        // are 100, 4 or 8 to either side.
        var stepping = new SceneObject("Stepping").At(100, 0).With(new Theme.Sway { Move = new Vector2(10, 0), Period = 1, Step = 4 });
        using var app = Showing(new SceneObject("Both", pausing, stepping));
        var (swung, moved) = (0, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            app.Frames(1);
            // One second of swing plus one of pause makes a cycle of two seconds, so the remainder
            // tells which half the frame is in.
            var seconds = App.Clock.UnscaledTime % 2;
            // Past the swing, and clear of where the frames meet its ends.
            if (seconds is > 1.05f and < 1.95f) Assert.Equal(100, pausing.X);
            else if (pausing.X != 100) swung++;
            Assert.Contains(stepping.X, (float[])[92, 96, 100, 104, 108]);
            if (stepping.X != 100) moved++;
        }
        // Without these counts, two objects that never moved would pass the checks in the loop.
        Assert.True(swung > 60 && moved > 60, $"{swung} and {moved} frames away from the pose.");
    }

    /// <summary>
    /// Turning from 0 to 350 the shortest way is a turn of -10, so halfway is -5. The full way
    /// covers all 350 degrees and is at 175 halfway.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, -5)]
    [InlineData(RotateMode.Full, 175)]
    public void RectTweenerTurnsTheChosenWayRound(RotateMode mode, float halfway)
    {
        var item = new SceneObject("Item").With(new KestroMivel.Core.RectTweener
        {
            tweenType = KestroMivel.Core.TweenType.Rotation,
            initialVector = Vector3.Zero,
            targetVector = new Vector3(0, 0, 350),
            rotateMode = mode,
            easeType = Ease.Linear,
        });
        using var app = Showing(item).Wait(0.5f);
        Assert.Equal(halfway, item.Angle, 0.1);
    }

    [Fact]
    public void SlideShowCyclesAndJumpsToAPage()
    {
        SceneObject[] slides = [.. "abc".Select(name => new SceneObject($"{name}").Sized(100))];
        var show = new ScrollTween { scrollObjects = slides };
        using var app = Showing(new SceneObject("Show", slides).With(show)).Wait(0.1f);
        // The show moves on by itself about every 5.5 seconds and wraps from the last slide to the
        // first.
        foreach (var slide in (int[])[1, 2, 0])
        {
            app.Wait(5.5f);
            Assert.Equal(slide, show.currentIndex);
        }

        show.GoToPage(2);
        app.Wait(0.48f);
        // Going from page 0 to page 2 moves the strip two slide widths of 100, so slide 0 is near
        // -200 just before the end. Once the move is over the slides are laid out as a ring again,
        // and slide 0 waits at 100 as the one after slide 2.
        Assert.Equal(-200, slides[0].X, 5f);
        app.Wait(0.1f);
        Assert.Equal([100f, -100f, 0f], slides.Select(slide => slide.X));
    }

    [Fact]
    public void ListsPanAndSweepByThemselves()
    {
        var (strip, list) = (List(), List());
        strip.Owner.Add(new TweenPics { scrollRect = strip });
        list.Owner.Add(new ScrollTweener());
        using var app = Showing(new SceneObject("Lists", strip.Owner, list.Owner));
        Assert.Equal(0, list.Fraction);

        app.Wait(0.5f);
        // The content is 3000 long in a view of 900, which leaves 2100 to scroll. Steps of 960
        // reach 1920, and a third would go past the end, so the strip turns back.
        foreach (var stop in (float[])[960, 1920, 960, 0])
        {
            app.Wait(4);
            Assert.Equal(stop, strip.Offset);
        }
        // The other list sweeps from start to end in the same 16.5 seconds and stays there.
        Assert.Equal(1, list.Fraction);

        static ScrollView List()
        {
            // The content is both the child of the view and the object that the scroll view moves,
            // so the same instance goes to both.
            var content = new SceneObject("Content").Sized(3000);
            return new SceneObject("View", content).Sized(900).Add(new ScrollView(Axis.Vertical, content));
        }
    }

    [Fact]
    public void CaptionsTakeTurnsAndRestartThePausedAnimation()
    {
        SceneObject[] captions = [new("First"), new("Second")];
        var animator = new Animator(new AnimatorClip("wave", 1, _ => { }, Loops: true));
        var pause = new PauseAnimation { animator = animator, textObjects = captions };
        using var app = Showing(new SceneObject("Help", captions).With(animator, pause));
        // Speed 0 pauses the wave. The caption changes between 2 and 3.1 seconds later, and that
        // change also puts the speed back to 1.
        pause.ChangeAnimationSpeed(0);
        app.Wait(2);
        Assert.Equal((true, false, 0), (captions[0].Active, captions[1].Active, animator.Speed));
        app.Wait(1.1f);
        Assert.Equal((false, true, 1), (captions[0].Active, captions[1].Active, animator.Speed));
    }

    [Theory]
    [InlineData(1920, false, false, 0)]
    [InlineData(1920, true, false, 1)]
    [InlineData(2050, false, false, 1)]
    [InlineData(2400, true, false, 0.7f)]
    [InlineData(2400, false, true, 0)]
    public void CanvasMatchFollowsTheScreensShape(int width, bool alternate, bool flipped, float match)
    {
        // The component sets Match as it is added, with no frame in between, so the screen must
        // have its size beforehand.
        using var app = Showing(new SceneObject("Item")).Resize(new Int2(width, 1080));
        app.Find("Canvas").Add(new CanvasMatchwidth { AlternateLayout = alternate, FlippedLayout = flipped });
        Assert.Equal(match, app.Find<UiCanvas>().Match);
    }

    /// <summary>
    /// 1440 by 1080 is 4 to 3, and it counts as a tablet here only with IsGameplayScene set. Width
    /// 2332 keeps the height too but is no tablet.
    /// </summary>
    [Theory]
    [InlineData(1440, true, 1, true)]
    [InlineData(1440, false, 0, false)]
    [InlineData(2332, true, 1, false)]
    [InlineData(1920, true, 0, false)]
    public void A_painting_screen_on_a_4_to_3_tablet_keeps_the_height_and_only_a_tablet_can_be_switched(
        int width, bool gameplay, float match, bool tablet)
    {
        using var app = Showing(new SceneObject("Item")).Resize(new Int2(width, 1080));
        var matcher = new CanvasMatchwidth { IsGameplayScene = gameplay };
        app.Find("Canvas").Add(matcher);
        var canvas = app.Find<UiCanvas>();
        Assert.Equal((match, tablet), (canvas.Match, matcher.IsTablet));

        // The two setters change the match on a tablet and leave it alone otherwise, so the
        // expected value falls back to the starting one.
        matcher.setCanvasMatchWidth0();
        Assert.Equal(tablet ? 0 : match, canvas.Match);
        matcher.setCanvasMatchWidth1();
        Assert.Equal(tablet ? 1 : match, canvas.Match);
    }

    [Fact]
    public void Objects_listed_to_clear_a_notch_move_right_by_a_third_of_its_inset_once()
    {
        var item = new SceneObject("Item").At(10, 0);
        using var app = Showing(item);
        App.Screen.SafeArea = new Rect(90, 0, App.Screen.Width - 90, App.Screen.Height);
        var matcher = new CanvasMatchwidth { positionsToChangeForSafeArea = [item] };
        app.Find("Canvas").Add(matcher);
        // The inset is 90 pixels, a third of it is 30, and dividing by the canvas scale turns
        // pixels into the units of X.
        var shift = 30 / app.Find<UiCanvas>().PixelsPerUnit;
        Assert.Equal(10 + shift, item.X, 3);

        // Enabling again must not add the shift a second time.
        matcher.Enabled = false;
        matcher.Enabled = true;
        Assert.Equal(10 + shift, item.X, 3);
    }

    /// <summary>
    /// Each kind moves one of the three values and leaves the others at the starting pose of angle
    /// 30, scale 1 and Y 50.
    /// </summary>
    [Theory]
    [InlineData(EfactType.SpringRotate, 25, 1, 50)]
    [InlineData(EfactType.Rotate, 40, 1, 50)]
    [InlineData(EfactType.Scale, 30, 0.8f, 50)]
    [InlineData(EfactType.MoveUpDown, 30, 1, 40)]
    public void IdleMotionSwingsAndReturnsToRestWhenHidden(EfactType kind, float angle, float scale, float y)
    {
        var item = new SceneObject("Item").Turned(30).At(0, 50).With(new EelementEffect { efactType = kind });
        using var app = Showing(item).Wait(3);
        Assert.Equal([angle, scale, y], [item.Angle, item.Scale.X, item.Y], (a, b) => MathF.Abs(a - b) < 0.01f);
        item.Active = false;
        // The return to rest has to work although the object is inactive, and it goes to the
        // starting pose, not to zero.
        app.Wait(0.5f);
        Assert.Equal((30, 1, 50), (item.Angle, item.Scale.X, item.Y));
    }

    [Fact]
    public void RectanglesFollowTheScreen()
    {
        var panel = new SceneObject("Panel").Filling().With(new global::PinToSafeArea());
        var strip = new SceneObject("Strip").Sized(10, 70);
        using var app = Showing(panel.Containing(strip).With(new UIScaleAdjuster { mobileRect = strip, percent = 0.5f }, new FullScreenWinFixer()));
        Assert.Equal(new Vector2(1100, 70), strip.Rect.Size);

        App.Screen.SafeArea = new Rect(100, 5, 1180, 685);
        app.Frames(3);
        // The safe area is measured from the bottom and the panel from the top. The far corner
        // stays at the screen's own corner, so the inset of 5 at the bottom is not applied.
        Assert.True(Vector2.Distance(new Vector2(100, 30), panel.WorldRect.Min) + Vector2.Distance(Driver.Wide, panel.WorldRect.Max) < 0.1f);

        App.Screen.FullScreenSize = Driver.Square;
        app.Frames(1);
        Assert.Equal(Driver.Square, App.Screen.Size);
    }

    /// <summary>
    /// The item is turned by 90 degrees, so its own X axis points along the world's Y. Ten units in
    /// a second therefore end at (0, 10) in its own space and at (10, 0) in the world's.
    /// </summary>
    [Theory]
    [InlineData(Space.Self, 0, 10)]
    [InlineData(Space.World, 10, 0)]
    public void SteadyMotionUsesItsSpaceAndCanIgnoreStoppedTime(Space space, float x, float y)
    {
        var item = new SceneObject("Item").Turned(90);
        using var app = Driver.Showing(() => item);
        App.Clock.Scale = 0;
        item.Add(new AutoMoveAndRotate { moveUnitsPerSecond = new(new Vector3(10, 0, 0), space), ignoreTimescale = true });
        app.Wait(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), item.Position), 0.01);

        // Both movers now run together, but the first changes only the position. The angle goes
        // from 90 to 45 in one second.
        item.Add(new AutoMoveAndRotate { rotateDegreesPerSecond = new(new Vector3(0, 0, -45)), ignoreTimescale = true });
        app.Wait(1);
        Assert.Equal(45, item.Angle, 0.1);
    }

    [Fact]
    public void AnItemSpeaksOncePerVisitToTheMiddle()
    {
        using var app = Driver.Showing(() => new SceneObject("Speaker") { Tag = "Finish" }.With(new SoundSource()));
        var item = App.Scenes.Active.Add(new SceneObject("Item").With(new btnscrollAudio { audioClip = App.Resources.Clip("sounds/pop")! }));
        // 0.4, 1.5 and 0 together yield one sound, as 1.5 is not far enough out to end the visit.
        // The trip to -3 does end it, so -0.2 gives the second.
        foreach (var x in (float[])[3, 0.4f, 1.5f, 0, -3, -0.2f])
        {
            item.X = x;
            app.Frames(2);
        }
        Assert.Equal(2, app.Outside.Sounds.Count);
    }

    [Fact]
    public void ShowingAndHidingResetsFadesFillsAndSlides()
    {
        var (group, bar) = (new Group(), new Picture());
        var item = new SceneObject("Item").At(0, 500).With(
            group, bar, new FadeTweener { canvasGroup = group }, new LoadingIndicator { loadingIndicatorUI = bar },
            new CheckTexture { rawImage = bar }, new HorizontalCrossProMovement(), new DisableSimulateMouseAsTouch());
        using var app = Showing(item);
        Assert.Equal((0, 0, 0), (group.Alpha, bar.Fill, bar.Alpha));

        bar.FillTo(1, 10);
        // The finger is down, yet the held state stays false, because touches no longer stand in
        // for the mouse.
        app.Wait(1.5f).Feed(feed => feed.SetFinger(0, true, Vector2.One));
        Assert.Equal((1, 0, false), (group.Alpha, item.Y, App.Input.Held));
        item.Active = false;
        // Hiding acts at once, with no frame in between: the item is back at its far position and
        // the bar reads full.
        Assert.Equal((1, 1445), (bar.Fill, item.Y));
    }
}
