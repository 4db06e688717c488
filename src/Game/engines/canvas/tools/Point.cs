namespace Dabrimo.Tools;

/// <summary>A place on a line, with everything a swatch there needs. Positions and sizes are page pixels.</summary>
public sealed class Point
{
    public Point() => Node = new LinkedListNode<Point>(this);

    /// <summary>The point's own place in a list, so that moving it between lists allocates nothing.</summary>
    internal LinkedListNode<Point> Node { get; }

    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>Pixels per second.</summary>
    public float Velocity { get; set; }

    /// <summary>Degrees.</summary>
    public float Rotation { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Seconds since the line began.</summary>
    public float Time { get; set; }

    public PointStatus Status { get; set; }
    public BrushMaterial? Material { get; set; }
    public bool IsBasePoint { get; set; }
    public PointColor PointColor { get; set; } = PointColor.White;

    int basePointId;

    public Vector2 FinalPosition => Position + Offset;
    public int BasePointId { get => IsBasePoint ? basePointId : -1; set => basePointId = value; }

    public void Reset()
    {
        (Status, Position, Size, Offset, Rotation, Velocity, Time, Scale, Material) =
            (PointStatus.NotSet, default, default, default, 0, 0, 0, 1, null);
        (IsBasePoint, basePointId) = (false, 0);
        PointColor = PointColor.White;
    }

    public void CopyFrom(Point other)
    {
        (Position, Size, Offset, Velocity, Rotation, Scale, Time, Status, Material) = (other.Position, other.Size, other.Offset,
            other.Velocity, other.Rotation, other.Scale, other.Time, other.Status, other.Material);
        (IsBasePoint, basePointId, PointColor) = (other.IsBasePoint, other.basePointId, other.PointColor);
    }

    /// <summary>The properties that a line blends between two points, at t from a to b.</summary>
    public void Between(Point a, Point b, float t)
    {
        Position = Vector2.Lerp(a.Position, b.Position, t);
        Size = Vector2.Lerp(a.Size, b.Size, t);
        Offset = Vector2.Lerp(a.Offset, b.Offset, t);
        Velocity = float.Lerp(a.Velocity, b.Velocity, t);
        Rotation = float.Lerp(a.Rotation, b.Rotation, t);
        Scale = float.Lerp(a.Scale, b.Scale, t);
        Time = float.Lerp(a.Time, b.Time, t);
    }
}
