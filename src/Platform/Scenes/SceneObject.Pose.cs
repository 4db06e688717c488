namespace Platform.Scenes;

// "World" below means world units for an object that a camera shows, and screen pixels for one on a UI canvas.
public sealed partial class SceneObject
{
    public Box Box { get; } = new();

    /// <summary>The offset from the point where the box's anchors put the object.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Greater depths lie further from the camera.</summary>
    public float Depth { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees about the x and the y axis. A flat object is foreshortened by them.</summary>
    public Vector2 Tilt { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Position and depth together.</summary>
    public Vector3 Position3
    {
        get => new(Position, Depth);
        set => (Position, Depth) = (value.AsVector2(), value.Z);
    }

    /// <summary>Tilt and angle together.</summary>
    public Vector3 Rotation3
    {
        get => new(Tilt, Angle);
        set => (Tilt, Angle) = (value.AsVector2(), value.Z);
    }

    /// <summary>The object's rectangle around its own origin.</summary>
    public Rect Rect => Box.Resolve(Parent?.Rect ?? default, out _);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>
    /// The rectangle of the world that <paramref name="world"/> gives, in the space where this object's rectangle is
    /// <paramref name="rect"/>; empty when it gives none. Assumes no turn.
    /// </summary>
    internal Rect LocalPart(Rect rect, Func<Rect>? world)
    {
        if (world?.Invoke() is not { IsEmpty: false } part) return default;
        var (own, toLocal) = (WorldRect, rect.Size / WorldRect.Size);
        return new Rect(rect.Min + (part.Min - own.Min) * toLocal, part.Size * toLocal);
    }

    public Matrix3x2 WorldMatrix => Place(out _);

    public float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position += Parent is null ? value - WorldPosition : Parent.ToLocal(value) - Parent.ToLocal(WorldPosition);
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>The world point in this object's space; the origin for an object scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>From this object's space to its parent's, given the parent's rectangle.</summary>
    internal Matrix3x2 PlaceIn(Rect parent, out Rect rect)
    {
        rect = Box.Resolve(parent, out var origin);
        var scale = Tilt == Vector2.Zero ? Scale : Scale * Vector2.Cos(Vector2.DegreesToRadians(new Vector2(Tilt.Y, Tilt.X)));
        var matrix = Matrix3x2.CreateScale(scale);
        if (Angle != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        matrix.Translation = origin + Position;
        return matrix;
    }

    Matrix3x2 Place(out Rect rect)
    {
        if (Parent is null) return PlaceIn(default, out rect);
        var above = Parent.Place(out var parentRect);
        return PlaceIn(parentRect, out rect) * above;
    }
}
