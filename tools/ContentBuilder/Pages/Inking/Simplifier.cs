namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>
/// Decides what becomes of everything too small to colour: pupils turn to ink, faint shading joins its neighbour, and
/// the rest becomes <see cref="LabelMap.Detail"/>. Lengths are in pixels.
/// </summary>
internal static class Simplifier
{
    /// <summary>A blob of less depth would show as two lines with a slit between them.</summary>
    public const int ColorableDepth = 8;

    private const int ShadingDepth = 14;
    private const int DarkLineDepth = 12;
    private const int PupilDepth = 40;
    private const int SmallestPupilDepth = 3;
    private const int FaintContrast = 110;

    /// <summary>Of the square on the longer side of the figure.</summary>
    private const float LargestPupilShare = 0.011f;

    /// <summary>Area over depth squared: a disc has about 3, a stroke far more.</summary>
    private const int StrokeLikeFrom = 16;

    public static void Simplify(LabelMap map)
    {
        foreach (var (blob, depth) in SmallBlobs(map, PupilDepth).Where(each => map[each.Blob.Label].Owner is not null))
        {
            if (ReadClipArt(map, blob, depth) is { } label)
                blob.Fill(map.Labels, label);
        }
        foreach (var (blob, _) in SmallBlobs(map, ColorableDepth))
            blob.Fill(map.Labels, IsGlint(map, blob) ? LabelMap.Glint : LabelMap.Detail);
    }

    /// <summary>The areas whose depth is below a limit, smallest first.</summary>
    public static List<(Blob Blob, int Depth)> SmallBlobs(LabelMap map, int limit) =>
    [
        .. Blob.FindAll(map.Labels, map.Width).Where(blob => LabelMap.IsArea(blob.Label))
            .Select(blob => (Blob: blob, Depth: blob.Depth(map.Labels, map.Width, limit)))
            .Where(each => each.Depth < limit).OrderBy(each => each.Blob.Area),
    ];

    private static int? ReadClipArt(LabelMap map, Blob blob, int depth)
    {
        var surface = map[blob.Label];
        var isStroke = blob.Area > StrokeLikeFrom * depth * depth;
        if (IsPupil(map, blob, depth))
            return LabelMap.Ink;
        if (depth >= ShadingDepth)
            return null;

        var alike = blob.Borders(map.Labels, map.Width)
            .Where(border => map[border.Key].Owner == surface.Owner && map[border.Key].ContrastWith(surface) < FaintContrast)
            .ToList();
        if (alike.Count > 0 && (isStroke || depth < ColorableDepth))
            return alike.MaxBy(border => border.Value).Key;
        return surface.IsDark && isStroke && depth < DarkLineDepth ? LabelMap.Detail : null;
    }

    /// <summary>Small, dark and compact. If large enough to colour it must lie inside its figure, unlike a hoof.</summary>
    private static bool IsPupil(LabelMap map, Blob blob, int depth)
    {
        var surface = map[blob.Label];
        var side = Math.Max(surface.Owner!.Bounds.Width, surface.Owner.Bounds.Height) * map.PixelsPerUnit;
        return surface.IsDark && depth >= SmallestPupilDepth
            && blob.Area < Math.Min(StrokeLikeFrom * depth * depth, LargestPupilShare * side * side)
            && (depth < ColorableDepth || blob.Borders(map.Labels, map.Width).Keys.All(IsInside));

        bool IsInside(int label) => map[label].Owner == surface.Owner || !LabelMap.IsArea(label);
    }

    private static bool IsGlint(LabelMap map, Blob blob)
    {
        var borders = blob.Borders(map.Labels, map.Width);
        return !map[blob.Label].IsDark && 3 * borders.GetValueOrDefault(LabelMap.Ink) > 2 * borders.Values.Sum();
    }
}
