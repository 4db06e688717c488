using Dabrimo.Canvas.Layers;

namespace Dabrimo.Tools.Filters;

/// <summary>Turns each point along the way the line goes.</summary>
public sealed class AlignAlongPath : FilterWithNextNode
{
    public PointType PointType { get; init; } = PointType.InterpolatedPoint;
    public float AngleAdd { get; init; }

    protected override bool FilterBody(BrushContext context)
    {
        if ((PointType & PointType.BasePoint) != 0) Align(context.BasePoints);
        if ((PointType & PointType.InterpolatedPoint) != 0) Align(context.Points);
        return true;
    }

    void Align(LinkedList<Point> list)
    {
        for (var node = list.Last; node?.Previous is { } previous && (node.Value.Status & PointStatus.CopiedToCanvas) == 0; node = previous)
        {
            var way = node.Value.Position - previous.Value.Position;
            if (way != Vector2.Zero) node.Value.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) + AngleAdd;
        }
    }
}

public enum ColorPart
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Alpha = 3,
    Hue = 4,
    Saturation = 5,
    Value = 6,
}

/// <summary>One part of each point's colour follows its scale.</summary>
public sealed class BindColorToScale : PointFilter
{
    public ColorPart ChangeType { get; init; }

    protected override void Change(BrushContext context, Point point)
    {
        var (c, s) = (point.PointColor, Math.Clamp(point.Scale, 0, 1));
        point.PointColor = ChangeType switch
        {
            ColorPart.Red => c.WithRgb(s, c.G, c.B),
            ColorPart.Green => c.WithRgb(c.R, s, c.B),
            ColorPart.Blue => c.WithRgb(c.R, c.G, s),
            ColorPart.Alpha => c with { Alpha = s },
            ColorPart.Hue => c.WithHsv(s, c.S, c.V),
            ColorPart.Saturation => c.WithHsv(c.H, s, c.V),
            _ => c.WithHsv(c.H, c.S, s),
        };
    }
}

/// <summary>Moves each point by a little, at random.</summary>
public sealed class MoveToRandomOffset : PointFilter
{
    public float Radius { get; init; } = 10;
    public bool MultiplyToBrushSize { get; init; }

    protected override void Change(BrushContext context, Point point) =>
        point.Offset += context.Chance.InCircle(Radius * (MultiplyToBrushSize ? context.LineConfig.Scale : 1));
}

/// <summary>Fills the whole area under the tap: one point as large as the page, when the line ends.</summary>
public sealed class FloodFillFilter : FilterWithNextNode
{
    protected override bool FilterBody(BrushContext context)
    {
        while (context.BasePoints.Count > 0) context.RemoveLast(context.BasePoints);
        if (!context.IsLastPointInLine) return false;
        var point = context.Take();
        (point.Position, point.Size, point.Scale, point.Status) =
            (new Vector2(context.Canvas.Width, context.Canvas.Height) / 2, new Vector2(context.Canvas.Width, context.Canvas.Height) * 1.5f, 1,
                PointStatus.ReadyToApply);
        point.PointColor = context.LineConfig.Color;
        context.Append(context.Points, point);
        return true;
    }
}

/// <summary>Lays the ready points into the layer with the brush's material, inside the line's area.</summary>
public class RenderSwatch : FilterWithNextNode
{
    public required BrushMaterial NormalMaterial { get; init; }
    public BrushMaterial? RegionMaterial { get; init; }

    /// <summary>False leaves base points out.</summary>
    protected virtual bool TakesBasePoints => true;

    protected sealed override bool FilterBody(BrushContext context)
    {
        var ready = Ready(context);
        foreach (var point in ready)
        {
            if (SwatchOf(context, point) is not { } swatch) continue;
            context.Canvas.Paint(swatch, context);
            point.Status = PointStatus.CopiedToCanvas;
        }
        ready.Clear();
        // The points that the next one still reshapes show until then, so that the line reaches the finger.
        foreach (var point in Passing(context))
        {
            if (SwatchOf(context, point) is { } swatch) passing.Add(swatch);
        }
        ready.Clear();
        if (passing.Count > 0) context.Canvas.PaintPassing(passing, context);
        passing.Clear();
        return true;
    }

    readonly List<Swatch> passing = [];

    Swatch? SwatchOf(BrushContext context, Point point)
    {
        if (MaterialFor(context, point) is not { } material) return null;
        var size = Vector2.Max(context.LineConfig.Brush.MinSize, point.Size * point.Scale);
        return new Swatch(point.FinalPosition, size, point.Rotation, point.PointColor.Color, material);
    }

    protected virtual BrushMaterial? MaterialFor(BrushContext context, Point point) =>
        context.Material = context.Canvas.Materials.GetMaterial(context, NormalMaterial, RegionMaterial);

    readonly List<Point> ready = [];

    // Oldest first, so that later swatches lie over earlier ones.
    List<Point> Ready(BrushContext context) => Uncopied(context, PointStatus.ReadyToApply);

    List<Point> Passing(BrushContext context) => Uncopied(context, PointStatus.Temporary);

    List<Point> Uncopied(BrushContext context, PointStatus status)
    {
        for (var node = context.Points.Last; node is not null && (node.Value.Status & ~PointStatus.NotCopiedToCanvas) == 0; node = node.Previous)
        {
            if (node.Value.Status == status && (TakesBasePoints || !node.Value.IsBasePoint)) ready.Add(node.Value);
        }
        ready.Reverse();
        return ready;
    }
}

/// <summary>As <see cref="RenderSwatch"/>, for points that carry their own material.</summary>
public sealed class RenderSwatchWithPointMaterial : RenderSwatch
{
    protected override bool TakesBasePoints => false;

    protected override BrushMaterial? MaterialFor(BrushContext context, Point point) => point.Material;
}

/// <summary>As <see cref="RenderSwatchWithPointMaterial"/>; its passing points are the touch camera's to show.</summary>
public sealed class RenderSwatchCB : RenderSwatch
{
    protected override bool TakesBasePoints => false;

    protected override BrushMaterial? MaterialFor(BrushContext context, Point point) => point.Material ?? base.MaterialFor(context, point);
}
