namespace Theme;

/// <summary>Springs its object up from nothing whenever it is shown.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    const float Seconds = 0.35f;

    protected override void WhenEnabled()
    {
        Owner.StopTweens();
        Owner.Scale = Vector2.Zero;
        Owner.ScaleTo(1, Seconds).Delayed(delay).Eased(Ease.OutBack).Unscaled();
    }
}
