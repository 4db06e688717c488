namespace Platform.Geometry;

/// <summary>A block of whole pixels, counted from the lower left. Right and Top lie just outside it.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public static implicit operator Rect(PixelRect area) => new(area.X, area.Y, area.Width, area.Height);

    /// <summary>Every pixel that the rectangle touches.</summary>
    public static PixelRect Covering(Rect area)
    {
        var (min, max) = (Int2.Floor(area.Min), Int2.Ceiling(area.Max));
        return FromEdges(min.X, min.Y, max.X, max.Y);
    }

    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Intersection(PixelRect other) =>
        FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelRect Union(PixelRect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    static PixelRect FromEdges(int left, int bottom, int right, int top) =>
        new(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
}
