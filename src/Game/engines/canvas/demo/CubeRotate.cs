namespace Dabrimo.Demo;

/// <summary>Turns its object about the three axes, <see cref="Speed"/> degrees a second about each.</summary>
public sealed class CubeRotate : Component
{
    public Vector3 Speed { get; init; }

    protected override void EachFrame()
    {
        Owner.Tilt += new Vector2(Speed.X, Speed.Y) * App.Clock.Delta;
        Owner.Angle += Speed.Z * App.Clock.Delta;
    }
}
