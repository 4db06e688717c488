/*
 * Replays the draw commands of a parsed SVG and collects opaque paths as shapes, in the order they
 * are drawn. The constructor hands the picture to Read, which tracks matrix, clip and faintness in
 * a State and calls itself for nested pictures. Add then filters each path by alpha, moves it into
 * drawing coordinates and picks its kind. The bounds are worked out last, from the finished list.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Drawings;

/// <summary>An SVG document as the shapes that line art is made of, in paint order. Translucent shading is left out.</summary>
public sealed class Drawing
{
    /// <summary>
    /// Out of 255; a layer or colour with a lower alpha counts as translucent.
    /// </summary>
    private const byte OpaqueFrom = 215;

    private readonly List<Shape> shapes = [];
    private readonly SkiaModel converter = new(new SKSvgSettings());

    /// <param name="isClipArt">Clip art is read by its colours alone; in our own drawings white and black have meanings.</param>
    public Drawing(string svg, bool isClipArt, SourceLine origin)
    {
        // Must be set before Read, because Add chooses kinds by it.
        IsClipArt = isClipArt;
        using var picture = new SvgPicture(svg, origin);
        Read(picture.Model, new State(SKMatrix.Identity, null, false));
        // DefaultIfEmpty gives a drawing without shapes an empty rectangle, where Aggregate would
        // otherwise throw.
        Bounds = shapes.Select(VisibleBounds).DefaultIfEmpty().Aggregate(SKRect.Union);
    }

    public bool IsClipArt { get; }

    public IReadOnlyList<Shape> Shapes => shapes;

    public SKRect Bounds { get; }

    /// <summary>
    /// The overlap is tested first because Intersect gives an empty rectangle at the origin for
    /// boxes that lie apart, and that would stretch the union of bounds to (0, 0).
    /// </summary>
    private static SKRect VisibleBounds(Shape shape) =>
        shape.Clip is { } clip && clip.TightBounds.IntersectsWith(shape.Path.TightBounds)
            ? SKRect.Intersect(shape.Path.TightBounds, clip.TightBounds)
            : shape.Path.TightBounds;

    private void Read(Model.SKPicture? picture, State state)
    {
        var saved = new Stack<State>();
        foreach (var command in picture?.Commands ?? [])
        {
            switch (command)
            {
                case Model.SaveCanvasCommand:
                    saved.Push(state);
                    break;
                case Model.SaveLayerCanvasCommand layer:
                    saved.Push(state);
                    // Faintness is inherited by whatever is drawn until the matching restore. A
                    // layer without a paint or colour compares as false and changes nothing.
                    state = state with { IsFaint = state.IsFaint || layer.Paint?.Color?.Alpha < OpaqueFrom };
                    break;
                case Model.RestoreCanvasCommand:
                    state = saved.Pop();
                    break;
                case Model.SetMatrixCanvasCommand move:
                    // PreConcat makes the new matrix act first and the surrounding ones after it,
                    // as nested SVG transforms require.
                    state = state with { Matrix = state.Matrix.PreConcat(converter.ToSKMatrix(move.DeltaMatrix)) };
                    break;
                case Model.ClipPathCanvasCommand clip when converter.ToSKPath(clip.ClipPath) is { } outline:
                    // Clips are kept in drawing coordinates, so later matrix changes do not move
                    // them. Op makes a new path, which leaves the clip in saved states as it was.
                    outline.Transform(state.Matrix);
                    state = state with { Clip = state.Clip?.Op(outline, SKPathOp.Intersect) ?? outline };
                    break;
                case Model.DrawPictureCanvasCommand inner:
                    Read(inner.Picture, state);
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint } when !state.IsFaint:
                    Add(converter.ToSKPath(path), paint, state);
                    break;
            }
        }
    }

    private void Add(SKPath path, Model.SKPaint paint, State state)
    {
        var color = ColorOf(paint);
        if (color.Alpha < OpaqueFrom)
            return;

        var isStroke = paint.Style == Model.SKPaintStyle.Stroke;
        if (isStroke && IsClipArt)
        {
            // Outlining comes before the transform so that the matrix scales the width too: a
            // stroke of 2 under a scale of 3 becomes a patch 6 wide. Our own strokes stay bare
            // paths and lose their width.
            using var pen = new SKPaint { IsStroke = true, StrokeWidth = paint.StrokeWidth, StrokeCap = SKStrokeCap.Round };
            const float Precision = 32;
            path = pen.GetFillPath(path, Precision) ?? path;
        }
        path.Transform(state.Matrix);

        // Stroke is tested before colour, so a black stroke is a Line and not Ink. The colour
        // tests include alpha: black at alpha 230 passes the opacity check but becomes a Patch.
        var kind = IsClipArt ? ShapeKind.Patch
            : isStroke ? ShapeKind.Line
            : color == SKColors.Black ? ShapeKind.Ink
            : color == SKColors.White ? ShapeKind.Outlined
            : ShapeKind.Patch;
        shapes.Add(new Shape(path, kind, color, state.Clip));
    }

    /// <summary>A gradient counts as its middle colour, and as translucent if any of it is.</summary>
    private SKColor ColorOf(Model.SKPaint paint)
    {
        var stops = paint.Shader switch
        {
            Model.LinearGradientShader gradient => gradient.Colors,
            Model.RadialGradientShader gradient => gradient.Colors,
            Model.TwoPointConicalGradientShader gradient => gradient.Colors,
            _ => null,
        };
        if (stops is { Length: > 0 })
            return (SKColor)converter.ToSKColor(stops[stops.Length / 2]).WithAlpha(stops.Min(stop => stop.Alpha));
        // With neither a colour shader nor a paint colour, the default has alpha 0, so Add drops
        // the path.
        return converter.ToSKColor((paint.Shader as Model.ColorShader)?.Color ?? paint.Color ?? default);
    }

    private readonly record struct State(SKMatrix Matrix, SKPath? Clip, bool IsFaint);
}
