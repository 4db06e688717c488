namespace Drello;

/// <summary>Draws the next item of a carousel after this one, at a gap that grows with this item's scale.</summary>
public sealed class calculateDistanceOfNext : Component
{
    public required SceneObject Next { get; init; }

    /// <summary>The gap at scale 1, in units.</summary>
    public float SpaceMultiplier { get; init; } = 30;

    /// <summary>The share of the remaining distance covered each second.</summary>
    public float Speed { get; init; } = 0.5f;

    protected override void EachFrame()
    {
        var target = new Vector2(Owner.X + Owner.Scale.X * SpaceMultiplier, Next.Y);
        Next.Position = Vector2.Lerp(Next.Position, target, Math.Clamp(App.Clock.Delta * Speed, 0, 1));
    }
}
