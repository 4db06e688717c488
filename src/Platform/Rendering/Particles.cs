using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// Throws small pictures from its object's rectangle. They live in the parent's space, so moving the emitter leaves a
/// trail. Distances are units, times seconds, angles degrees.
/// </summary>
public sealed class Particles : Visual
{
    const int MostParticles = 1000;

    /// <summary>The shares of a particle's life in which it grows, and in which it shrinks away.</summary>
    const float Growth = 0.1f, Decay = 0.4f;

    readonly List<Particle> particles = [];
    float owed;

    /// <summary>Each particle takes one of these; without any it is a dot.</summary>
    public IReadOnlyList<Texture> Textures { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Tints a particle from its birth to its end.</summary>
    public Gradient? ColorOverLife { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Thrown each second while playing.</summary>
    public float Rate { get; set; }

    public bool PlaysWhenEnabled { get; set; }
    public Spread Life { get; set; } = 1;
    public Spread Size { get; set; } = 24;
    public Spread Speed { get; set; } = 200;
    public Spread Direction { get; set; } = (0, 360);
    public Spread Spin { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; set; }

    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Stops throwing. Those in the air live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) particles.Clear();
    }

    public void Emit(int count)
    {
        var (chance, rect) = (App.Chance, Owner.Rect);
        var toParent = ToParent();
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            particles.Add(new Particle
            {
                Position = Vector2.Transform(rect.At(chance.Between(0, 1), chance.Between(0, 1)), toParent),
                Velocity = Maths.Direction(Direction.Draw()) * Speed.Draw(),
                Angle = Spin == default ? 0 : chance.Between(0, 360),
                Spin = Spin.Draw(),
                Size = Size.Draw(),
                Life = Life.Draw(),
                Color = chance.Pick(Colors),
                Texture = Textures.Count > 0 ? chance.Pick(Textures) : null,
            });
        }
    }

    protected override void WhenEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void WhenDisabled() => Stop(clear: true);

    protected internal override void EachFrame()
    {
        var seconds = App.Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if (!IsPlaying) return;
        owed += Rate * seconds;
        if (owed >= 1) Emit((int)owed);
        owed %= 1;
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (particles.Count == 0 || !Matrix3x2.Invert(ToParent(), out var fromParent)) return;
        using var scope = painter.Save();
        painter.Transform(fromParent);
        // Those of each picture in one draw, the pictures in the order that the particles first show them. A particle
        // without a picture is a round dot.
        kinds.Clear();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var picture = particle.Texture ?? Dot.Value;
            if (!kinds.Contains(picture)) kinds.Add(picture);
        }
        foreach (var texture in kinds)
        {
            sprites.Clear();
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                if ((particle.Texture ?? Dot.Value) == texture)
                    sprites.Add(new Painter.Sprite(particle.Position, SizeNow(particle), particle.Angle, TintNow(particle)));
            }
            painter.DrawSprites(texture, CollectionsMarshal.AsSpan(sprites), Blend);
        }
    }

    const int DotSide = 64;

    // White and round, its rim smoothed over a pixel and a half; drawn smaller, it is smoothed further.
    static readonly RunValue<Bitmap> Dot = new(static () =>
    {
        var pixels = new Rgba[DotSide * DotSide];
        for (var y = 0; y < DotSide; y++)
        {
            for (var x = 0; x < DotSide; x++)
            {
                var fromMiddle = new Vector2(x + 0.5f, y + 0.5f) - new Vector2(DotSide / 2f);
                var alpha = Math.Clamp((DotSide / 2f - fromMiddle.Length()) / 1.5f, 0, 1);
                pixels[y * DotSide + x] = new Rgba(255, 255, 255, (byte)MathF.Round(alpha * 255));
            }
        }
        return new Bitmap(new Int2(DotSide, DotSide), pixels) { Name = "particle dot" };
    });

    readonly List<Painter.Sprite> sprites = [];
    readonly List<Texture> kinds = [];

    float SizeNow(in Particle particle)
    {
        var t = particle.Age / particle.Life;
        return particle.Size * MathF.Min(Maths.Progress(0, Growth, t), Maths.Progress(1, 1 - Decay, t));
    }

    Color TintNow(in Particle particle) => Color * particle.Color * (ColorOverLife?.At(particle.Age / particle.Life) ?? Color.White);

    Matrix3x2 ToParent() => Owner.PlaceIn(Owner.Parent?.Rect ?? default, out _);

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Angle, Spin, Size, Age, Life;
        public Color Color;
        public Texture? Texture;
    }
}
