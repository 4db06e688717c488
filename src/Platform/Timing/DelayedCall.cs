/*
 * Calls an action once its moment has come, then stops or, given an interval, goes again.
 */
namespace Platform.Timing;

sealed class DelayedCall(Component host, float delay, float? interval, Action action, bool unscaled) : Activity(host)
{
    double due = App.Clock.Read(unscaled) + delay;

    private protected override void Advance(Clock clock, bool endOfFrame)
    {
        if (endOfFrame || !clock.HasReached(due, unscaled)) return;
        // Adding to the due moment, not to the current time, keeps late frames from accumulating.
        if (interval is { } again) due += again;
        else Stop();
        action();
    }
}
