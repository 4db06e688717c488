using MivelPaint.ContentBuilder.Graphics;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>The picture that a child paints on, and the line drawing that lies over a tile.</summary>
public static class Pictures
{
    /// <summary>The clear border of a paint picture, in grid steps.</summary>
    public const float Margin = 0.4f;

    // The brushes of the painting scene are sized for 100 pixels to a world unit.
    private const int PaintPixelsPerStep = 10;
    private const int TilePixelsPerStep = 7;
    private const float RimWidth = 0.4f;

    // A white soft edge would count as painted already; this grey is one that the completion measure knows.
    private static readonly SKColor Rim = new(179, 179, 179);

    public static Sheet PaintSheet(Part part) => Sheet.Around(
        SKRect.Inflate(part.Solids.Select(piece => piece.Silhouette.TightBounds).Aggregate(SKRect.Union), Margin, Margin),
        PaintPixelsPerStep);

    public static Sheet TileSheet(Character character) =>
        Sheet.Around(character.Pieces.Select(piece => piece.Bounds).Aggregate(SKRect.Union), TilePixelsPerStep);

    public static byte[] Paint(Part part) => Draw(PaintSheet(part), canvas =>
    {
        using var white = new SKPaint { Color = SKColors.White };
        using var rim = new SKPaint { Color = Rim, IsAntialias = true, IsStroke = true, StrokeWidth = RimWidth };
        rim.StrokeJoin = SKStrokeJoin.Round;
        foreach (var piece in part.Solids)
        {
            canvas.DrawPath(piece.Silhouette, white);
            canvas.DrawPath(piece.Silhouette, rim);
        }
    });

    /// <summary>All the ink that shows at rest, on transparency.</summary>
    public static byte[] Lines(Character character) => Draw(TileSheet(character), canvas =>
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        foreach (var piece in character.Pieces)
        {
            canvas.DrawPath(piece.Silhouette, eraser);
            piece.DrawInk(canvas);
        }
    });

    /// <summary>In square grid steps, to the nearest few.</summary>
    public static int Area(Part part)
    {
        var area = SKRectI.Round(PaintSheet(part).Area);
        return part.Solids.Sum(piece => Enumerable.Range(0, area.Width * area.Height)
            .Count(cell => piece.Silhouette.Contains(area.Left + cell % area.Width + 0.5f, area.Top + cell / area.Width + 0.5f)));
    }

    private static byte[] Draw(Sheet sheet, Action<SKCanvas> draw) => Png.Draw(sheet.Width, sheet.Height, canvas =>
    {
        sheet.Enter(canvas);
        draw(canvas);
    });
}
