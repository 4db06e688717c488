namespace Dabrimo.Demo;

/// <summary>Turns its object about its own place, <see cref="speed"/> degrees a second about <see cref="Axis"/>.</summary>
public sealed class RotateAroundZ : Component
{
    public float speed { get; init; } = 45;

    /// <summary>In the object's own axes: z turns it in the plane of the screen, x and y tilt it.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    protected override void EachFrame()
    {
        if (Axis.LengthSquared() > 0) Owner.Rotation3 += Vector3.Normalize(Axis) * speed * App.Clock.Delta;
    }
}
