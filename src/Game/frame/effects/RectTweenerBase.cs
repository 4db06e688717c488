/// <summary>Plays one move, turn or scale whenever it is enabled. The two <c>RectTweener</c>s differ only in their enums.</summary>
public abstract class RectTweenerBase : Component
{
    public Vector3 initialVector { get; init; } = Vector3.One;
    public Vector3 targetVector { get; init; } = Vector3.One;
    public RotateMode rotateMode { get; init; }
    public Ease easeType { get; init; } = Ease.OutQuad;
    public float duration { get; init; } = 1;
    public float delay { get; init; }

    /// <summary>Repeats for ever, and so never completes.</summary>
    public bool loop { get; init; }

    public LoopKind loopType { get; init; }
    public Action? onEnable { get; set; }
    public Action? onComplete { get; set; }
    public Action? onDisable { get; set; }

    protected abstract TweenTypeTransform Kind { get; }

    protected override void WhenEnabled()
    {
        // Ends what an earlier enabling may have left running, so that two tweens never drive the
        // same value.
        Owner.StopTweens();
        onEnable?.Invoke();
        Action<Vector3>? show = Kind switch
        {
            TweenTypeTransform.Position => value => Owner.Position = value.AsVector2(),
            TweenTypeTransform.Rotation => value => Owner.Rotation3 = value,
            TweenTypeTransform.Scale => value => Owner.Scale = value.AsVector2(),
            _ => null,
        };
        // A kind outside the enum animates nothing, and onComplete is then not called, though
        // onEnable already was.
        if (show is null) return;

        var way = targetVector - initialVector;
        // Takes whole turns off each axis: from 10 to 350 the way is 340, which rounds to one turn
        // and leaves -20. A way of exactly 180 rounds to no turn and stays.
        if (Kind == TweenTypeTransform.Rotation && rotateMode == RotateMode.Shortest) way -= 360 * Vector3.Round(way / 360);
        // Shown at once, so that the object waits out the delay at its initial value and not where
        // it was last left.
        show(initialVector);
        Owner.Animate(duration, t => show(initialVector + way * t))
            .Delayed(delay).Eased(easeType).Looping(loopType, loop ? Tween.Forever : 1).Then(() => onComplete?.Invoke());
    }

    protected override void WhenDisabled() => onDisable?.Invoke();
}
