/*
 * Helpers for colour, chance and geometry, with canvas extensions built on them: Twinkle combines
 * Glow and Star, and Star places its corners with Polar. Shapes are centred on the origin, so
 * callers move the canvas first; only Dot takes a position.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>Small shapes that several textures use, drawn around the origin.</summary>
public static class Marks
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    /// <summary>
    /// Opacity is clamped before the cast, which cuts off fractions: 0.5 gives alpha 127.
    /// </summary>
    public static SKColor White(float opacity) => SKColors.White.WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1)));

    public static float Between(this Random random, float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>
    /// Zero turns points straight up and, as y grows downward, turns run clockwise: 0.25 gives
    /// (radius, 0).
    /// </summary>
    public static SKPoint Polar(float radius, float turns) =>
        new(radius * MathF.Sin(turns * MathF.Tau), -radius * MathF.Cos(turns * MathF.Tau));

    public static void Dot(this SKCanvas canvas, SKPoint at, float radius, SKColor color)
    {
        using var paint = Fill(color);
        canvas.DrawCircle(at, radius, paint);
    }

    public static void Glow(this SKCanvas canvas, float radius, float opacity)
    {
        // The four stops are spread evenly, so opacity has dropped to 60% a third of the way out
        // and reaches zero at the rim.
        SKColor[] falloff = [White(opacity), White(opacity * 0.6f), White(opacity * 0.18f), White(0)];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(SKPoint.Empty, radius, paint);
    }

    /// <param name="waist">The inner corners' distance from the centre, as a share of the radius.</param>
    public static void Star(this SKCanvas canvas, int points, float radius, float waist, SKColor color)
    {
        // Even corners are tips, odd ones inner corners: 4 points give 8 corners, an eighth of a
        // turn apart, starting at the top.
        var corners = Enumerable.Range(0, points * 2).Select(i => Polar(radius * (i % 2 == 0 ? 1 : waist), 0.5f * i / points));
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners], close: true);
        using var path = builder.Detach();
        using var paint = Fill(color);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A four-pointed flash of light.</summary>
    public static void Twinkle(this SKCanvas canvas, float radius)
    {
        canvas.Glow(radius * 0.75f, 0.85f);
        canvas.Star(4, radius, 0.17f, SKColors.White);
    }
}
