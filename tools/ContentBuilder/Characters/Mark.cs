using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>A detail in the ink layer, which lies above the child's paint.</summary>
/// <param name="LineWidth">In grid steps; 0 for no outline.</param>
/// <param name="Clipped">Whether it ends at the edge of its piece.</param>
public sealed record Mark(SKPath Path, SKColor Fill, float LineWidth = 0, bool Clipped = false)
{
    public const float Outline = 0.9f;
    public const float Fine = 0.65f;

    public static Mark Line(SKPath path) => new(path, SKColors.Empty, Fine);
}
