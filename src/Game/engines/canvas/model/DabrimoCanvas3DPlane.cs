using Dabrimo.Controllers;
using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// Makes a body wear a canvas: it shows the child's paint layer, and a ray that meets it finds the canvas through this
/// component. A flat body can also take its texture place from the plane it lies in, and its width from the page's.
/// </summary>
public sealed class DabrimoCanvas3DPlane : Component
{
    /// <summary>The side of the flat body whose texture layout <see cref="GetUVUsingPlane"/> assumes.</summary>
    public const float PlaneSide = 10;

    static readonly RunValue<Dictionary<SolidBody, DabrimoCanvas3DPlane>> Planes = new(() => []);

    public required SolidBody Body { get; init; }
    public required CanvasController DabrimoCanvas { get; init; }

    /// <summary>Stretches the body, or <see cref="SyncAspectObject"/>, to the page's width-to-height ratio.</summary>
    public bool SyncAspect { get; init; }

    public bool UsePlaneForUV { get; init; }
    public Node3? SyncAspectObject { get; init; }

    /// <summary>The body's second surface shows the page's line art, when the page has some.</summary>
    public bool ShowsOutline { get; init; }

    /// <summary>The plane on a body, or null for a body that wears no canvas.</summary>
    public static DabrimoCanvas3DPlane? Of(SolidBody body) => Planes.Value.TryGetValue(body, out var plane) && !plane.IsGone ? plane : null;

    protected override void WhenWoken()
    {
        Planes.Value[Body] = this;
        DabrimoCanvas.OnPageChange += Wear;
    }

    protected override void WhenStarted()
    {
        if (DabrimoCanvas.Canvas is { } open) Wear(open);
    }

    protected override void WhenDestroyed()
    {
        DabrimoCanvas.OnPageChange -= Wear;
        // By now this plane reads as gone, so Of no longer finds it: only its own entry is taken out, not a newer plane's.
        if (Planes.Value.TryGetValue(Body, out var listed) && listed == this) Planes.Value.Remove(Body);
    }

    void Wear(PaintCanvas canvas)
    {
        Body.Texture = new LayerSurface(canvas.Layer);
        Body.Overlay = ShowsOutline && canvas.OutlineTexture is Bitmap outline ? new BitmapSurface(outline) : null;
        if (!SyncAspect) return;
        // The real quotient: a whole-number one makes every page taller than wide as thin as nothing.
        var ratio = (float)canvas.Width / canvas.Height;
        var target = SyncAspectObject ?? Body;
        target.Scale = new Vector3(target.Scale.Z * ratio, 1, target.Scale.Z);
    }

    /// <summary>
    /// The texture place that the ray gives: <paramref name="uv"/> as the mesh reports it, or, with
    /// <see cref="UsePlaneForUV"/>, where the ray crosses the body's plane, laid out as on a flat body of side
    /// <see cref="PlaneSide"/>. A ray along the plane, or one that crosses it behind its origin, gives (0, 0).
    /// </summary>
    public Vector2 GetUVUsingPlane(Ray3 ray, Vector2 uv)
    {
        if (!UsePlaneForUV) return uv;
        var normal = Body.WorldUp;
        var across = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(across) <= float.Epsilon) return Vector2.Zero;
        var distance = Vector3.Dot(Body.WorldPosition - ray.Origin, normal) / across;
        if (distance < 0 || !Matrix4x4.Invert(Body.WorldMatrix, out var toLocal)) return Vector2.Zero;
        var local = Vector3.Transform(ray.PointAt(distance), toLocal);
        var half = PlaneSide / 2;
        return new Vector2(1 - (local.X + half) / PlaneSide, 1 - (local.Z + half) / PlaneSide);
    }
}
