namespace Platform.Timing;

/// <summary>Each family is one accelerating curve; its other two members are that curve mirrored.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time. Exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear) return Maths.Clamp01(t);
        var member = (ease - Ease.InSine) % 3;
        var family = ease - member;
        return member switch
        {
            0 => Accelerating(family, t),
            1 => 1 - Accelerating(family, 1 - t),
            _ => t < 0.5f ? Accelerating(family, 2 * t) / 2 : 1 - Accelerating(family, 2 - 2 * t) / 2,
        };
    }

    static float Accelerating(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        _ => 1 - Bouncing(1 - t),
    };

    // A dropped ball: one fall, then three ever lower hops, each a piece of the same parabola.
    static float Bouncing(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - apex) * (x - apex) + height;
    }
}
