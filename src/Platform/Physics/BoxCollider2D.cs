namespace Platform.Physics;

/// <summary>The object's rectangle, or a rectangle of its own, as something that points and rays can hit.</summary>
public sealed class BoxCollider2D : Collider2D
{
    static readonly RunValue<List<BoxCollider2D>> Live = new(() => []);

    /// <summary>The enabled boxes, in the order in which they were enabled.</summary>
    internal static IReadOnlyList<BoxCollider2D> All => Live.Value;

    /// <summary>In the object's own space; null for the object's rectangle.</summary>
    public Rect? Area { get; set; }

    /// <summary>The rectangle in world space; turned objects give the upright bounds of their rectangle.</summary>
    public Rect WorldBounds => (Area ?? Owner.Rect).Transformed(Owner.WorldMatrix);

    public override bool Contains(Vector2 local) => (Area ?? Owner.Rect).Contains(local);

    protected override void WhenEnabled() => Live.Value.Add(this);

    protected override void WhenDisabled() => Live.Value.Remove(this);
}
