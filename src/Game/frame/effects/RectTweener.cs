/// <summary>
/// Hands its own setting unchanged to the shared base, which does the tweening.
/// </summary>
public sealed class RectTweener : RectTweenerBase
{
    public TweenTypeTransform tweenType { get; init; }

    protected override TweenTypeTransform Kind => tweenType;
}

public enum TweenTypeTransform
{
    Position = 0,
    Rotation = 1,
    Scale = 2,
}
