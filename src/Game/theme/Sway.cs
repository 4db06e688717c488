namespace Theme;

/// <summary>Keeps a decoration gently alive: it swings about the pose that it was built with.</summary>
public sealed class Sway : Component
{
    (Vector2 Position, float Angle, Vector2 Scale) rest;

    public Vector2 Move { get; init; }
    public float Turn { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 3;

    /// <summary>A share of the period, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    /// <summary>Seconds that it stays still in its pose after each swing, so that the screen around it rests too.</summary>
    public float Pause { get; init; }

    /// <summary>
    /// Above 0, it moves in steps of this many units: a slow drift then shows the same for several frames running, which
    /// need not be drawn again.
    /// </summary>
    public float Step { get; init; }

    protected override void WhenWoken() => rest = (Owner.Position, Owner.Angle, Owner.Scale);

    protected override void EachFrame()
    {
        var cycle = Period + Pause;
        var into = ((App.Clock.UnscaledTime + Phase * Period) % cycle + cycle) % cycle;
        var swing = into < Period ? MathF.Sin(into / Period * MathF.Tau) : 0;
        if (Move != default) Owner.Position = rest.Position + (Step > 0 ? Vector2.Round(Move * swing / Step) * Step : Move * swing);
        if (Turn != 0) Owner.Angle = rest.Angle + Turn * swing;
        if (Swell != 0) Owner.Scale = rest.Scale * (1 + Swell * swing);
    }
}
