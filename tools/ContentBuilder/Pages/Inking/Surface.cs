using MivelPaint.ContentBuilder.Pages.Drawings;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>What a label of a <see cref="LabelMap"/> stands for.</summary>
/// <param name="Owner">The clip art that it belongs to; null in our own drawings, which need no guessing.</param>
internal sealed record Surface(ShapeKind Kind, SKColor Colour, Figure? Owner)
{
    private const int DarkBelow = 100;

    public bool IsDark => (3 * Colour.Red + 6 * Colour.Green + Colour.Blue) / 10 < DarkBelow;

    public int ContrastWith(Surface other) =>
        Math.Abs(Colour.Red - other.Colour.Red) + Math.Abs(Colour.Green - other.Colour.Green)
        + Math.Abs(Colour.Blue - other.Colour.Blue);
}
