namespace Platform.Physics;

/// <summary>Point queries against the running 2D colliders of the loaded scenes.</summary>
public static class Physics2D
{
    /// <summary>The topmost collider at a world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 world) => OverlapAll(world).FirstOrDefault();

    /// <summary>Every collider at a world point, topmost first.</summary>
    public static IEnumerable<Collider2D> OverlapAll(Vector2 world) => App.Scenes.FindAll<Collider2D>()
        .Where(collider => collider.IsRunning && collider.ContainsWorld(world))
        .OrderByDescending(collider => collider.Order);
}
