namespace Platform.Timing;

/// <summary>A value eased over time. It reads its starting value when its delay is over. See <see cref="Tweens"/>.</summary>
public sealed class Tween : Activity
{
    public const int Forever = -1;

    readonly float duration;
    readonly Func<Action<float>> prepare;
    readonly int createdInFrame = App.Clock.Frame;
    Action<float>? apply;
    Action? begun, finished;
    Ease ease = Ease.OutQuad;
    LoopKind loopKind;
    int rounds = 1;
    bool unscaled;
    double elapsed;

    internal Tween(object owner, float duration, Func<Action<float>> prepare) : base(owner) =>
        (this.duration, this.prepare) = (duration, prepare);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve) => With(() => ease = curve);

    public Tween Delayed(float seconds) => With(() => elapsed = -seconds);

    public Tween Looping(LoopKind kind, int count = Forever) => With(() => (loopKind, rounds) = (kind, count));

    /// <summary>Runs on unscaled time.</summary>
    public Tween Unscaled() => With(() => unscaled = true);

    /// <summary>Called when the delay is over.</summary>
    public Tween WhenBegun(Action action) => With(() => begun += action);

    /// <summary>Called after the last round; not when the tween is stopped.</summary>
    public Tween Then(Action action) => With(() => finished += action);

    /// <summary>Jumps to the end. An endless tween just stops.</summary>
    public void Finish()
    {
        if (!IsRunning) return;
        Stop();
        if (rounds == Forever) return;
        Show(rounds - 1, 1);
        finished?.Invoke();
    }

    private protected override void Advance(Clock clock, bool endOfFrame)
    {
        if (endOfFrame || clock.Frame == createdInFrame) return;
        elapsed += unscaled ? clock.UnscaledDelta : clock.Delta;
        if (elapsed < 0) return;

        var position = duration > 0 ? elapsed / duration : double.PositiveInfinity;
        if (duration <= 0 || (rounds != Forever && position >= rounds - 1e-5)) Finish();
        else Show((int)position, (float)(position % 1));
    }

    void Show(int round, float t)
    {
        if (apply is null)
        {
            apply = prepare();
            begun?.Invoke();
        }
        apply(loopKind switch
        {
            LoopKind.BackAndForth when round % 2 == 1 => ease.At(1 - t),
            LoopKind.Onward => round + ease.At(t),
            _ => ease.At(t),
        });
    }

    Tween With(Action change)
    {
        change();
        return this;
    }
}
