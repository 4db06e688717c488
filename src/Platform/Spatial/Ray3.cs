namespace Platform.Spatial;

/// <summary>A half line in space. A direction of zero length finds nothing.</summary>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>The same ray in a space whose matrix from world is <paramref name="toSpace"/>.</summary>
    public Ray3 Transformed(Matrix4x4 toSpace) =>
        new(Vector3.Transform(Origin, toSpace), Vector3.TransformNormal(Direction, toSpace));
}
