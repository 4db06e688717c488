using Dabrimo.Controllers;

namespace Dabrimo.Tools;

/// <summary>
/// One line in progress: the input positions (base points), the points that the brush made of them, and what the line
/// keeps from its first point. List nodes come from a pool that every line shares, so a warm line allocates nothing. Its
/// time and chance are its input's, or the run's for a line made without an input.
/// </summary>
public sealed class BrushContext(PaintCanvas canvas, LineConfig lineConfig, InputController? sourceInputHandler)
{
    static readonly RunValue<Stack<Point>> PointPool = new(() => new());

    /// <summary>Page pixels over which the measured speed settles: a line's width changes along it, not from point to point.</summary>
    const float SpeedSettlingLength = 48;

    float pointTime, previousPointTime;
    Vector2 previousPointPosition;

    // Several positions can arrive in one frame, all with the frame's time. Speed is measured over whole frames, from the
    // path of the last one finished, so that those positions neither count as infinitely fast nor as slowing down, either
    // of which would thin and thicken the line into beads.
    float framePath, frameSince, speed, measured;
    int pointId;
    bool firstPointSetup;

    public PaintCanvas Canvas => canvas;
    public LineConfig LineConfig => lineConfig;
    public InputController? SourceInputHandler => sourceInputHandler;

    /// <summary>Where the brush's filters draw their chances from.</summary>
    public Chance Chance { get; } = sourceInputHandler?.Chance ?? App.Chance;

    readonly Clock clock = sourceInputHandler?.Clock ?? App.Clock;
    public LinkedList<Point> Points { get; } = new();
    public LinkedList<Point> BasePoints { get; } = new();
    public BrushMaterial? Material { get; set; }

    /// <summary>The first input position, in page pixels from the lower left.</summary>
    public Vector2 FirstPointPixelPosition { get; private set; }

    /// <summary>The same, from 0 to 1 across the page.</summary>
    public Vector2 FirstPointUVPosition { get; private set; }

    /// <summary>The area of the page that the line began in, which is all it paints.</summary>
    public int Region { get; private set; } = -1;

    public Vector2 ClippingMaskOffset { get; set; }
    public bool IsFirstPointInLine { get; private set; }
    public bool IsLastPointInLine { get; private set; }

    /// <summary>The line of the highest id among the input's open lines.</summary>
    public bool IsFinalAcrossAllTouches => sourceInputHandler?.IsNewestLine(this) ?? true;

    public void ResetBrushContext()
    {
        Clear(Points);
        Clear(BasePoints);
        (firstPointSetup, pointId, IsFirstPointInLine, IsLastPointInLine, Region) = (false, 0, false, false, -1);
        pointTime = previousPointTime = clock.Time;
    }

    public void AddPoint(Vector2 worldPoint)
    {
        IsFirstPointInLine = !firstPointSetup;
        if (!firstPointSetup)
        {
            firstPointSetup = true;
            FirstPointPixelPosition = worldPoint;
            FirstPointUVPosition = worldPoint / new Vector2(canvas.Width, canvas.Height);
            Region = canvas.Regions?.At(worldPoint) ?? -1;
        }

        var point = Take();
        point.IsBasePoint = true;
        point.BasePointId = pointId++;
        (point.Position, point.Scale, point.Size, point.Status) = (worldPoint, 1, lineConfig.Brush.BaseSize, PointStatus.PositionSet);
        point.Time = clock.Time - pointTime;
        point.PointColor = lineConfig.Color;
        if (BasePoints.Count == 0) (speed, measured, framePath, frameSince) = (0, 0, 0, point.Time);
        point.Velocity = Speed(worldPoint, point.Time);
        Append(BasePoints, point);
        (previousPointPosition, previousPointTime) = (worldPoint, point.Time);
    }

    float Speed(Vector2 position, float time)
    {
        if (BasePoints.Count == 0) return speed;
        if (time > previousPointTime)
        {
            if (previousPointTime > frameSince) measured = framePath / MathF.Min(previousPointTime - frameSince, 0.05f);
            (framePath, frameSince) = (0, previousPointTime);
        }
        var step = Vector2.Distance(previousPointPosition, position);
        framePath += step;
        return speed += (measured - speed) * (1 - MathF.Exp(-step / SpeedSettlingLength));
    }

    public void ApplyFilters(bool lastPoint)
    {
        // The end shown for the last step goes; this step draws the line to the finger again.
        canvas.TakeBackPassing();
        IsLastPointInLine = lastPoint;
        lineConfig.Brush.StartFilter.Apply(this);
    }

    public Point Take()
    {
        var point = PointPool.Value.TryPop(out var pooled) ? pooled : new Point();
        point.Reset();
        return point;
    }

    /// <summary>Adds a point taken with <see cref="Take"/>.</summary>
    public void Append(LinkedList<Point> list, Point point) => list.AddLast(point.Node);

    public Point CloneAsNormal(Point basePoint)
    {
        var copy = Take();
        copy.CopyFrom(basePoint);
        copy.IsBasePoint = false;
        return copy;
    }

    public void RemoveLast(LinkedList<Point> list) => Release(list, list.Last);
    public void RemoveFirst(LinkedList<Point> list) => Release(list, list.First);

    /// <summary>Drops the points that are on the canvas, but keeps the newest of them: the next part of the line starts there.</summary>
    public void RemoveAllAppliedPointsExceptLast(PointType type)
    {
        if ((type & PointType.BasePoint) != 0) RemoveAppliedExceptLast(BasePoints);
        if ((type & PointType.InterpolatedPoint) != 0) RemoveAppliedExceptLast(Points);
    }

    void RemoveAppliedExceptLast(LinkedList<Point> list)
    {
        while (list.First is { } first && first.Next is { } next
            && (first.Value.Status & PointStatus.CopiedToCanvas) != 0 && (next.Value.Status & PointStatus.CopiedToCanvas) != 0)
            Release(list, first);
    }

    /// <summary>Not yet on the canvas, nor otherwise done with.</summary>
    public static bool IsUncopied(Point point) => (point.Status & ~PointStatus.NotCopiedToCanvas) == 0;

    public void RemoveAllTemporaryPoints()
    {
        while (Points.Last is { Value.Status: PointStatus.Temporary } last) Release(Points, last);
    }

    public void KeepLastBasePoints(int count)
    {
        while (BasePoints.Count > count) Release(BasePoints, BasePoints.First);
    }

    /// <summary>Walks back from the newest point until one that is already on the canvas, or otherwise done.</summary>
    public void ForEachUncopiedToCanvasPoint(PointType type, Action<Point> action)
    {
        if ((type & PointType.BasePoint) != 0) Walk(BasePoints, action);
        if ((type & PointType.InterpolatedPoint) != 0) Walk(Points, action);
    }

    static void Walk(LinkedList<Point> list, Action<Point> action)
    {
        for (var node = list.Last; node is not null && IsUncopied(node.Value); node = node.Previous) action(node.Value);
    }

    void Release(LinkedList<Point> list, LinkedListNode<Point>? node)
    {
        if (node is null) return;
        list.Remove(node);
        node.Value.Reset();
        PointPool.Value.Push(node.Value);
    }

    void Clear(LinkedList<Point> list)
    {
        while (list.First is { } first) Release(list, first);
    }
}
