using MivelPaint.ContentBuilder.Pages.Drawings;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>What a label of a <see cref="LabelMap"/> stands for.</summary>
/// <param name="Owner">The clip art that it belongs to; null in our own drawings, which need no guessing.</param>
internal sealed record Surface(ShapeKind Kind, SKColor Color, Figure? Owner)
{
    private const int DarkBelow = 100;

    public bool IsDark => (3 * Color.Red + 6 * Color.Green + Color.Blue) / 10 < DarkBelow;

    public int ContrastWith(Surface other) =>
        Math.Abs(Color.Red - other.Color.Red) + Math.Abs(Color.Green - other.Color.Green)
        + Math.Abs(Color.Blue - other.Color.Blue);
}
