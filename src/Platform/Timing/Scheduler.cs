/*
 * Keeps activities in one list, which Add extends and Advance ticks. Ended ones stay listed until
 * the end-of-frame pass, so indices hold while callbacks run.
 */
namespace Platform.Timing;

/// <summary>Advances the activities in the order in which they began.</summary>
sealed class Scheduler
{
    readonly List<Activity> activities = [];

    public T Add<T>(T activity) where T : Activity
    {
        activities.Add(activity);
        return activity;
    }

    public void Stop<T>(object owner, Action<T>? first = null) where T : Activity
    {
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            if (activities[i] is not T { IsRunning: true } activity || activity.Owner != owner) continue;
            // Comes before Stop, because Tween.Finish does nothing on a stopped tween.
            first?.Invoke(activity);
            activity.Stop();
        }
    }

    public void Advance(bool endOfFrame)
    {
        // With the count fixed beforehand, activities added during the pass wait for the next one;
        // a foreach would throw.
        for (int i = 0, count = activities.Count; i < count; i++)
        {
            if (activities[i].IsRunning) activities[i].Tick(endOfFrame);
        }
        if (endOfFrame) activities.RemoveAll(static activity => !activity.IsRunning);
    }
}
