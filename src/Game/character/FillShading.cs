namespace colvarra;

/// <summary>
/// The light and shade that a fill pours with: a soft gleam where the finger comes down, and a shadow that deepens with
/// the distance from it. It is laid over the paint colour, so a fill looks round rather than flat, and the same tap
/// always shades alike. Distances are shares of half the picture's side.
/// </summary>
public static class FillShading
{
    /// <summary>The picture's side in pixels; a fill scales it to its own size.</summary>
    public const int Side = 256;

    const float GleamReach = 0.2f, ShadeFrom = 0.1f, ShadeTo = 0.8f;
    const byte GleamAlpha = 140, ShadeAlpha = 75;

    /// <summary>The shadow's colour: the ink's deep violet, which darkens every paint without greying it.</summary>
    static readonly Rgba Shadow = new(59, 42, 90);

    static readonly Rgba Gleam = new(255, 255, 255);

    public static Bitmap Gradient()
    {
        var pixels = new Rgba[Side * Side];
        var centre = (Side - 1) / 2f;
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var reach = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre)) / (Side / 2f);
                pixels[y * Side + x] = At(reach);
            }
        }
        return new Bitmap(new Int2(Side, Side), pixels) { Name = "Fill Shading" };
    }

    static Rgba At(float reach)
    {
        if (reach < GleamReach)
        {
            var fade = 1 - reach / GleamReach;
            return Gleam with { A = (byte)(GleamAlpha * fade * fade) };
        }
        var t = Math.Clamp((reach - ShadeFrom) / (ShadeTo - ShadeFrom), 0, 1);
        return Shadow with { A = (byte)(ShadeAlpha * t * t * (3 - 2 * t)) };
    }
}
