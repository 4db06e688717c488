using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>A square picture whose edges meet, so that it repeats without a seam.</summary>
public sealed class Tile(SKCanvas canvas, int size)
{
    /// <summary>The side of every pattern and glitter tile, in pixels.</summary>
    public const int PaintSize = 512;

    public int Size => size;

    /// <summary>Draws a mark made around the origin at a point, and again wherever it hangs over an edge.</summary>
    public void Mark(SKPoint at, float reach, Action<SKCanvas> draw)
    {
        foreach (var x in Repeats(at.X, reach))
        {
            foreach (var y in Repeats(at.Y, reach))
            {
                canvas.Save();
                canvas.Translate(x, y);
                draw(canvas);
                canvas.Restore();
            }
        }
    }

    /// <summary>One chance point in each cell of a grid: scattered, but without clumps or bare patches.</summary>
    public IEnumerable<SKPoint> Scatter(int cellsAcross, Random random)
    {
        var cell = (float)size / cellsAcross;
        for (var i = 0; i < cellsAcross * cellsAcross; i++)
        {
            var (row, column) = Math.DivRem(i, cellsAcross);
            yield return new SKPoint((column + random.NextSingle()) * cell, (row + random.NextSingle()) * cell);
        }
    }

    private IEnumerable<float> Repeats(float position, float reach) =>
        new[] { position - size, position, position + size }.Where(place => place > -reach && place < size + reach);
}
