namespace Platform.Geometry;

/// <summary>A rectangle in a y-up space, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Vector2 At(float x, float y) => At(new Vector2(x, y));

    /// <summary>The inverse of <see cref="At(Vector2)"/>.</summary>
    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Moved(float x, float y) => new(X + x, Y + y, Width, Height);

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>What the two share; empty when they do not overlap.</summary>
    public Rect Intersection(Rect other) => Overlaps(other) ? Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;

    /// <summary>
    /// This rectangle less a hole inside it, in four bands: the whole width below and above the hole, and the pieces left
    /// and right of it between them. A band may be empty.
    /// </summary>
    public (Rect Below, Rect Above, Rect Left, Rect Right) Around(Rect hole) => (
        new Rect(X, Y, Width, hole.Y - Y),
        new Rect(X, hole.Top, Width, Top - hole.Top),
        new Rect(X, hole.Y, hole.X - X, hole.Height),
        new Rect(hole.Right, hole.Y, Right - hole.Right, hole.Height));

    /// <summary>The largest centred rectangle of that width-to-height ratio inside this one.</summary>
    public Rect Fitted(float aspect) =>
        Around(Centre, Width > Height * aspect ? new Vector2(Height * aspect, Height) : new Vector2(Width, Width / aspect));

    /// <summary>The smallest centred rectangle of that width-to-height ratio around this one.</summary>
    public Rect Covered(float aspect) =>
        Around(Centre, Width < Height * aspect ? new Vector2(Height * aspect, Height) : new Vector2(Width, Width / aspect));

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix))
            .Union(Between(Vector2.Transform(new Vector2(X, Top), matrix), Vector2.Transform(new Vector2(Right, Y), matrix)));
}
