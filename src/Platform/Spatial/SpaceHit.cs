namespace Platform.Spatial;

/// <summary>Where a ray met a body, in the world.</summary>
/// <param name="Distance">In world units from the ray's origin.</param>
/// <param name="Uv">The place on the body's texture.</param>
public readonly record struct SpaceHit(SolidBody Body, float Distance, Vector3 Point, Vector3 Normal, Vector2 Uv, int Piece);
