/*
 * Groups equal neighbouring pixels of a label picture into blobs and measures them. FindAll cuts
 * each row into runs and joins touching runs of consecutive rows with a union-find, then gathers
 * the runs under their roots. A blob stores only its runs, so Depth and Borders need the label
 * array and width it was found with, while Fill can write to any picture of the same layout.
 */
namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>Connected pixels of one label.</summary>
internal sealed class Blob(int label)
{
    public int Label { get; } = label;

    public List<Run> Runs { get; } = [];

    /// <summary>
    /// Summed again at each read.
    /// </summary>
    public int Area => Runs.Sum(run => run.Length);

    public IEnumerable<int> Pixels => Runs.SelectMany(run => Enumerable.Range(run.Start, run.Length));

    /// <summary>Splits a picture into blobs, in reading order. Pixels that meet only at a corner are not connected.</summary>
    public static List<Blob> FindAll(int[] labels, int width)
    {
        var runs = new List<Run>();
        var parents = new List<int>();
        var above = 0;
        for (var start = 0; start < labels.Length; start = runs[^1].End)
        {
            // A run stops at the end of its row even if the next row goes on with the same label.
            var restOfRow = labels.AsSpan(start, width - start % width);
            var length = restOfRow.IndexOfAnyExcept(labels[start]);
            var run = new Run(start, length < 0 ? restOfRow.Length : length);
            parents.Add(runs.Count);
            runs.Add(run);

            // Skips runs that end before this one's columns begin. Starts only increase, so above
            // never has to go back, and the new run itself stops both loops at the latest.
            while (runs[above].End <= start - width)
                above++;
            // With width 10, a run over pixels 23 to 25 is compared with runs above that reach
            // into 13 to 15. One covering 10 to 12 meets it only at a corner and is passed over.
            for (var other = above; runs[other].Start < run.End - width; other++)
            {
                if (labels[runs[other].Start] == labels[start])
                    parents[Root(runs.Count - 1)] = Root(other);
            }
        }

        // Roots are final only after the last row, since the arms of a U join at its foot.
        // Insertion order puts each blob where its first run stands.
        var blobs = new OrderedDictionary<int, Blob>();
        foreach (var (index, run) in runs.Index())
        {
            if (!blobs.TryGetValue(Root(index), out var blob))
                blobs.Add(Root(index), blob = new Blob(labels[run.Start]));
            blob.Runs.Add(run);
        }
        return [.. blobs.Values];

        int Root(int run)
        {
            // Each step also points the run at its grandparent, which keeps later searches short.
            while (parents[run] != run)
                run = parents[run] = parents[parents[run]];
            return run;
        }
    }

    public void Fill<T>(T[] picture, T value)
    {
        foreach (var run in Runs)
            Array.Fill(picture, value, run.Start, run.Length);
    }

    /// <summary>The radius of the largest disc that fits inside, or <paramref name="limit"/> if that is less.</summary>
    public int Depth(int[] labels, int width, int limit)
    {
        var depth = 0;
        foreach (var run in Runs)
        {
            // Only a disc larger than the best so far matters, and its centre cannot lie within
            // depth pixels of a run's end. A 7 by 7 square has depth 3.
            for (var pixel = run.Start + depth; pixel < run.End - depth; pixel++)
            {
                while (HoldsRing(pixel, depth + 1))
                {
                    if (++depth == limit)
                        return limit;
                }
            }
        }
        return depth;

        // Eight spokes stand in for the disc. Each is walked whole, or it could jump a line into another blob.
        bool HoldsRing(int centre, int radius)
        {
            // Brings the diagonal tips to about the same distance as the straight ones: radius 10
            // gives 7 diagonal steps.
            var slant = (int)MathF.Round(radius / MathF.Sqrt(2));
            return HoldsSpokes(centre, width, radius) && HoldsSpokes(centre, 1, radius)
                && HoldsSpokes(centre, width + 1, slant) && HoldsSpokes(centre, width - 1, slant);
        }

        bool HoldsSpokes(int centre, int step, int length)
        {
            for (var reach = length * step; reach > 0; reach -= step)
            {
                // Running off the start or end of the picture counts as leaving the blob.
                if (centre < reach || centre + reach >= labels.Length)
                    return false;
                if (labels[centre - reach] != Label || labels[centre + reach] != Label)
                    return false;
            }
            return true;
        }
    }

    /// <summary>How long a border the blob has with each other label.</summary>
    public Dictionary<int, int> Borders(int[] labels, int width)
    {
        var borders = new Dictionary<int, int>();
        foreach (var pixel in Pixels)
        {
            foreach (var next in (ReadOnlySpan<int>)[pixel - width, pixel - 1, pixel + 1, pixel + width])
            {
                // Counts pixel sides, not pixels: a lone pixel in the midst of label 7 gives 7 a
                // border of 4.
                if (next >= 0 && next < labels.Length && labels[next] != Label)
                    borders[labels[next]] = borders.GetValueOrDefault(labels[next]) + 1;
            }
        }
        return borders;
    }
}
