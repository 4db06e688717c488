namespace Platform.Physics;

/// <summary>The object's rectangle, or a rectangle of its own.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Rect? Area { get; set; }

    public override bool Contains(Vector2 local) => (Area ?? Owner.Rect).Contains(local);
}
