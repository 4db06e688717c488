using Platform.Skeletons;

namespace colvarra;

/// <summary>Finds the place on a part's picture that lies under a point of the skeleton, through the part's own triangles.</summary>
public static class PartHit
{
    /// <summary>The picture's pixel under the point, or null if the point is off every slot of the part.</summary>
    public static Vector2? PixelAt(Skeleton skeleton, IEnumerable<Attachment> slots, Vector2 point, Int2 pictureSize)
    {
        foreach (var attachment in slots)
        {
            var (corners, texture, triangles) = (skeleton.VerticesOf(attachment), attachment.Shape.TexturePoints, attachment.Shape.Triangles);
            for (var t = 0; t + 2 < triangles.Length; t += 3)
            {
                var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
                if (Weights(corners[a], corners[b], corners[c], point) is not { } w) continue;
                return (texture[a] * w.X + texture[b] * w.Y + texture[c] * w.Z) * pictureSize;
            }
        }
        return null;
    }

    /// <summary>
    /// Of the points inside the part's triangles that lie on its solid pixels, the nearest to the target: a part in two
    /// pieces has its middle in the gap between them, on neither.
    /// </summary>
    public static Vector2? NearestSolidPoint(Skeleton skeleton, IEnumerable<Attachment> slots, Vector2 target, Bitmap picture)
    {
        const int Steps = 6;
        const byte Solid = 200;
        Vector2? best = null;
        var nearest = float.MaxValue;
        foreach (var attachment in slots)
        {
            var (corners, texture, triangles) = (skeleton.VerticesOf(attachment), attachment.Shape.TexturePoints, attachment.Shape.Triangles);
            for (var t = 0; t + 2 < triangles.Length; t += 3)
            {
                var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
                for (var i = 1; i < Steps; i++)
                {
                    for (var j = 1; i + j < Steps; j++)
                    {
                        var (u, v) = ((float)i / Steps, (float)j / Steps);
                        var point = corners[a] * u + corners[b] * v + corners[c] * (1 - u - v);
                        var distance = Vector2.DistanceSquared(point, target);
                        if (distance >= nearest) continue;
                        var at = Int2.Floor((texture[a] * u + texture[b] * v + texture[c] * (1 - u - v)) * picture.Size);
                        if (picture[at.X, at.Y].A < Solid) continue;
                        (best, nearest) = (point, distance);
                    }
                }
            }
        }
        return best;
    }

    /// <summary>Where the part's slots lie at present, in the skeleton's units.</summary>
    public static Rect Bounds(Skeleton skeleton, IEnumerable<Attachment> slots)
    {
        var points = slots.SelectMany(skeleton.VerticesOf).ToList();
        return points.Count == 0 ? default : Rect.Between(
            points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    static Vector3? Weights(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-9f) return null;
        var u = Cross(c - b, p - b) / area;
        var v = Cross(a - c, p - c) / area;
        var w = 1 - u - v;
        return u >= 0 && v >= 0 && w >= 0 ? new Vector3(u, v, w) : null;
    }

    static float Cross(Vector2 x, Vector2 y) => x.X * y.Y - x.Y * y.X;
}
