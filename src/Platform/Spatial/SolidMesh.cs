namespace Platform.Spatial;

/// <summary>
/// Triangles in space, each corner with a normal and a place on a texture ((0, 0) at its lower left, (1, 1) at its upper
/// right). Every triangle belongs to a piece, a part of the surface that the picture outlines on its own.
/// </summary>
public sealed class SolidMesh
{
    public SolidMesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] triangles, int[] pieces)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length)
            throw new ArgumentException("Every corner needs a position, a normal and a texture place.");
        if (triangles.Length % 3 != 0 || pieces.Length != triangles.Length / 3)
            throw new ArgumentException("Three corners and one piece for each triangle.");
        if (triangles.Any(corner => (uint)corner >= positions.Length)) throw new ArgumentException("A triangle names a missing corner.");
        (Positions, Normals, Uvs, Triangles, Pieces) = (positions, normals, uvs, triangles, pieces);
        Centre = positions.Length == 0 ? Vector3.Zero : positions.Aggregate(Vector3.Zero, (sum, p) => sum + p) / positions.Length;
        Radius = positions.Length == 0 ? 0 : positions.Max(p => Vector3.Distance(p, Centre));
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }

    /// <summary>Three corner numbers each.</summary>
    public int[] Triangles { get; }

    /// <summary>The piece of each triangle.</summary>
    public int[] Pieces { get; }

    public int TriangleCount => Pieces.Length;

    /// <summary>A sphere around every corner, for missing quickly.</summary>
    public Vector3 Centre { get; }

    public float Radius { get; }

    /// <summary>The nearest triangle that the ray crosses, from either side, in the mesh's own space.</summary>
    public bool Raycast(Ray3 ray, out MeshHit hit)
    {
        hit = default;
        if (ray.Direction.LengthSquared() <= Node3.Tolerance * Node3.Tolerance || !MayCross(ray)) return false;
        var nearest = float.PositiveInfinity;
        for (var t = 0; t < TriangleCount; t++)
        {
            var (a, b, c) = (Triangles[3 * t], Triangles[3 * t + 1], Triangles[3 * t + 2]);
            if (!Crosses(ray, Positions[a], Positions[b], Positions[c], out var distance, out var u, out var v) || distance >= nearest) continue;
            nearest = distance;
            var w = 1 - u - v;
            var normal = Normals[a] * w + Normals[b] * u + Normals[c] * v;
            hit = new MeshHit(distance, ray.PointAt(distance), normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : normal,
                Uvs[a] * w + Uvs[b] * u + Uvs[c] * v, t, Pieces[t]);
        }
        return !float.IsPositiveInfinity(nearest);
    }

    bool MayCross(Ray3 ray)
    {
        var toCentre = Centre - ray.Origin;
        var direction = Vector3.Normalize(ray.Direction);
        var along = Vector3.Dot(toCentre, direction);
        var apart = toCentre.LengthSquared() - along * along;
        return apart <= Radius * Radius && (along >= 0 || toCentre.LengthSquared() <= Radius * Radius);
    }

    // The distance is in lengths of the ray's direction; u and v weigh the second and third corner.
    static bool Crosses(Ray3 ray, Vector3 a, Vector3 b, Vector3 c, out float distance, out float u, out float v)
    {
        (distance, u, v) = (0, 0, 0);
        var (edge1, edge2) = (b - a, c - a);
        var p = Vector3.Cross(ray.Direction, edge2);
        var determinant = Vector3.Dot(edge1, p);
        if (MathF.Abs(determinant) < 1e-12f) return false;
        var inverse = 1 / determinant;
        var s = ray.Origin - a;
        u = Vector3.Dot(s, p) * inverse;
        if (u is < 0 or > 1) return false;
        var q = Vector3.Cross(s, edge1);
        v = Vector3.Dot(ray.Direction, q) * inverse;
        if (v < 0 || u + v > 1) return false;
        distance = Vector3.Dot(edge2, q) * inverse;
        return distance > Node3.Tolerance;
    }
}

