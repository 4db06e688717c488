/*
 * Checks routines, delayed calls, tweens and easing curves on a clock stepped at 60 frames a
 * second. The constructor puts the host on a scene object and starts the app, which already steps
 * frame 1. Except for the easing curves, a test starts work on the host or the object, lets time
 * pass with app.Wait and reads the result from the log or the object. xUnit makes a new instance
 * for every case, so log and clock start afresh.
 */
namespace Platform.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    readonly List<string> log = [];
    readonly Blocker host = new();
    readonly SceneObject item;
    readonly Driver app;

    public TimingTests()
    {
        item = new SceneObject("Item").With(host);
        app = Driver.Showing(() => item);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARoutineResumesExactlyWhenItsWaitIsOver()
    {
        host.Run(Steps());
        app.Wait(2);
        Assert.Equal(["1", "2", "32", "32", "50"], log);

        Routine Steps()
        {
            // The first entry is written inside Run, at frame 1. Half a second is 30 frames, hence
            // 2 to 32; EndOfFrame resumes within that same frame, hence 32 twice.
            foreach (var wait in (Wait[])[Wait.NextFrame, Wait.Seconds(0.5f), Wait.EndOfFrame, Wait.Until(() => App.Clock.Frame == 50), default])
            {
                log.Add($"{App.Clock.Frame}");
                yield return wait;
            }
        }
    }

    [Theory]
    [InlineData("destroy", "")]
    [InlineData("deactivate", "call unscaled tween")]
    [InlineData("freeze", "unscaled")]
    [InlineData("nothing", "routine call unscaled tween")]
    public void ActivitiesEndWithTheirOwnerAndFollowScaledTime(string what, string survivors)
    {
        host.Run(Later());
        host.After(0.5f, () => log.Add("call"));
        host.After(0.5f, () => log.Add("unscaled"), unscaled: true);
        item.MoveXTo(1, 0.5f).Then(() => log.Add("tween"));
        if (what == "destroy") item.Destroy();
        if (what == "freeze") App.Clock.Scale = 0;
        // Being inactive even for a moment, with no frame in between, ends the routine but not the
        // calls and the tween.
        item.Active = what != "deactivate";
        item.Active = true;
        app.Wait(1);
        Assert.Equal(survivors, string.Join(' ', log));

        Routine Later()
        {
            yield return Wait.Seconds(0.5f);
            log.Add("routine");
        }
    }

    [Fact]
    public void ARepeatingCallKeepsItsPaceUntilCancelled()
    {
        // Ticks fall at 1, 1.25, 1.5, 1.75 and 2 seconds, which makes five.
        host.Every(0.25f, () => log.Add("tick"), firstAfter: 1);
        app.Wait(2);
        host.CancelDelayedCalls();
        app.Wait(1);
        Assert.Equal(5, log.Count);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 12.5f, 20)]
    [InlineData(LoopKind.BackAndForth, 17.5f, 10)]
    [InlineData(LoopKind.Onward, 22.5f, 30)]
    public void ATweenStartsFromTheValueAfterItsDelayAndLoops(LoopKind kind, float inSecondRound, float atEnd)
    {
        item.MoveXTo(20, 1).Delayed(1).Eased(Ease.Linear).Looping(kind, 2).WhenBegun(() => log.Add("begun")).Then(() => log.Add("done"));
        app.Wait(0.5f);
        item.X = 10;
        // This leads to 2.25 s: the delay, one round and a quarter of the second. The tween runs
        // from 10, set during the delay, to 20, so the three kinds stand at 10 + 2.5, 20 - 2.5 and
        // 20 + 2.5.
        app.Wait(1.75f);
        Assert.Equal(inSecondRound, item.X, 0.01);
        app.Wait(2);
        Assert.Equal((atEnd, "begun done"), (item.X, string.Join(' ', log)));
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 10, 1)]
    public void AStoppedTweenStaysOrJumpsToItsEnd(bool finish, float x, int calls)
    {
        item.MoveXTo(10, 1).Eased(Ease.Linear).Then(() => log.Add("done"));
        app.Wait(0.5f);
        item.StopTweens(finish);
        app.Wait(1);
        Assert.Equal(x, item.X, 0.01);
        Assert.Equal(calls, log.Count);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++) Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
        Assert.True(Ease.OutBack.At(0.6f) > 1 && Ease.InQuad.At(0.5f) < 0.5f && Ease.OutCubic.At(0.5f) > 0.5f);
    }
}
