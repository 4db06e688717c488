namespace colvarra;

/// <summary>
/// Carries its object once around a closed path at an even pace, and then says so. The part painter's hint hand rides
/// it around the outline of the part to paint.
/// </summary>
public sealed class PathFollower : Component
{
    /// <summary>Seconds for one round.</summary>
    public float Seconds { get; init; } = 4;

    public required Clock Clock { get; init; }

    IReadOnlyList<Vector2> path = [];
    float[] reached = [];
    float elapsed;
    Action? ended;

    public bool IsFollowing { get; private set; }

    /// <summary>
    /// Starts one round of the path, in the coordinates of the object's position, from its first point back to it. A
    /// path without points leaves the object where it is and starts nothing.
    /// </summary>
    public void Follow(IReadOnlyList<Vector2> points, Action? whenEnded = null)
    {
        if (points.Count == 0) return;
        path = [.. points, points[0]];
        reached = new float[path.Count];
        for (var i = 1; i < path.Count; i++) reached[i] = reached[i - 1] + Vector2.Distance(path[i - 1], path[i]);
        (elapsed, ended, IsFollowing) = (0, whenEnded, true);
        Owner.Position = path[0];
    }

    public void Stop() => IsFollowing = false;

    /// <summary>The point a share of the way around, by length.</summary>
    public Vector2 At(float share)
    {
        var length = reached[^1] * Math.Clamp(share, 0, 1);
        var i = 1;
        while (i < path.Count - 1 && reached[i] < length) i++;
        var span = reached[i] - reached[i - 1];
        return span <= 0 ? path[i] : Vector2.Lerp(path[i - 1], path[i], (length - reached[i - 1]) / span);
    }

    protected override void EachFrame()
    {
        if (!IsFollowing) return;
        elapsed += Clock.Delta;
        Owner.Position = At(elapsed / Seconds);
        if (elapsed < Seconds) return;
        IsFollowing = false;
        ended?.Invoke();
    }
}
