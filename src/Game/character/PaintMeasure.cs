/// <summary>
/// How much of a part is still blank, by three counts: its grey rim, its white inside, and its soft edge. A part is
/// painted enough once any one of them has fallen below <see cref="LeftShare"/> of what it was at the start.
/// </summary>
public readonly record struct PaintMeasure(int Grey, int White, int Light)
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

    static PaintMeasure Count(ReadOnlySpan<Rgba> pixels, byte softest)
    {
        var (grey, white, light) = (0, 0, 0);
        foreach (var p in pixels)
        {
            if (p.A != 0 && p.R == p.G && p.G == p.B && p.R is DarkGrey or LightGrey) grey++;
            if (p is { R: 255, G: 255, B: 255, A: 255 }) white++;
            if (p.A >= Faintest && p.A <= softest) light++;
        }
        return new PaintMeasure(grey, white, light);
    }
}
