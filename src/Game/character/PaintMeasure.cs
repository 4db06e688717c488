using System.Globalization;

namespace colvarra;

/// <summary>
/// How much of a part is still blank, by three counts: its grey rim, its white inside, and its soft edge. A part is
/// painted enough once any one of them has fallen below <see cref="LeftShare"/> of what it was at the start. Two more
/// counts are only reported: every pixel of the part, and every pixel still in a blank colour.
/// </summary>
public readonly record struct PaintMeasure(int Grey, int White, int Light, int Colored, int Blank)
{
    /// <summary>In percent of the count at the start.</summary>
    const float LeftShare = 30;

    // The rim is drawn in exactly these two greys.
    const byte DarkGrey = 76, LightGrey = 179;

    /// <summary>A blank part counts every soft pixel; a painted one only the faint, so a dab of paint there tells.</summary>
    const byte SoftAtStart = 254, SoftAfter = 199, Faintest = 3;

    public static PaintMeasure AtStart(ReadOnlySpan<Rgba> part) => Count(part, SoftAtStart);

    public static PaintMeasure Of(ReadOnlySpan<Rgba> canvas) => Count(canvas, SoftAfter);

    /// <summary>A count that was 0 at the start can never pass.</summary>
    public bool IsPaintedEnough(PaintMeasure now) => Passes(now.Grey, Grey) || Passes(now.White, White) || Passes(now.Light, Light);

    static bool Passes(int now, int atStart) => atStart > 0 && (float)now / atStart * 100 < LeftShare;

    /// <summary>For the debug lines: the share of the rim left, and of the whole part left blank, in percent of the start.</summary>
    public (string Rim, string Whole) Report(PaintMeasure now) =>
        ($"Black Area {Percent(now.Grey, Grey)}%", $"Total Area {Percent(now.Blank, Colored)}%");

    static string Percent(int now, int atStart) => ((float)now / atStart * 100).ToString(CultureInfo.InvariantCulture);

    /// <summary>The paper's faint blue, which a part's blank may be drawn in.</summary>
    static readonly Rgba FaintBlue = new(225, 245, 255);

    static PaintMeasure Count(ReadOnlySpan<Rgba> pixels, byte softest)
    {
        var (grey, white, light, colored, blank) = (0, 0, 0, 0, 0);
        foreach (var p in pixels)
        {
            var isRim = p.R == p.G && p.G == p.B && p.R is DarkGrey or LightGrey;
            if (p.A != 0 && isRim) grey++;
            if (p is { R: 255, G: 255, B: 255, A: 255 }) white++;
            if (p.A >= Faintest && p.A <= softest) light++;
            if (p.A != 0) colored++;
            if (isRim || p is { R: 255, G: 255, B: 255 } || (p with { A = 255 }) == FaintBlue) blank++;
        }
        return new PaintMeasure(grey, white, light, colored, blank);
    }
}
