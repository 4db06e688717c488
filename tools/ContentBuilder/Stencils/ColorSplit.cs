namespace MivelPaint.ContentBuilder.Stencils;

/// <summary>
/// Splits a flat drawing into parts by colour: alike colours join, small ones join the nearest, and every pixel then
/// belongs to the part whose colour it is closest to. Specks join the part around them.
/// </summary>
public static class ColorSplit
{
    public const int FewestParts = 3, MostParts = 6;

    /// <summary>Colours closer than this, as a distance in 0 to 255 channels, are one colour to a child.</summary>
    private const float AlikeColors = 24;

    /// <summary>No part takes less of the drawing than this, so that each is large enough to see and to spray.</summary>
    public const float SmallestShare = 0.02f;

    /// <summary>Pixels of a part that touch fewer than this many others of it join the part around them.</summary>
    private const int SpeckPixels = 120;

    /// <summary>Mostly opaque pixels belong to the drawing; the fringe of its edge does not.</summary>
    private const byte SolidAlpha = 128;

    /// <summary>The colour of each part, largest first, and for every pixel its part, or -1 outside the drawing.</summary>
    public static (Rgb[] Colors, int[] PartOf) Split(ReadOnlySpan<Rgb> colors, ReadOnlySpan<byte> alphas, int width)
    {
        var clusters = Clusters(colors, alphas);
        var partOf = new int[colors.Length];
        var known = new Dictionary<Rgb, int>();
        for (var i = 0; i < partOf.Length; i++)
        {
            if (alphas[i] < SolidAlpha) partOf[i] = -1;
            else if (known.TryGetValue(colors[i], out var part)) partOf[i] = part;
            else partOf[i] = known[colors[i]] = Nearest(clusters, colors[i]);
        }
        RemoveSpecks(partOf, width);

        var areas = new int[clusters.Count];
        foreach (var part in partOf)
        {
            if (part >= 0) areas[part]++;
        }
        var order = Enumerable.Range(0, clusters.Count).Where(part => areas[part] > 0).OrderByDescending(part => areas[part]).ToArray();
        var renumber = new int[clusters.Count];
        for (var rank = 0; rank < order.Length; rank++) renumber[order[rank]] = rank;
        for (var i = 0; i < partOf.Length; i++)
        {
            if (partOf[i] >= 0) partOf[i] = renumber[partOf[i]];
        }
        return ([.. order.Select(part => clusters[part].Color)], partOf);
    }

    private static List<Cluster> Clusters(ReadOnlySpan<Rgb> colors, ReadOnlySpan<byte> alphas)
    {
        var counts = new Dictionary<Rgb, int>();
        var solid = 0;
        for (var i = 0; i < colors.Length; i++)
        {
            if (alphas[i] != 255) continue;
            counts[colors[i]] = counts.GetValueOrDefault(colors[i]) + 1;
            solid++;
        }
        // A flat drawing's own colours each cover many pixels; the blends along its edges cover few.
        var clusters = counts.Where(pair => pair.Value >= solid / 1000 + 1)
            .Select(pair => new Cluster(pair.Key, pair.Value)).ToList();

        while (clusters.Count > 1)
        {
            var (a, b, distance) = ClosestPair(clusters);
            var tooSmall = clusters.MinBy(cluster => cluster.Area)!;
            if (distance < AlikeColors || clusters.Count > MostParts) Merge(clusters, a, b);
            else if (tooSmall.Area < SmallestShare * solid) Merge(clusters, clusters.IndexOf(tooSmall), NearestOther(clusters, tooSmall));
            else break;
        }
        return clusters;
    }

    private static void Merge(List<Cluster> clusters, int a, int b)
    {
        var (keep, join) = clusters[a].Area >= clusters[b].Area ? (a, b) : (b, a);
        // The part keeps the colour of its largest member, which is a colour of the drawing itself.
        clusters[keep] = clusters[keep] with { Area = clusters[keep].Area + clusters[join].Area, Members = [.. clusters[keep].Members, .. clusters[join].Members] };
        clusters.RemoveAt(join);
    }

    private static (int A, int B, float Distance) ClosestPair(List<Cluster> clusters)
    {
        var best = (A: 0, B: 1, Distance: float.MaxValue);
        for (var a = 0; a < clusters.Count; a++)
        {
            for (var b = a + 1; b < clusters.Count; b++)
            {
                var distance = clusters[a].DistanceTo(clusters[b]);
                if (distance < best.Distance) best = (a, b, distance);
            }
        }
        return best;
    }

    private static int NearestOther(List<Cluster> clusters, Cluster from) =>
        clusters.Select((cluster, index) => (cluster, index)).Where(pair => pair.cluster != from)
            .MinBy(pair => pair.cluster.DistanceTo(from)).index;

    private static int Nearest(List<Cluster> clusters, Rgb color)
    {
        var (best, bestDistance) = (0, float.MaxValue);
        for (var i = 0; i < clusters.Count; i++)
        {
            foreach (var member in clusters[i].Members)
            {
                var distance = member.DistanceTo(color);
                if (distance < bestDistance) (best, bestDistance) = (i, distance);
            }
        }
        return best;
    }

    private static void RemoveSpecks(int[] partOf, int width)
    {
        var seen = new bool[partOf.Length];
        var run = new List<int>();
        var height = partOf.Length / width;
        for (var start = 0; start < partOf.Length; start++)
        {
            if (seen[start] || partOf[start] < 0) continue;
            run.Clear();
            var around = new Dictionary<int, int>();
            var pending = new Stack<int>([start]);
            seen[start] = true;
            while (pending.TryPop(out var pixel))
            {
                run.Add(pixel);
                var (x, y) = (pixel % width, pixel / width);
                foreach (var next in (ReadOnlySpan<int>)[x > 0 ? pixel - 1 : -1, x < width - 1 ? pixel + 1 : -1, y > 0 ? pixel - width : -1, y < height - 1 ? pixel + width : -1])
                {
                    if (next < 0) continue;
                    if (partOf[next] == partOf[start])
                    {
                        if (seen[next]) continue;
                        seen[next] = true;
                        pending.Push(next);
                    }
                    else if (partOf[next] >= 0) around[partOf[next]] = around.GetValueOrDefault(partOf[next]) + 1;
                }
            }
            if (run.Count >= SpeckPixels || around.Count == 0) continue;
            var host = around.MaxBy(pair => pair.Value).Key;
            foreach (var pixel in run) partOf[pixel] = host;
        }
    }

    private sealed record Cluster(Rgb Color, int Area)
    {
        public IReadOnlyList<Rgb> Members { get; init; } = [Color];

        public float DistanceTo(Cluster other) => Members.Min(mine => other.Members.Min(mine.DistanceTo));
    }
}

/// <summary>An opaque colour.</summary>
public readonly record struct Rgb(byte R, byte G, byte B)
{
    public float DistanceTo(Rgb other)
    {
        var (r, g, b) = (R - other.R, G - other.G, B - other.B);
        return MathF.Sqrt(2 * r * r + 4 * g * g + 3 * b * b) / 3;
    }

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";
}
