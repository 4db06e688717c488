using Platform.Spatial;

namespace Dabrimo.Demo;

/// <summary>Turns a body in space by <see cref="Speed"/> degrees a second about its x, y and z axes.</summary>
public sealed class CubeRotate : Component
{
    public required Node3 Target { get; init; }
    public Vector3 Speed { get; init; } = new(20, 40, 10);

    protected override void EachFrame() => Target.Angles += Speed * App.Clock.Delta;
}
