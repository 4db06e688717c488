using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Drawings;

/// <summary>A drawing in its place on a page whose height is <see cref="Setting.Height"/>.</summary>
public sealed record Figure(Drawing Drawing, SKMatrix Matrix)
{
    public SKRect Bounds => Matrix.MapRect(Drawing.Bounds);
}
