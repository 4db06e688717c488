namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>
/// Shrinks each thin blob to its middle by giving its pixels to the nearest area. A rim thus becomes one border instead
/// of two, and a whisker, with the same area on both sides, is kept as a line.
/// </summary>
internal static class CentreLines
{
    private const int Reach = 24;
    private const int ThinDepth = 12;

    /// <summary>Two neighbours whose nearest areas lie in directions with a lower cosine are astride the middle.</summary>
    private const double OppositeCosine = -0.6;

    private static readonly (int X, int Y)[] NearestFirst =
    [
        .. from x in Enumerable.Range(-Reach, 2 * Reach + 1)
           from y in Enumerable.Range(-Reach, 2 * Reach + 1)
           orderby x * x + y * y
           select (x, y),
    ];

    public static void Collapse(LabelMap map)
    {
        var thin = Simplifier.SmallBlobs(map, ThinDepth)
            .Where(each => each.Blob.Label == LabelMap.Detail).SelectMany(each => each.Blob.Pixels);
        var ways = new Dictionary<int, (int X, int Y)>();
        foreach (var pixel in thin)
            ways[pixel] = WayOut(map, pixel);

        int[] steps = [-map.Width, -1, 1, map.Width];
        foreach (var (pixel, way) in ways)
        {
            var isMiddle = steps.Any(step => IsOpposite(way, ways.GetValueOrDefault(pixel + step)));
            map.Labels[pixel] = isMiddle ? LabelMap.Line : map.Labels[pixel + way.Y * map.Width + way.X];
        }
    }

    private static (int X, int Y) WayOut(LabelMap map, int pixel)
    {
        var (row, column) = Math.DivRem(pixel, map.Width);
        foreach (var way in NearestFirst)
        {
            var (x, y) = (column + way.X, row + way.Y);
            if ((uint)x < map.Width && (uint)y < map.Height && map.Labels[y * map.Width + x] is var label
                && label != LabelMap.Detail && LabelMap.IsArea(label))
            {
                return way;
            }
        }
        return default;
    }

    private static bool IsOpposite((int X, int Y) a, (int X, int Y) b) =>
        a.X * b.X + a.Y * b.Y < OppositeCosine * Math.Sqrt((a.X * a.X + a.Y * a.Y) * (b.X * b.X + b.Y * b.Y));
}
