namespace Dabrimo.Demo;

/// <summary>Turns its arrow with a list: half a turn once the list has moved <see cref="MiddleYPosition"/> units down.</summary>
public sealed class NextPageIconRotation : Component
{
    const float HalfTurn = 180;

    public required ScrollView ContentRect { get; init; }
    public required float MiddleYPosition { get; init; }

    protected override void EachFrame() => Owner.Angle = ContentRect.Offset / MiddleYPosition * HalfTurn;
}
