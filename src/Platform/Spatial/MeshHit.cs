namespace Platform.Spatial;

/// <summary>Where a ray met a mesh, in the mesh's own space.</summary>
/// <param name="Distance">In lengths of the ray's direction.</param>
public readonly record struct MeshHit(float Distance, Vector3 Point, Vector3 Normal, Vector2 Uv, int Triangle, int Piece);
