using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Drawings;

/// <summary>One element of a drawing, in the drawing's own coordinates.</summary>
public sealed record Shape(SKPath Path, ShapeKind Kind, SKColor Color, SKPath? Clip);
