using System.Runtime.InteropServices;
using MivelPaint.ContentBuilder.Pages.Drawings;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>For each pixel of a page, which surface is on top. Lines are later drawn where two labels meet.</summary>
internal sealed class LabelMap
{
    public const int Ink = 1;
    public const int Line = 2;

    /// <summary>The white spark in a pupil, which has no line round it.</summary>
    public const int Glint = 3;

    /// <summary>Fine detail that is about to become either one area or one line.</summary>
    public const int Detail = 4;

    private const int Paper = 0;
    private const uint Opaque = 0xFF000000;

    /// <summary>As wide as the two pixels on either side of a border, so that both become lines of one weight.</summary>
    private const float LineWidth = 2;

    private readonly List<Surface> surfaces =
        [.. Enumerable.Repeat(new Surface(ShapeKind.Outlined, SKColors.White, null), Detail + 1)];

    public LabelMap(IEnumerable<Figure> figures, int width, int height)
    {
        (Width, Height, PixelsPerUnit) = (width, height, height / Setting.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Opaque | Paper);
        foreach (var figure in figures)
            Paint(canvas, figure);

        Labels = MemoryMarshal.Cast<byte, int>(bitmap.GetPixelSpan()).ToArray();
        foreach (ref var label in Labels.AsSpan())
            label &= (int)~Opaque;
    }

    public int Width { get; }

    public int Height { get; }

    public float PixelsPerUnit { get; }

    public int[] Labels { get; }

    public Surface this[int label] => surfaces[label];

    /// <summary>Whether a line is drawn where this label meets another of which the same is true.</summary>
    public static bool IsArea(int label) => label is not (Ink or Line or Glint);

    private void Paint(SKCanvas canvas, Figure figure)
    {
        var matrix = figure.Matrix.PostConcat(SKMatrix.CreateScale(PixelsPerUnit, PixelsPerUnit));
        var patches = new Dictionary<SKColor, int>();
        using var paint = new SKPaint { IsAntialias = false, StrokeWidth = LineWidth, StrokeJoin = SKStrokeJoin.Round };
        foreach (var shape in figure.Drawing.Shapes)
        {
            var label = shape.Kind switch
            {
                ShapeKind.Ink => Ink,
                ShapeKind.Line => Line,
                ShapeKind.Patch when patches.TryGetValue(shape.Color, out var earlier) => earlier,
                ShapeKind.Patch => patches[shape.Color] = NewLabel(shape),
                _ => NewLabel(shape),
            };
            (paint.Color, paint.IsStroke) = (Opaque | (uint)label, shape.Kind == ShapeKind.Line);

            using var restore = new SKAutoCanvasRestore(canvas);
            using var path = new SKPath(shape.Path);
            path.Transform(matrix);
            if (shape.Clip is not null)
            {
                canvas.SetMatrix(matrix);
                canvas.ClipPath(shape.Clip);
                canvas.ResetMatrix();
            }
            canvas.DrawPath(path, paint);
        }

        int NewLabel(Shape shape)
        {
            surfaces.Add(new Surface(shape.Kind, shape.Color, figure.Drawing.IsClipArt ? figure : null));
            return surfaces.Count - 1;
        }
    }
}
