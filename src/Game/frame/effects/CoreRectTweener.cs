/*
 * Casts its own enum to the shared one by number, so their values must match.
 */
namespace KestroMivel.Core;

public sealed class RectTweener : RectTweenerBase
{
    public TweenType tweenType { get; init; }

    protected override TweenTypeTransform Kind => (TweenTypeTransform)tweenType;
}

public enum TweenType
{
    Position = 0,
    Rotation = 1,
    Scale = 2,
}
