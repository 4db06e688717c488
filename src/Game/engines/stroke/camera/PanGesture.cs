namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// The arithmetic of panning a view with a finger, in world units: where a drag asks the view to be, the fling that a
/// release gives, and the edge that a finger pushes against.
/// </summary>
public sealed class PanGesture
{
    Vector2 current, previous, first, offset;

    public void Begin(Vector2 finger, Vector2 view)
    {
        current = previous = first = finger;
        offset = finger - view;
    }

    public void Move(Vector2 finger) => (previous, current) = (current, finger);

    /// <summary>Carries the last motion on by <paramref name="frames"/> frames of it, so that the view runs on a little.</summary>
    public void Fling(float frames) => current += (current - previous) * frames;

    /// <summary>Where the drag asks the view to be.</summary>
    public Vector2 Asked => first - (current - first + offset);

    /// <summary>
    /// Keeps a view position inside the two ranges. A finger that pushes against an edge moves the view back as soon as it
    /// turns, rather than first undoing the push.
    /// </summary>
    public Vector2 Clamp(Vector2 next, Vector2 xRange, Vector2 yRange)
    {
        var clamped = new Vector2(Math.Clamp(next.X, xRange.X, xRange.Y), Math.Clamp(next.Y, yRange.X, yRange.Y));
        if (clamped.X != next.X) (first.X, offset.X) = (current.X, current.X - clamped.X);
        if (clamped.Y != next.Y) (first.Y, offset.Y) = (current.Y, current.Y - clamped.Y);
        return clamped;
    }
}
