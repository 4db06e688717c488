using MivelPaint.ContentBuilder.Pages.Drawings;

namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>A page's ink and its regions, row by row from the top.</summary>
public sealed class LineArt
{
    /// <summary>Every page is inked at this height, so that all have the same lines; smaller ones are reduced from it.</summary>
    public const int Height = 1024;

    /// <summary>A gap of fewer pixels is inked over, unless it is a glint.</summary>
    private const int SpeckArea = 45;

    /// <summary>A region of fewer pixels is not one that a child would aim at.</summary>
    private const int CountedArea = 150;

    private const int Unclaimed = -1;

    public LineArt(IEnumerable<Figure> figures, int width)
    {
        Width = width;
        var map = new LabelMap(figures, width, Height);
        Simplifier.Simplify(map);
        CentreLines.Collapse(map);
        Ink = Pen.Trace(map);

        Regions = new int[Ink.Length];
        for (var pixel = 0; pixel < Ink.Length; pixel++)
            Regions[pixel] = Ink[pixel] == byte.MaxValue ? Unclaimed : 0;
        foreach (var (index, gap) in Blob.FindAll(Regions, width).Where(blob => blob.Label != Unclaimed).Index())
        {
            var isSpeck = gap.Area < SpeckArea && !gap.Pixels.Any(pixel => map.Labels[pixel] == LabelMap.Glint);
            gap.Fill(Regions, isSpeck ? Unclaimed : index);
            if (isSpeck)
                gap.Fill(Ink, byte.MaxValue);
            if (gap.Area >= CountedArea)
                RegionCount++;
        }
        GrowUnderInk();
    }

    public int Width { get; }

    /// <summary>The ink's coverage of each pixel.</summary>
    public byte[] Ink { get; }

    /// <summary>The region of each pixel. Regions meet under the ink, so a fill leaves no fringe.</summary>
    public int[] Regions { get; }

    public int RegionCount { get; }

    private void GrowUnderInk()
    {
        var front = new Queue<(int Pixel, int Region)>();
        for (var pixel = 0; pixel < Regions.Length; pixel++)
        {
            if (Regions[pixel] != Unclaimed)
                continue;
            foreach (var next in Around(pixel))
            {
                if (Regions[next] != Unclaimed)
                    front.Enqueue((pixel, Regions[next]));
            }
        }
        while (front.TryDequeue(out var claim))
        {
            if (Regions[claim.Pixel] != Unclaimed)
                continue;
            Regions[claim.Pixel] = claim.Region;
            foreach (var next in Around(claim.Pixel))
            {
                if (Regions[next] == Unclaimed)
                    front.Enqueue((next, claim.Region));
            }
        }
    }

    /// <summary>The four neighbours; at the page's edge the pixel stands in for the missing one.</summary>
    private int[] Around(int pixel) =>
    [
        pixel >= Width ? pixel - Width : pixel,
        pixel % Width > 0 ? pixel - 1 : pixel,
        (pixel + 1) % Width > 0 ? pixel + 1 : pixel,
        pixel + Width < Regions.Length ? pixel + Width : pixel,
    ];
}
