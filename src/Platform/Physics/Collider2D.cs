namespace Platform.Physics;

/// <summary>A flat area of its object that point queries find. Positions are in the object's own space.</summary>
public abstract class Collider2D : Component
{
    /// <summary>Higher orders lie on top when areas overlap.</summary>
    public int Order { get; set; }

    public abstract bool Contains(Vector2 local);

    public bool ContainsWorld(Vector2 world) => Contains(Owner.ToLocal(world));
}
