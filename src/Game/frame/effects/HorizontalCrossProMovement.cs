/// <summary>Lowers its object into place when it is shown, and parks it above the screen when it is hidden.</summary>
public sealed class HorizontalCrossProMovement : Component
{
    const float ParkedY = 1445, Seconds = 1.5f;

    protected override void WhenEnabled() => Owner.MoveYTo(0, Seconds).Eased(Ease.InOutSine);

    protected override void WhenDisabled()
    {
        Owner.StopTweens();
        Owner.Y = ParkedY;
    }
}
