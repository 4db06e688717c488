namespace Dabrimo.Utils;

/// <summary>
/// Easing over (t, b, c, d): t the time since the start, b the start value, c the change, d the duration. Where a curve is
/// the platform's own, it is taken from <see cref="Easing"/>; the exponential family, the in-out back and the in-out
/// elastic curve are shaped differently and are written here.
/// </summary>
public static class Tween
{
    public delegate float Equation(float t, float b, float c, float d);

    const float Overshoot = 1.70158f, InOutOvershoot = Overshoot * 1.525f;
    const float InOutElasticPeriod = 0.45f;

    static readonly Ease[] Families = [Ease.InQuad, Ease.InCubic, Ease.InQuart, Ease.InQuint, Ease.InSine, Ease.InExpo, Ease.InCirc, Ease.InElastic, Ease.InBack, Ease.InBounce];

    /// <summary>One operation per <see cref="TweenType"/>, in its order.</summary>
    public static IReadOnlyList<Equation> Table { get; } = BuildTable();

    public static float ChangeFloat(float t, float b, float c, float d, TweenType type) => Table[(int)type](t, b, c, d);

    public static Vector3 ChangeVector(float t, Vector3 b, Vector3 c, float d, TweenType type) =>
        new(ChangeFloat(t, b.X, c.X, d, type), ChangeFloat(t, b.Y, c.Y, d, type), ChangeFloat(t, b.Z, c.Z, d, type));

    public static float EaseNone(float t, float b, float c, float d) => c * t / d + b;

    public static float EaseInExpo(float t, float b, float c, float d) => t == 0 ? b : c * MathF.Pow(2, 10 * (t / d - 1)) + b - c * 0.001f;

    public static float EaseOutExpo(float t, float b, float c, float d) => t == d ? b + c : c * 1.001f * (1 - MathF.Pow(2, -10 * t / d)) + b;

    public static float EaseInOutExpo(float t, float b, float c, float d)
    {
        if (t == 0) return b;
        if (t == d) return b + c;
        var u = t / (d / 2);
        return u < 1 ? c / 2 * MathF.Pow(2, 10 * (u - 1)) + b - c * 0.0005f : c / 2 * 1.0005f * (2 - MathF.Pow(2, -10 * (u - 1))) + b;
    }

    public static float EaseInOutBack(float t, float b, float c, float d)
    {
        var u = t / (d / 2);
        if (u < 1) return c / 2 * (u * u * ((InOutOvershoot + 1) * u - InOutOvershoot)) + b;
        u -= 2;
        return c / 2 * (u * u * ((InOutOvershoot + 1) * u + InOutOvershoot) + 2) + b;
    }

    public static float EaseInOutElastic(float t, float b, float c, float d)
    {
        if (t == 0) return b;
        var u = t / (d / 2);
        if (u == 2) return b + c;
        var p = d * InOutElasticPeriod;
        var s = p / 4;
        u -= 1;
        return u < 0
            ? -0.5f * (c * MathF.Pow(2, 10 * u) * MathF.Sin((u * d - s) * MathF.Tau / p)) + b
            : c * MathF.Pow(2, -10 * u) * MathF.Sin((u * d - s) * MathF.Tau / p) * 0.5f + c + b;
    }

    static Equation[] BuildTable()
    {
        var table = new List<Equation> { EaseNone };
        foreach (var family in Families)
        {
            var (easeIn, easeOut, easeInOut) = family switch
            {
                Ease.InExpo => (EaseInExpo, EaseOutExpo, EaseInOutExpo),
                Ease.InBack => (Shared(Ease.InBack), Shared(Ease.OutBack), EaseInOutBack),
                Ease.InElastic => (Shared(Ease.InElastic), Shared(Ease.OutElastic), EaseInOutElastic),
                _ => (Shared(family), Shared(family + 1), Shared(family + 2)),
            };
            table.AddRange([easeIn, easeOut, easeInOut, OutIn(easeOut, easeIn)]);
        }
        return [.. table];
    }

    static Equation Shared(Ease ease) => (t, b, c, d) => b + c * ease.At(t / d);

    // The out curve to half the change, then the in curve for the rest.
    static Equation OutIn(Equation easeOut, Equation easeIn) => (t, b, c, d) =>
        t < d / 2 ? easeOut(t * 2, b, c / 2, d) : easeIn(t * 2 - d, b + c / 2, c / 2, d);
}
