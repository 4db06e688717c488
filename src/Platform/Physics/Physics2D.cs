namespace Platform.Physics;

/// <summary>Point and ray queries against the running 2D colliders of the loaded scenes, in world space.</summary>
public static class Physics2D
{
    /// <summary>The topmost collider at a world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 world) => OverlapAll(world).FirstOrDefault();

    /// <summary>Every collider at a world point, topmost first.</summary>
    public static IEnumerable<Collider2D> OverlapAll(Vector2 world) => App.Scenes.FindAll<Collider2D>()
        .Where(collider => collider.IsRunning && collider.ContainsWorld(world))
        .OrderByDescending(collider => collider.Order);

    /// <summary>
    /// The first collider that a ray meets, where it meets it. A ray that starts inside a collider meets it at once.
    /// Of two met at the same distance, the one enabled later, which is usually drawn on top, wins.
    /// </summary>
    public static RayHit2D? Raycast(Vector2 origin, Vector2 direction, float maxDistance = float.PositiveInfinity)
    {
        if (direction == Vector2.Zero) return null;
        direction = Vector2.Normalize(direction);
        RayHit2D? best = null;
        var colliders = BoxCollider2D.All;
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            if (!colliders[i].IsRunning || Entry(colliders[i].WorldBounds, origin, direction) is not { } distance) continue;
            if (distance > maxDistance || (best is { } known && known.Distance <= distance)) continue;
            best = new RayHit2D(colliders[i], origin + direction * distance, distance);
        }
        return best;
    }

    /// <summary>Where a ray enters a rectangle, by the slab test; 0 for a ray that starts inside.</summary>
    static float? Entry(Rect box, Vector2 origin, Vector2 direction)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, step, low, high) = axis == 0
                ? (origin.X, direction.X, box.X, box.Right)
                : (origin.Y, direction.Y, box.Y, box.Top);
            if (step == 0)
            {
                if (start < low || start > high) return null;
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far) return null;
        }
        return near;
    }
}
