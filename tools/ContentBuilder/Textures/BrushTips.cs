/*
 * Maps the name of each brush tip to the action that draws it. The marks are centred on the
 * origin, so the caller must move the canvas there before it runs an action. Plain shapes ignore
 * the random source; specks and splashes take their places and sizes from it, so the same sequence
 * of numbers gives the same tip, and reordering the draws changes it.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Textures;

/// <summary>The marks that brushes leave: white on transparency, so that a game tints them. Drawn around the origin.</summary>
public static class BrushTips
{
    public const int Size = 128;

    // Short of the edge, so that a filtered tip has no straight cut.
    private const float Radius = Size / 2f - 2;

    /// <summary>
    /// The settings of the speckled tips differ only in number, size, opacity and crowding; all of
    /// them go through Specks.
    /// </summary>
    public static Dictionary<string, Action<SKCanvas, Random>> All { get; } = new()
    {
        ["Hard"] = (canvas, _) => canvas.Dot(SKPoint.Empty, Radius, SKColors.White),
        ["Soft"] = (canvas, _) => canvas.Glow(Radius, 1),
        ["Crayon"] = (canvas, random) => Specks(canvas, random, count: 750, largest: 3.4f, faintest: 0.6f, crowding: 0.55f),
        ["Pencil"] = (canvas, random) => Specks(canvas, random, count: 2600, largest: 1.6f, faintest: 0.35f, crowding: 0.65f),
        ["Bristle"] = (canvas, random) => Specks(canvas, random, count: 110, largest: 9, faintest: 0.25f, crowding: 0.55f),
        ["Spray"] = (canvas, random) => Specks(canvas, random, count: 330, largest: 2, faintest: 0.6f, crowding: 0.85f),
        ["Chalk"] = (canvas, random) => Specks(canvas, random, count: 1100, largest: 3, faintest: 0.15f, crowding: 0.5f),
        ["Sparkle"] = (canvas, _) => canvas.Twinkle(Radius),
        ["Star"] = (canvas, _) => canvas.Star(5, Radius, 0.5f, SKColors.White),
        ["Drip"] = (canvas, _) => Drip(canvas),
        ["Splash1"] = (canvas, random) => Splash(canvas, random, arms: 7),
        ["Splash2"] = (canvas, random) => Splash(canvas, random, arms: 9),
        ["Splash3"] = (canvas, random) => Splash(canvas, random, arms: 12),
    };

    /// <param name="crowding">0.5 spreads the specks evenly; more gathers them in the middle.</param>
    private static void Specks(SKCanvas canvas, Random random, int count, float largest, float faintest, float crowding)
    {
        for (var i = 0; i < count; i++)
        {
            // Subtracting the largest speck keeps every speck within Radius. The power shapes the
            // spread: a random 0.5 lands at 0.71 of the way out with a crowding of 0.5, but at
            // 0.55 with 0.85.
            var at = Marks.Polar((Radius - largest) * MathF.Pow(random.NextSingle(), crowding), random.NextSingle());
            canvas.Dot(at, random.Between(largest / 2, largest), Marks.White(random.Between(faintest, 1)));
        }
    }

    private static void Drip(SKCanvas canvas)
    {
        // The drop reaches from -62 at its point to 22 + 40 = 62 at its round end, which is Radius
        // both ways. A change of Size does not scale it.
        using var drop = SKPath.ParseSvgPathData("M0-62C10-36 40-6 40 22A40 40 0 0 1-40 22C-40-6-10-36 0-62Z");
        using var paint = Marks.Fill(SKColors.White);
        canvas.DrawPath(drop, paint);
    }

    private static void Splash(SKCanvas canvas, Random random, int arms)
    {
        const int dotsPerArm = 24;
        // The disc in the middle joins the roots of the arms into one blot.
        canvas.Dot(SKPoint.Empty, Radius / 2, SKColors.White);
        for (var arm = 0; arm < arms; arm++)
        {
            // Each arm strays by at most half of its own share of the circle, so the arms look
            // uneven but keep their order.
            var turns = (arm + random.Between(0, 0.5f)) / arms;
            // The longest arm with the widest tip reaches 0.84 + 0.16 = 1 Radius, so a splash
            // stays inside the image. Raise one range only by lowering the other.
            var (length, tip) = (random.Between(0.6f, 0.84f) * Radius, random.Between(0.09f, 0.16f) * Radius);
            for (var i = 1; i <= dotsPerArm; i++)
            {
                // Wide at the root, pinched at the neck, round at the tip.
                var along = (float)i / dotsPerArm;
                // The factor is 0.6 at four fifths of the arm and 1 at its end. At the root it is
                // above 6, which the cap of Radius / 4 below holds back.
                var width = tip * (0.6f + 10 * (along - 0.8f) * (along - 0.8f));
                canvas.Dot(Marks.Polar(length * along, turns), Math.Min(width, Radius / 4), SKColors.White);
            }
        }
    }
}
