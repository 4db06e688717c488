namespace Platform.Physics;

/// <summary>Makes its object's rectangle something that a ray can hit. Its object's tag tells hits apart.</summary>
public sealed class BoxCollider2D : Component
{
    static readonly RunValue<List<BoxCollider2D>> Live = new(() => []);

    internal static IReadOnlyList<BoxCollider2D> All => Live.Value;

    /// <summary>The rectangle in world space; turned objects give the upright bounds of their rectangle.</summary>
    public Rect WorldBounds => Owner.WorldRect;

    protected override void WhenEnabled() => Live.Value.Add(this);

    protected override void WhenDisabled() => Live.Value.Remove(this);
}
