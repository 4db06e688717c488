/*
 * Turns the input positions in BasePoints into spaced points in Points, so that swatches do not
 * bunch up or spread out with the pace of the input. Both interpolators step on from the last
 * point left in Points, which carries the spacing across runs. The body makes points, the later
 * nodes change and paint them, and only then does the finalizer trim both lists down to what the
 * next run needs. SplineInterpolator borrows LinearInterpolator.Segment for the straight piece at
 * its end.
 */
using Dabrimo.Tools.Filter.ChangePoint;

namespace Dabrimo.Tools.Filters.Interpolators;

/// <summary>Evenly spaced points along the straight segments between input positions.</summary>
public sealed class LinearInterpolator : FilterWithNextNode
{
    public SpacingProperty Spacing { get; set; } = 4f;

    protected override bool FilterBody(BrushContext context)
    {
        var spacing = Spacing.For(context.LineConfig);
        if (spacing <= 0)
        {
            App.Log("Spacing must be greater than 0 (setup on canvas)");
            return false;
        }
        if (context.BasePoints.Count == 0) return false;
        // A single position makes no segment to walk, so the line's first point is placed directly
        // and becomes the anchor for the next run.
        if (context.IsFirstPointInLine && context.Points.Count == 0)
        {
            var first = context.CloneAsNormal(context.BasePoints.First!.Value);
            first.Status = PointStatus.ReadyToApply;
            context.Append(context.Points, first);
            return true;
        }
        Resample(context, spacing);
        return true;
    }

    protected override void FilterFinalizer(BrushContext context)
    {
        // One position is enough: with the next input it forms the next segment.
        context.KeepLastBasePoints(1);
        context.RemoveAllAppliedPointsExceptLast(PointType.InterpolatedPoint);
        context.RemoveAllTemporaryPoints();
    }

    /// <summary>Walks the base points from the one before the newest, stepping on from the last point made.</summary>
    internal static void Resample(BrushContext context, float spacing, PointStatus status = PointStatus.ReadyToApply)
    {
        if (context.BasePoints.Last?.Previous is not { } startNode) return;
        var anchor = context.Points.Last?.Value.Position ?? startNode.Value.Position;
        for (var node = startNode; node.Next is { } next; node = next)
            anchor = Segment(context, node.Value, next.Value, anchor, spacing, status);
    }

    /// <summary>
    /// Returns the last point placed, or the anchor unchanged if none fits, so that the next
    /// segment carries on the spacing. With a at 0, b at 10, the anchor at -1 and a spacing of 4,
    /// the points fall at 3 and 7; the following segment then starts 1 pixel past b if the line
    /// runs straight on.
    /// </summary>
    internal static Vector2 Segment(BrushContext context, Point a, Point b, Vector2 anchor, float spacing, PointStatus status)
    {
        var length = Vector2.Distance(a.Position, b.Position);
        if (length <= 0) return anchor;
        // The first step lands where a circle of the spacing about the last point crosses the segment.
        var direction = (b.Position - a.Position) / length;
        var along = Vector2.Dot(anchor - a.Position, direction);
        var across = (anchor - a.Position - along * direction).LengthSquared();
        var reach = spacing * spacing - across;
        // The anchor lies further from the segment's line than the spacing, so the circle never
        // meets it and the root below would not be a number.
        if (reach < 0) return anchor;
        var t = (along + MathF.Sqrt(reach)) / length;
        for (; t <= 1; t += spacing / length)
        {
            // A crossing before the start of the segment is stepped over, not painted.
            if (t < 0) continue;
            var point = context.CloneAsNormal(b);
            point.Between(a, b, t);
            point.Status = status;
            context.Append(context.Points, point);
            anchor = point.Position;
        }
        return anchor;
    }
}

/// <summary>A smooth curve through the input positions, sampled at an even spacing. Its newest part waits for the next position.</summary>
public sealed class SplineInterpolator : FilterWithNextNode
{
    public SpacingProperty Spacing { get; set; } = 4f;

    IgnorePositionsCloseThanSpacing? ignore;

    protected override bool FilterBody(BrushContext context)
    {
        var spacing = Spacing.For(context.LineConfig);
        ignore ??= new IgnorePositionsCloseThanSpacing();
        ignore.Spacing = Spacing;
        // The line's last position is exempt from the distance check, so that the stroke ends
        // where the input ended.
        if (!context.IsLastPointInLine && !ignore.Keeps(context)) return false;

        var n = context.BasePoints.Count;
        if (n == 0)
        {
            App.Log("No input base points here");
            return false;
        }
        var p4 = context.BasePoints.Last!;
        p4.Value.Status = context.IsLastPointInLine ? PointStatus.ReadyToApply : PointStatus.Temporary;
        if (n == 1)
        {
            context.Append(context.Points, Ready(context.CloneAsNormal(p4.Value)));
            return true;
        }
        // The curve runs from p2 to p3 and needs p4 to know how to leave p3, so it trails the
        // input by one position. Where p1 is missing, p2 stands in for it.
        var p3 = p4.Previous!;
        var p2 = p3.Previous;
        var p1 = p2?.Previous;
        var anchor = context.Points.Last?.Value.Position ?? p3.Value.Position;
        if (p2 is null) context.Append(context.Points, Ready(context.CloneAsNormal(p3.Value)));
        else anchor = Curve(context, (p1 ?? p2).Value, p2.Value, p3.Value, p4.Value, anchor, spacing);
        // The piece from p3 to p4 is straight and passing until another position turns it into a
        // curve; at the line's end none will come, so it is painted for good.
        var tail = context.IsLastPointInLine ? PointStatus.ReadyToApply : PointStatus.Temporary;
        LinearInterpolator.Segment(context, p3.Value, p4.Value, anchor, spacing, tail);
        // Even steps usually stop short of the end: 10 pixels at a spacing of 4 give points at 4
        // and 8, and this one closes the line at 10.
        if (context.IsLastPointInLine) context.Append(context.Points, Ready(context.CloneAsNormal(p4.Value)));
        return true;
    }

    protected override void FilterFinalizer(BrushContext context)
    {
        context.RemoveAllAppliedPointsExceptLast(PointType.InterpolatedPoint);
        // These three become p1, p2 and p3 when the next position arrives as p4.
        context.KeepLastBasePoints(3);
        // A passing point left at the end of Points would be taken as the anchor of the next run.
        context.RemoveAllTemporaryPoints();
    }

    static Point Ready(Point point)
    {
        point.Status = PointStatus.ReadyToApply;
        return point;
    }

    // The uniform Catmull-Rom curve from b to c, about three samples per pixel, resampled at the spacing.
    static Vector2 Curve(BrushContext context, Point a, Point b, Point c, Point d, Vector2 anchor, float spacing)
    {
        var length = Vector2.Distance(b.Position, c.Position);
        if (length <= 0) return anchor;
        var step = 1 / (3 * length);
        for (var t = step; t < 1; t += step)
        {
            var at = CatmullRom(a.Position, b.Position, c.Position, d.Position, t);
            // Measured straight from the last point, not along the curve. The first sample at or
            // beyond the spacing is taken, so gaps come out slightly wider than asked.
            if (Vector2.Distance(at, anchor) < spacing) continue;
            var point = context.CloneAsNormal(c);
            point.Between(b, c, t);
            // Between has just put the point on the straight line from b to c, so the curve's
            // position must be set after it; size, scale, time and the rest stay blended.
            point.Position = at;
            point.Status = PointStatus.ReadyToApply;
            context.Append(context.Points, point);
            anchor = at;
        }
        return anchor;
    }

    static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        // At t = 0 this gives p1 and at t = 1 p2, so neighbouring curves meet. Halfway, the
        // weights are -0.0625, 0.5625, 0.5625 and -0.0625: the outer points only bend the curve.
        return 0.5f * ((-t3 + 2 * t2 - t) * p0 + (3 * t3 - 5 * t2 + 2) * p1 + (-3 * t3 + 4 * t2 + t) * p2 + (t3 - t2) * p3);
    }
}
