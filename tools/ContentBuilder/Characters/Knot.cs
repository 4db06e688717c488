using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>A point that a curve passes through.</summary>
public readonly record struct Knot(SKPoint At, bool IsCorner = false);
