using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>A rectangle of a character's grid that becomes a picture of whole pixels.</summary>
public sealed record Sheet(SKRect Area, int PixelsPerStep)
{
    public const float UnitsPerStep = 0.1f;

    public int Width => (int)MathF.Round(Area.Width * PixelsPerStep);

    public int Height => (int)MathF.Round(Area.Height * PixelsPerStep);

    public SKPoint Centre => new(Area.MidX, Area.MidY);

    public static Sheet Around(SKRect bounds, int pixelsPerStep)
    {
        float Down(float steps) => MathF.Floor(steps * pixelsPerStep) / pixelsPerStep;
        return new Sheet(new SKRect(Down(bounds.Left), Down(bounds.Top), -Down(-bounds.Right), -Down(-bounds.Bottom)), pixelsPerStep);
    }

    /// <summary>A point of the grid in world units, as the files hold it.</summary>
    public static object InUnits(SKPoint point) =>
        new { X = MathF.Round(point.X * UnitsPerStep, 4), Y = MathF.Round(point.Y * UnitsPerStep, 4) };

    public object SizeInUnits() => InUnits(new SKPoint(Area.Width, Area.Height));

    /// <summary>Makes the canvas draw in grid steps, y up, with this sheet's top left corner at its origin.</summary>
    public void Enter(SKCanvas canvas)
    {
        canvas.Scale(PixelsPerStep, -PixelsPerStep);
        canvas.Translate(-Area.Left, -Area.Bottom);
    }

    public object TexturePoint(SKPoint point) => new
    {
        X = MathF.Round((point.X - Area.Left) / Area.Width, 4),
        Y = MathF.Round((point.Y - Area.Top) / Area.Height, 4),
    };
}
