/*
 * Clears the canvas to opaque white, then cuts one partly transparent oval per grid cell through a
 * Tile, so pits wrap round the edges.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>The tooth of a surface: white, with pits that a dry tool skips.</summary>
public sealed record Grain(string Name, int PitsAcross, float LargestPit)
{
    public const int Size = 256;

    public static IReadOnlyList<Grain> All { get; } = [new("PaperGrain", 84, 1.4f), new("ChalkGrain", 54, 2.6f)];

    public void Draw(SKCanvas canvas, Random random)
    {
        canvas.Clear(SKColors.White);
        var tile = new Tile(canvas, Size);
        // DstOut removes what is already there in proportion to the paint's alpha; its colour
        // plays no part.
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, IsAntialias = true };
        foreach (var at in tile.Scatter(PitsAcross, random))
        {
            var (width, height) = (random.Between(0.3f, 1) * LargestPit, random.Between(0.3f, 1) * LargestPit);
            eraser.Color = Marks.White(random.Between(0.4f, 1));
            // Width and height are radii of at most LargestPit; the extra pixel leaves room for
            // the soft edge.
            tile.Mark(at, LargestPit + 1, pit => pit.DrawOval(0, 0, width, height, eraser));
        }
    }
}
