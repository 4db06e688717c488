/*
 * Converts to Vector2 implicitly, but back only by a named rounding.
 */
namespace Platform.Geometry;

/// <summary>A pixel position or a size in pixels.</summary>
public readonly record struct Int2(int X, int Y)
{
    public static implicit operator Vector2(Int2 value) => new(value.X, value.Y);

    /// <summary>
    /// Goes down below zero too: -0.5 gives -1, not 0.
    /// </summary>
    public static Int2 Floor(Vector2 value) => new((int)MathF.Floor(value.X), (int)MathF.Floor(value.Y));

    public static Int2 Ceiling(Vector2 value) => new((int)MathF.Ceiling(value.X), (int)MathF.Ceiling(value.Y));
}
