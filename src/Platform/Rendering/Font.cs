/*
 * Loads one typeface from a file and makes sized fonts from it.
 */
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>A typeface from the app's resources.</summary>
public sealed class Font
{
    readonly SKTypeface typeface;

    internal Font(string path) => typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"'{path}' is not a font.");

    /// <summary>
    /// Each call makes a new SKFont that the caller owns.
    /// </summary>
    internal SKFont AtSize(float size) => new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
