namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// Smooths a polyline into joined cubic curves through its points, and samples each curve more densely where it
/// bends. Curve k runs from point k to point k + 1.
/// </summary>
public sealed class BezierPath
{
    public const int SEGMENTS_PER_CURVE = 10;

    /// <summary>Curve samples closer than 0.1 units are not refined further.</summary>
    public const float MINIMUM_SQR_DISTANCE = 0.01f;

    /// <summary>A corner whose arms are this close to opposite counts as straight.</summary>
    public const float DIVISION_THRESHOLD = -0.99f;

    const float NoDirection = 0.00001f;

    public List<Vector2> controlPoints { get; } = [];

    public int curveCount { get; private set; }

    /// <param name="scale">How far the handles reach, as a share of the distance to the neighbouring point.</param>
    public void Interpolate(IReadOnlyList<Vector2> points, float scale)
    {
        controlPoints.Clear();
        curveCount = 0;
        if (points.Count < 2) return;
        for (var i = 0; i < points.Count; i++) AddControls(points, i, scale, controlPoints);
        curveCount = (controlPoints.Count - 1) / 3;
    }

    /// <summary>Every curve's samples, joined, each curve after the first without its first sample.</summary>
    public List<Vector2> GetDrawingPoints2() => GetDrawingPoints(0, []);

    /// <summary>The samples of the curves from <paramref name="firstCurve"/> on, appended to <paramref name="into"/>.</summary>
    public List<Vector2> GetDrawingPoints(int firstCurve, List<Vector2> into)
    {
        for (var curve = firstCurve; curve < curveCount; curve++) AppendCurve(curve, into);
        return into;
    }

    /// <summary>Appends one curve's samples; after the first curve, without its first, which the curve before ended on.</summary>
    public void AppendCurve(int curve, List<Vector2> into)
    {
        var samples = CurvePoints(curve);
        into.AddRange(curve == 0 ? samples : samples.Skip(1));
    }

    public Vector2 CalculateBezierPoint(int curve, float s)
    {
        var (p0, p1, p2, p3) = (controlPoints[3 * curve], controlPoints[3 * curve + 1], controlPoints[3 * curve + 2], controlPoints[3 * curve + 3]);
        var u = 1 - s;
        return u * u * u * p0 + 3 * u * u * s * p1 + 3 * u * s * s * p2 + s * s * s * p3;
    }

    /// <summary>The control points that point <paramref name="i"/> adds: its handles and itself.</summary>
    public static void AddControls(IReadOnlyList<Vector2> points, int i, float scale, List<Vector2> into)
    {
        var p = points[i];
        if (i == 0)
        {
            into.Add(p);
            into.Add(p + scale * (points[1] - p));
            return;
        }
        if (i == points.Count - 1)
        {
            into.Add(p - scale * (p - points[i - 1]));
            into.Add(p);
            return;
        }
        var through = points[i + 1] - points[i - 1];
        var tangent = through.Length() <= NoDirection ? Vector2.Zero : Vector2.Normalize(through);
        into.Add(p - scale * tangent * (p - points[i - 1]).Length());
        into.Add(p);
        into.Add(p + scale * tangent * (points[i + 1] - p).Length());
    }

    List<Vector2> CurvePoints(int curve)
    {
        List<Vector2> samples = [CalculateBezierPoint(curve, 0), CalculateBezierPoint(curve, 1)];
        Refine(curve, 0, 1, 1, samples);
        return samples;
    }

    int Refine(int curve, float s0, float s1, int insertAt, List<Vector2> samples)
    {
        var (left, right) = (CalculateBezierPoint(curve, s0), CalculateBezierPoint(curve, s1));
        if (Vector2.DistanceSquared(left, right) < MINIMUM_SQR_DISTANCE) return 0;
        var middle = (s0 + s1) / 2;
        var point = CalculateBezierPoint(curve, middle);
        var toLeft = Vector2.Normalize(left - point);
        var toRight = Vector2.Normalize(right - point);
        if (!(Vector2.Dot(toLeft, toRight) > DIVISION_THRESHOLD || MathF.Abs(middle - 0.5f) < 0.0001f)) return 0;

        var inserted = Refine(curve, s0, middle, insertAt, samples);
        samples.Insert(insertAt + inserted, point);
        inserted++;
        return inserted + Refine(curve, middle, s1, insertAt + inserted, samples);
    }
}
