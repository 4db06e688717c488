namespace Dabrimo.Demo;

/// <summary>Turns its object about its own place, <see cref="speed"/> degrees a second.</summary>
public sealed class RotateAroundZ : Component
{
    public float speed { get; init; } = 45;

    protected override void EachFrame() => Owner.Angle += speed * App.Clock.Delta;
}
