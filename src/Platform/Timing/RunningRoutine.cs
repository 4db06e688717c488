/*
 * Steps an iterator: Begin runs it to its first yield at once, and later ticks resume it when its
 * latest wait is over.
 */
namespace Platform.Timing;

sealed class RunningRoutine(Component host, Routine steps) : Activity(host)
{
    readonly int sleepsAtStart = host.Sleeps;
    Wait wait;
    double due;
    int yieldedInFrame;

    /// <summary>
    /// A host whose Sleeps has changed since the start counts as lost, even if it is live again.
    /// </summary>
    private protected override bool HasLostOwner => host.IsGone || !host.Owner.IsLive || host.Sleeps != sleepsAtStart;

    public RunningRoutine Begin()
    {
        if (IsRunning) Resume(App.Clock);
        return this;
    }

    private protected override void Advance(Clock clock, bool endOfFrame)
    {
        // The frame check holds back a default wait, whose due moment has already come, until the
        // next frame.
        var isDue = wait.IsEndOfFrame
            ? endOfFrame
            : !endOfFrame && clock.Frame > yieldedInFrame && clock.HasReached(due, wait.IsUnscaled) && wait.Condition?.Invoke() != false;
        if (isDue) Resume(clock);
    }

    void Resume(Clock clock)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        due = clock.Read(wait.IsUnscaled) + wait.Duration;
        yieldedInFrame = clock.Frame;
    }
}
