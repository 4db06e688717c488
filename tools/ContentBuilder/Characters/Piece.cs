using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>What one bone carries of a part: a silhouette and the marks on it, in grid steps with y up.</summary>
/// <param name="Bone">A role that motions address, such as "leg", and a number when there are several.</param>
/// <param name="Pivot">The joint; the middle of the piece when it is not given.</param>
public sealed record Piece(string Bone, SKPoint? Pivot, SKPath Silhouette, IReadOnlyList<Mark> Marks)
{
    /// <summary>Whether it curls from its joint to its far end, instead of turning as a whole.</summary>
    public bool Bends { get; init; }

    /// <summary>The bone that this piece's bone hangs on, where its role does not tell.</summary>
    public string? Parent { get; init; }

    public SKPoint Joint => Pivot ?? new SKPoint(Bounds.MidX, Bounds.MidY);

    /// <summary>Holds all of its ink.</summary>
    public SKRect Bounds => SKRect.Inflate(
        Marks.Where(mark => !mark.Clipped).Select(mark => mark.Path).Append(Silhouette).Where(path => !path.IsEmpty)
            .Select(path => path.TightBounds).Aggregate(SKRect.Union),
        Mark.Outline, Mark.Outline);

    public Piece Moved(SKMatrix matrix) => this with
    {
        Pivot = Pivot is { } pivot ? matrix.MapPoint(pivot) : null,
        Silhouette = Silhouette.Moved(matrix),
        Marks = [.. Marks.Select(mark => mark with { Path = mark.Path.Moved(matrix) })],
    };

    public void DrawInk(SKCanvas canvas)
    {
        foreach (var mark in Marks.Where(mark => mark.Clipped))
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(Silhouette, antialias: true);
            Draw(canvas, mark);
        }
        Draw(canvas, new Mark(Silhouette, SKColors.Empty, Mark.Outline));
        foreach (var mark in Marks.Where(mark => !mark.Clipped))
            Draw(canvas, mark);
    }

    private static void Draw(SKCanvas canvas, Mark mark)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = mark.Fill };
        canvas.DrawPath(mark.Path, paint);
        if (mark.LineWidth == 0)
            return;
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Colors.Ink, true, mark.LineWidth);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(mark.Path, paint);
    }
}
