namespace Platform.Timing;

/// <summary>Something that goes on over frames: a routine, a delayed call or a tween. It ends with its owner.</summary>
public abstract class Activity
{
    bool stopped;

    private protected Activity(object owner) => Owner = owner;

    public bool IsRunning => !stopped && !HasLostOwner;

    internal object Owner { get; }

    private protected virtual bool HasLostOwner => Owner is Component { IsGone: true } or SceneObject { IsGone: true };

    public void Stop() => stopped = true;

    /// <summary>Advances, and stops for good if that fails.</summary>
    internal void Tick(bool endOfFrame)
    {
        try
        {
            Advance(App.Clock, endOfFrame);
        }
        catch (Exception failure) when (!App.Runtime.IsStrict)
        {
            Stop();
            App.Errors.Report($"A timed step of '{Owner}' failed", failure);
        }
    }

    private protected abstract void Advance(Clock clock, bool endOfFrame);
}
