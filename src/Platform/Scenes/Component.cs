namespace Platform.Scenes;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. It is woken, enabled and started, runs every frame, and is
/// disabled and destroyed, in that order.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    bool enabled = true;
    Progress progress;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning => progress.Running && !IsGone;

    /// <summary>True from the moment that it or its object is destroyed.</summary>
    public bool IsGone => IsRemoved || owner is { IsGone: true };

    internal bool IsRemoved => progress.Removed;
    internal bool HasStarted => progress.Started;

    /// <summary>Whether the frame loop holds it; spares the loop a search.</summary>
    internal bool IsListed { get => progress.Listed; set => progress.Listed = value; }

    /// <summary>Counts deactivations of the object, each of which ends the routines begun before it.</summary>
    internal int Sleeps => progress.Sleeps;

    /// <summary>Removes this component alone. It reads as gone at once and is told at the end of the frame.</summary>
    public void Remove()
    {
        if (IsGone) return;
        progress.Removed = true;
        App.Runtime.Lifecycle.AtFrameEnd(() =>
        {
            Dismantle();
            Owner.Detach(this);
        });
    }

    /// <summary>Runs a routine up to its first wait. It ends early if this component goes or its object is deactivated.</summary>
    public Activity Run(Routine routine) => App.Runtime.Scheduler.Add(new RunningRoutine(this, routine)).Begin();

    /// <summary>Calls once after a delay, unless this component goes first.</summary>
    public Activity After(float seconds, Action action, bool unscaled = false) =>
        App.Runtime.Scheduler.Add(new DelayedCall(this, seconds, null, action, unscaled));

    /// <summary>Calls after a delay and then at an interval, until this component goes.</summary>
    public Activity Every(float interval, Action action, float firstAfter) =>
        App.Runtime.Scheduler.Add(new DelayedCall(this, firstAfter, interval, action, unscaled: false));

    public void StopRoutines() => App.Runtime.Scheduler.Stop<RunningRoutine>(this);

    public void CancelDelayedCalls() => App.Runtime.Scheduler.Stop<DelayedCall>(this);

    /// <summary>Once, when the object first becomes live, even if the component is switched off.</summary>
    protected virtual void WhenWoken() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Once, before the first frame. Everything that woke with it is awake and laid out.</summary>
    protected virtual void WhenStarted() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> seconds of scaled time.</summary>
    protected internal virtual void EachFixedStep() { }

    protected internal virtual void EachFrame() { }

    /// <summary>After routines and tweens, before drawing.</summary>
    protected internal virtual void LateEachFrame() { }

    protected internal virtual void WhenPaused(bool paused) { }

    /// <summary>The app is about to end and everything is still there: the last chance to save.</summary>
    protected internal virtual void WhenQuitting() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void WhenDestroyed() { }

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"This {GetType().Name} is already attached.");

    internal void ForgetProgress() => progress = default;

    internal void Refresh()
    {
        if (owner is null) return;
        if (owner.IsLive && !progress.Woken && !IsGone)
        {
            progress.Woken = true;
            Tell(static self => self.WhenWoken());
        }
        if (!owner.IsLive) progress.Sleeps++;

        var shouldRun = enabled && owner.IsLive && !IsGone;
        if (shouldRun == progress.Running) return;
        progress.Running = shouldRun;
        if (shouldRun) App.Runtime.Lifecycle.Enlist(this);
        Tell(shouldRun ? static self => self.WhenEnabled() : static self => self.WhenDisabled());
    }

    internal void Start()
    {
        progress.Started = true;
        Tell(static self => self.WhenStarted());
    }

    internal void Dismantle()
    {
        Refresh();
        if (!progress.Woken) return;
        progress.Woken = false;
        Tell(static self => self.WhenDestroyed());
    }

    /// <summary>Makes a call into the component whose failure must not stop the frame.</summary>
    internal void Tell(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception failure) when (!App.Runtime.IsStrict)
        {
            App.Errors.Report($"{GetType().Name} on '{owner}' failed", failure);
        }
    }

    struct Progress
    {
        public bool Woken, Running, Started, Removed, Listed;
        public int Sleeps;
    }
}
