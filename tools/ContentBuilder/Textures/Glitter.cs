using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>Packed foil flakes, each catching the light differently, with a few that flash.</summary>
/// <param name="Hues">In degrees. Several hues run in diagonal bands that blend into each other.</param>
/// <param name="Saturation">0 to 100.</param>
/// <param name="Lightness">0 to 100, of an average flake.</param>
public sealed record Glitter(float[] Hues, float Saturation = 95, float Lightness = 55)
{
    private const float LightnessSpread = 19;
    private const float HueSpread = 7;

    public static IReadOnlyList<Glitter> Plain { get; } =
    [
        new([356], Lightness: 52), new([24]), new([45], Lightness: 52), new([84], 80, 50),
        new([142], 80, 42), new([174], 85, 44), new([198]), new([226], Lightness: 58),
        new([270], 88, 60), new([308], 88), new([334], 100, 70), new([225], 12, 72),
    ];

    public static IReadOnlyList<Glitter> Mixed { get; } =
    [
        new([0, 30, 55, 130, 195, 235, 285, 325]), new([330, 275, 200], Lightness: 68), new([50, 20, 335]),
        new([160, 195, 230], Lightness: 50), new([55, 100, 165], 85, 48), new([235, 275, 315]),
        new([345, 45, 150, 200, 275], Lightness: 72), new([175, 265, 320]),
    ];

    public void Draw(SKCanvas target, Random random)
    {
        var tile = new Tile(target, Tile.PaintSize);

        // A coarse layer hides the empty canvas; finer ones lie on top of it.
        Flakes(tile, random, cellsAcross: 64, radius: 12, spread: LightnessSpread / 2);
        Flakes(tile, random, cellsAcross: 110, radius: 3.2f, LightnessSpread);
        foreach (var at in tile.Scatter(30, random))
        {
            var (radius, color) = (random.Between(1.2f, 2.8f), ColorAt(at, tile.Size, random.Between(-HueSpread, HueSpread), 0));
            color.ToHsl(out var hue, out var saturation, out _);
            var lit = SKColor.FromHsl(hue, saturation, random.Between(82, 100));
            tile.Mark(at, radius * 2.5f, canvas =>
            {
                canvas.Glow(radius * 2.5f, 0.3f);
                canvas.Dot(SKPoint.Empty, radius, lit);
            });
        }

        foreach (var at in tile.Scatter(7, random))
        {
            var radius = random.Between(7, 21);
            tile.Mark(at, radius, canvas => canvas.Twinkle(radius));
        }
    }

    private void Flakes(Tile tile, Random random, int cellsAcross, float radius, float spread)
    {
        // Shuffled: laid row by row, the flakes would overlap one way everywhere but at the seam.
        var places = tile.Scatter(cellsAcross, random).ToArray();
        random.Shuffle(places);
        foreach (var at in places)
        {
            var color = ColorAt(at, tile.Size, random.Between(-HueSpread, HueSpread), random.Between(-spread, spread));
            tile.Mark(at, radius, canvas => canvas.Dot(SKPoint.Empty, radius, color));
        }
    }

    private SKColor ColorAt(SKPoint at, int size, float hueShift, float lightShift)
    {
        var band = (at.X + at.Y) / size * Hues.Length;
        var (from, to) = (Hues[(int)band % Hues.Length], Hues[((int)band + 1) % Hues.Length]);
        var hue = from + MathF.IEEERemainder(to - from, 360) * (band % 1) + hueShift;
        return SKColor.FromHsl((hue + 720) % 360, Saturation, Lightness + lightShift);
    }
}
