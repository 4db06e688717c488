/*
 * Varies points by chance. The filters that touch position, scale, colour or rotation draw anew
 * for each point, while the two OnBegining filters draw at a line's first point and hold that
 * offset until the next line. JitterScale multiplies the scale that is already there, so it
 * belongs after a filter that sets one; RandomScale starts again from the line's scale.
 * RandomColor draws through ColorUtil, the others from the context's Chance.
 */
namespace Dabrimo.Tools.Filters.Randomizers;

public sealed class JitterPosition : PointFilter
{
    public float Offset { get; init; } = 4;

    protected override void Change(BrushContext context, Point point) => point.Offset = context.Chance.InCircle(Offset);
}

public sealed class JitterScale : PointFilter
{
    public float ScaleMin { get; init; } = 0.8f;
    public float ScaleMax { get; init; } = 1.2f;

    protected override void Change(BrushContext context, Point point) => point.Scale *= context.Chance.Between(ScaleMin, ScaleMax);
}

/// <summary>Each line starts the grain at a new place, so that two lines never show the same texture.</summary>
public sealed class RandomClippingMaskOnBegining : FilterWithNextNode
{
    const float Range = 100;

    protected override bool FilterBody(BrushContext context)
    {
        if (context.IsFirstPointInLine) context.ClippingMaskOffset = new Vector2(context.Chance.Between(0, Range), context.Chance.Between(0, Range));
        return true;
    }
}

public sealed class RandomColor : PointFilter
{
    protected override void Change(BrushContext context, Point point) => point.PointColor = new PointColor(Dabrimo.Utils.ColorUtil.GetRandomColor());
}

public sealed class RandomHue : PointFilter
{
    /// <summary>
    /// Saturation and value are kept, so a grey point stays grey. The range stops at 0.999 because
    /// a hue of 1 has no colour in ColorUtil.HsvToRgb.
    /// </summary>
    protected override void Change(BrushContext context, Point point) =>
        point.PointColor = point.PointColor.WithHsv(context.Chance.Between(0, 0.999f), point.PointColor.S, point.PointColor.V);
}

public sealed class RandomRotation : PointFilter
{
    public float MinAngle { get; init; }
    public float MaxAngle { get; init; } = 360;

    protected override void Change(BrushContext context, Point point) => point.Rotation = context.Chance.Between(MinAngle, MaxAngle);
}

public sealed class RandomScale : PointFilter
{
    public float ScaleMin { get; init; } = 0.5f;
    public float ScaleMax { get; init; } = 1;

    protected override void Change(BrushContext context, Point point) =>
        point.Scale = context.Chance.Between(ScaleMin, ScaleMax) * context.LineConfig.Scale;
}

/// <summary>Each line lays its pattern from a new place.</summary>
public sealed class RandomTileTexOffsetOnBegining : PointFilter
{
    const float Range = 100;

    /// <summary>
    /// Outlives a single call, so that the later points of a line reuse what its first point drew
    /// and the pattern does not jump along the stroke.
    /// </summary>
    Vector2 offset;

    protected override void Change(BrushContext context, Point point)
    {
        if (context.IsFirstPointInLine) offset = new Vector2(context.Chance.Between(0, Range), context.Chance.Between(0, Range));
        // Set at every point, not just the first, since later points may carry another material.
        if (point.Material is { } material) material.TileOffset = offset;
    }
}
