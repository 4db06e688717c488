using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;
using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>What a ray found on a model: the canvas it wears, the page point and the region colour there.</summary>
public readonly record struct ModelHit(CanvasController Canvas, Vector2 Coordinates, Color RegionColor, SpaceHit Hit)
{
    /// <summary>Two region colours are one when their squared difference is below this.</summary>
    public const float SameColor = 9.9999994e-11f;

    /// <summary>Casts the ray into the space; a hit counts only on a body that wears a canvas.</summary>
    /// <param name="withRegion">Reads the region colour under the hit; otherwise it stays clear.</param>
    public static bool Cast(Space space, Ray3 ray, bool withRegion, out ModelHit hit)
    {
        hit = default;
        if (!space.Raycast(ray, out var found) || DabrimoCanvas3DPlane.Of(found.Body) is not { DabrimoCanvas.Canvas: { } canvas } plane)
            return false;
        var uv = plane.GetUVUsingPlane(ray, found.Uv);
        hit = new ModelHit(plane.DabrimoCanvas, GetGlobalPositionFromUV(canvas, uv), withRegion ? GetRegionColor(canvas, uv) : Color.Clear, found);
        return true;
    }

    /// <summary>The page point, in the page's pixels from its lower left, at a texture place.</summary>
    public static Vector2 GetGlobalPositionFromUV(PaintCanvas canvas, Vector2 uv) => uv * new Vector2(canvas.Width, canvas.Height);

    /// <summary>
    /// The colour of the region map at a texture place; clear off the page or without a map. A place of exactly 1 reads
    /// the last pixel.
    /// </summary>
    public static Color GetRegionColor(PaintCanvas canvas, Vector2 uv)
    {
        if (uv.X is < 0 or > 1 || uv.Y is < 0 or > 1 || !canvas.PageConfig.HasRegionTexture(out var regions)) return Color.Clear;
        var x = Math.Min((int)(uv.X * regions.Width), regions.Width - 1);
        var y = Math.Min((int)(uv.Y * regions.Height), regions.Height - 1);
        return regions[x, y];
    }

    public static bool AreSame(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < SameColor;
    }
}
