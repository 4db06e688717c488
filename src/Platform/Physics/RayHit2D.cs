namespace Platform.Physics;

/// <param name="Distance">From the ray's origin, in world units.</param>
public readonly record struct RayHit2D(BoxCollider2D Collider, Vector2 Point, float Distance);
