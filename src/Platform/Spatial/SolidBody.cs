namespace Platform.Spatial;

/// <summary>A mesh placed in space, plain or wearing a texture.</summary>
public sealed class SolidBody(SolidMesh mesh) : Node3
{
    public SolidMesh Mesh => mesh;

    /// <summary>Worn over the colour; where it is clear, <see cref="Underneath"/> shows.</summary>
    public ISurfacePixels? Texture { get; set; }

    /// <summary>Laid over the texture, such as line art; may be null.</summary>
    public ISurfacePixels? Overlay { get; set; }

    /// <summary>The colour of a plain body, and what shows through clear texture.</summary>
    public Color Underneath { get; set; } = Color.White;

    public bool Visible { get; set; } = true;

    /// <summary>Off lets rays pass through, as through a pen that draws with them.</summary>
    public bool CatchesRays { get; set; } = true;

    /// <summary>Each piece is outlined where it meets what lies behind it.</summary>
    public bool Outlined { get; set; } = true;

    /// <summary>The nearest place where the ray, given in the world, meets the body.</summary>
    public bool Raycast(Ray3 ray, out SpaceHit hit)
    {
        hit = default;
        var world = WorldMatrix;
        if (!Visible || !CatchesRays || !Matrix4x4.Invert(world, out var toLocal)) return false;
        if (!mesh.Raycast(ray.Transformed(toLocal), out var local)) return false;
        var point = Vector3.Transform(local.Point, world);
        var normal = Matrix4x4.Invert(world, out var inverse) ? Vector3.TransformNormal(local.Normal, Matrix4x4.Transpose(inverse)) : local.Normal;
        hit = new SpaceHit(this, Vector3.Distance(ray.Origin, point), point,
            normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : normal, local.Uv, local.Piece);
        return true;
    }
}

