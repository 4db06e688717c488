namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// A stroke while it is drawn: it keeps the finger's points and gives its renderer their smoothed path. A finished
/// stroke loses this component and keeps only its renderers.
/// </summary>
public sealed class Line : Component
{
    const float HandleScale = 0.3f, DripSeconds = 0.15f;

    // The last curves are shaped by the points after them; the ones before stay as they were sampled.
    const int UnsettledCurves = 3;

    readonly List<Vector2> smoothed = [];
    readonly BezierPath path = new();

    /// <summary>How many samples the smoothed path holds up to the end of each curve.</summary>
    readonly List<int> curveEnds = [];

    public Material? material { get; set; }
    public Gradient? color { get; private set; }
    public LineRenderer? lineRenderer => Owner.Find<LineRenderer>();
    public SceneObject? paintLineTemplate { get; init; }

    /// <summary>Times the drips.</summary>
    public required Clock Clock { get; init; }

    /// <summary>Shapes each drip.</summary>
    public required Chance Chance { get; init; }
    public float startWidth { get; private set; } = 0.2f;
    public float endWidth { get; private set; } = 0.2f;

    /// <summary>Points closer than this to the last one are dropped, which keeps strokes short.</summary>
    public float offsetBetweenPoints { get; init; } = 0.05f;

    public int sortingOrder { get; private set; }
    public bool useBezier { get; init; } = true;
    public bool createPaintLines { get; set; }
    public List<Vector2> points { get; } = [];
    public float previousTime { get; private set; }

    /// <summary>Read by drips: whether the tool keeps round ends.</summary>
    public bool roundedEdges { get; set; } = true;

    public int GetPointsCount() => points.Count;

    public void AddPoint(Vector2 point)
    {
        if (lineRenderer is not { } renderer) return;
        if (points.Count >= 2 && Vector2.Distance(points[^1], point) < offsetBetweenPoints) return;
        points.Add(point);
        if (createPaintLines && Clock.Time - previousTime >= DripSeconds)
        {
            previousTime = Clock.Time;
            CreatePaintLine(point);
        }
        if (useBezier) BezierInterpolate();
        else renderer.SetPositions(points);
    }

    public void SetSortingOrder(int order)
    {
        sortingOrder = order;
        if (lineRenderer is { } renderer) renderer.SortOrder = order;
    }

    public void SetMaterial(Material? value)
    {
        material = value;
        if (lineRenderer is { } renderer) renderer.Material = value;
    }

    public void SetColor(Gradient gradient)
    {
        color = gradient;
        if (lineRenderer is { } renderer) renderer.ColorGradient = gradient;
    }

    public void SetWidth(float start, float end)
    {
        (startWidth, endWidth) = (start, end);
        if (lineRenderer is { } renderer) (renderer.StartWidth, renderer.EndWidth) = (start, end);
    }

    /// <summary>
    /// Gives the renderer the smoothed path. Only the last few curves change when a point is added, so the samples of
    /// the others are kept: the result is the same as smoothing the whole stroke again, at a cost that does not grow.
    /// </summary>
    public void BezierInterpolate()
    {
        path.Interpolate(points, HandleScale);
        var keep = Math.Clamp(path.curveCount - UnsettledCurves, 0, curveEnds.Count);
        curveEnds.RemoveRange(keep, curveEnds.Count - keep);
        var kept = keep > 0 ? curveEnds[^1] : 0;
        smoothed.RemoveRange(kept, smoothed.Count - kept);
        for (var curve = keep; curve < path.curveCount; curve++)
        {
            path.AppendCurve(curve, smoothed);
            curveEnds.Add(smoothed.Count);
        }
        lineRenderer!.SetPositions(smoothed);
    }

    /// <summary>The last smoothed path.</summary>
    public IReadOnlyList<Vector2> bezierDrawingPoints => smoothed;

    public void CreatePaintLine(Vector2 point)
    {
        if (paintLineTemplate is null) return;
        var drip = Owner.Add(paintLineTemplate.Copy().Named("PaintLine"));
        drip.Position = Vector2.Zero;
        drip.Active = true;
        if (drip.Find<PaintLine>() is not { } paint) return;

        var renderer = paint.GetLineRenderer();
        renderer.Material = material;
        renderer.ColorGradient = color;
        renderer.SortOrder = sortingOrder;
        if (!roundedEdges) renderer.CapVertices = 0;

        var width = startWidth;
        var length = Chance.Between(0.2f, 1.3f);
        paint.SetWidthDetails(Chance.Between(0.2f * width, 0.7f * width), Chance.Between(0.1f * width, 0.4f * width));
        var speed = Chance.Between(0.1f, 6);
        paint.SetWidthLerpSpeed(speed);
        paint.SetMoveLerpSpeed(speed);
        paint.SetPointsDetails(point, point - new Vector2(0, length));
        paint.Begin();
    }

    public void RunMaterialAnimation() { }

    protected override void WhenWoken() => previousTime = Clock.Time;
}
