/*
 * Overwrites one property of a point at a time, taking the new value from the page, the line's
 * setting, the point's speed or its material's texture. The two speed filters share
 * Velocity.Between, which turns a speed into a value between their Min and Max. Order matters
 * where filters touch the same property: the hue shift builds on the colour already there, so a
 * filter that sets the colour must run before it.
 */
namespace Dabrimo.Tools.Filters.PropertyBinders;

/// <summary>Paints the page's own ground: the eraser.</summary>
public sealed class BindColorToDefaultCanvasColor : PointFilter
{
    protected override void Change(BrushContext context, Point point) => point.PointColor = new PointColor(context.Canvas.DefaultBGColor);
}

public sealed class BindColorToLineConfig : PointFilter
{
    protected override void Change(BrushContext context, Point point) => point.PointColor = context.LineConfig.Color;
}

/// <summary>A (hue or scale, velocity) pair: the value at that speed in page pixels per second.</summary>
public readonly record struct AtVelocity(float Value, float Velocity);

public sealed class BindHueOffsetToVelocity : PointFilter
{
    public AtVelocity Min { get; init; } = new(0, 0);
    public AtVelocity Max { get; init; } = new(0.5f, 3000);

    protected override void Change(BrushContext context, Point point)
    {
        var hue = point.PointColor.H + Velocity.Between(Min, Max, point.Velocity);
        // The double remainder brings the sum into one turn even when a negative offset takes it
        // below 0: 0.9 + 0.25 gives 0.15, and 0.1 - 0.25 gives 0.85.
        point.PointColor = point.PointColor.WithHsv(((hue % 1) + 1) % 1, point.PointColor.S, point.PointColor.V);
    }
}

public sealed class BindScaleToLineConfig : PointFilter
{
    protected override void Change(BrushContext context, Point point) => point.Scale = context.LineConfig.Scale;
}

/// <summary>Quick strokes come out thinner, as with a real pen.</summary>
public sealed class BindScaleToVelocity : PointFilter
{
    public AtVelocity Min { get; init; } = new(1, 0);
    public AtVelocity Max { get; init; } = new(0.5f, 3000);

    protected override void Change(BrushContext context, Point point) =>
        point.Scale = Velocity.Between(Min, Max, point.Velocity) * context.LineConfig.Scale;
}

public sealed class BindSizeToSourceTexture : PointFilter
{
    protected override void Change(BrushContext context, Point point)
    {
        if (point.Material?.MainTex is { } texture) point.Size = new Vector2(texture.Width, texture.Height);
    }
}

static class Velocity
{
    /// <summary>
    /// Equal velocities would divide by zero, so they give min's value. Speeds outside the pair are
    /// clamped: from (1, 0) to (0.5, 3000), 1500 gives 0.75 and 6000 stays at 0.5.
    /// </summary>
    public static float Between(AtVelocity min, AtVelocity max, float velocity) =>
        max.Velocity == min.Velocity ? min.Value
            : float.Lerp(min.Value, max.Value, Math.Clamp((velocity - min.Velocity) / (max.Velocity - min.Velocity), 0, 1));
}
