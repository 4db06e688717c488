namespace Platform.Spatial;

/// <summary>A camera that sees in perspective along its -z axis, as an eye does.</summary>
public sealed class PerspectiveCamera : Node3
{
    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 100;

    public Matrix4x4 ViewMatrix => Matrix4x4.Invert(WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>From the camera's space to the view's, where x and y run from -1 to 1 and depth from 0 (near) to 1 (far).</summary>
    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)), aspect, Near, Far);

    /// <summary>The ray from the eye through a point of the view, given as fractions of its width and height from the lower left.</summary>
    public Ray3 RayThrough(Vector2 fraction, float aspect)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2);
        var centred = fraction * 2 - Vector2.One;
        var local = new Vector3(centred.X * halfHeight * aspect, centred.Y * halfHeight, -1);
        var world = WorldMatrix;
        return new Ray3(world.Translation, Vector3.Normalize(Vector3.TransformNormal(local, world)));
    }

    /// <summary>Where a point of the world appears, in fractions of the view from the lower left; null behind the eye.</summary>
    public Vector2? FractionOf(Vector3 world, float aspect)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewMatrix * Projection(aspect));
        if (clip.W <= Near) return null;
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
    }
}
