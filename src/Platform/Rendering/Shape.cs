using SkiaSharp;

namespace Platform.Rendering;

/// <summary>An unchanging outline to fill, stroke or clip to.</summary>
public sealed class Shape : IDisposable
{
    static long made;

    Shape(SKPath path) => (Path, Id) = (path, (ulong)Interlocked.Increment(ref made));

    /// <summary>Tells this shape apart from every other: a shape never changes.</summary>
    internal ulong Id { get; }

    public Rect Bounds => Path.Bounds.ToRect();

    internal SKPath Path { get; }

    /// <summary>From SVG path data. That is written y-down, so it is mirrored to stand the same way up here.</summary>
    public static Shape Parse(string pathData)
    {
        using var parsed = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Not path data: {pathData}");
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddPath(parsed, SKMatrix.CreateScale(1, -1));
        return new Shape(builder.Detach());
    }

    public static Shape Polygon(params ReadOnlySpan<Vector2> corners) => Through(corners, closed: true);

    /// <summary>An open run of straight pieces.</summary>
    public static Shape Line(params ReadOnlySpan<Vector2> points) => Through(points, closed: false);

    /// <summary>A slice of a disc, from an angle through a sweep, both in degrees anticlockwise.</summary>
    public static Shape Slice(Vector2 centre, float radius, float from, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.ToSkia());
        builder.ArcTo(Rect.Around(centre, new Vector2(2 * radius)).ToSkia(), from, sweep, forceMoveTo: false);
        builder.Close();
        return new Shape(builder.Detach());
    }

    public void Dispose() => Path.Dispose();

    static Shape Through(ReadOnlySpan<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        if (points.Length > 0) builder.MoveTo(points[0].ToSkia());
        // A lone point still gets a piece, of no length, so that a pen leaves a dot.
        foreach (var point in points[(points.Length > 1 ? 1 : 0)..]) builder.LineTo(point.ToSkia());
        if (closed) builder.Close();
        return new Shape(builder.Detach());
    }
}
