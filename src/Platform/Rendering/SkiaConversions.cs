using SkiaSharp;

namespace Platform.Rendering;

static class SkiaConversions
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Rect ToRect(this SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    /// <summary>Four bytes a pixel in the order of <see cref="Rgba"/>, with no colour management.</summary>
    public static SKImageInfo Layout(Int2 size, SKAlphaType alpha) => new(size.X, size.Y, SKColorType.Rgba8888, alpha);
}
