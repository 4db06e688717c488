namespace StencilGame;

/// <summary>The mist from the nozzle to where the paint lands, which is the object's origin. Plain discs: a blur costs a frame.</summary>
public sealed class SprayJet : Visual
{
    /// <summary>The nozzle, in the object's space.</summary>
    public Vector2 Nozzle { get; init; }

    protected override void Draw(Painter painter, Rect rect)
    {
        var along = -Nozzle;
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
        const int Puffs = 7;
        for (var i = 1; i <= Puffs; i++)
        {
            var t = i / (float)Puffs;
            var wobble = MathF.Sin(App.Clock.Time * 23 + i * 1.7f) * 10 * t;
            var centre = Nozzle + along * t + across * wobble;
            painter.Circle(centre, float.Lerp(8, 42, t), Color.WithAlpha(Color.A * float.Lerp(0.55f, 0.2f, t)));
        }
    }
}
