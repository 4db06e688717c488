namespace Platform.Rendering;

/// <summary>
/// A polyline in its object's space, with a width that runs from start to end, a colour gradient along it and a
/// material. The material's blend is the line's; its numbers "_Softness" (a soft edge, as a share of the width), "_Halo"
/// (soft light around the line, as a share of the width) and "_HaloAlpha", and its texture "_MainTex" (a pattern
/// across the line), are read when they are there. Softness and halo are rings of widening faint lines rather than a
/// blur: a blur of a long line costs many times more to draw.
/// </summary>
public sealed class LineRenderer : Visual
{
    public const string Softness = "_Softness", Halo = "_Halo", HaloAlpha = "_HaloAlpha", MainTexture = "_MainTex";

    /// <summary>A rainbow is drawn in this many pieces of one colour each, at most.</summary>
    const int GradientPieces = 24;

    /// <summary>Faint lines that make up a halo, each wider than the last.</summary>
    const int HaloRings = 4;

    readonly List<Vector2> positions = [];
    Shape? shape;

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;

    /// <summary>Tints the line from its first point (0) to its last (1), over <see cref="Visual.Color"/>.</summary>
    public Gradient? ColorGradient { get; set; }

    public Material? Material { get; set; }

    /// <summary>Above 0 the ends are round.</summary>
    public int CapVertices { get; set; } = 4;

    public LineTextureMode TextureMode { get; set; }

    public int PositionCount
    {
        get => positions.Count;
        set
        {
            if (value < positions.Count) positions.RemoveRange(value, positions.Count - value);
            while (positions.Count < value) positions.Add(positions.Count > 0 ? positions[^1] : default);
            Changed();
        }
    }

    public IReadOnlyList<Vector2> Positions => positions;

    public Vector2 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector2 position)
    {
        positions[index] = position;
        Changed();
    }

    public void SetPositions(IEnumerable<Vector2> points)
    {
        positions.Clear();
        positions.AddRange(points);
        Changed();
    }

    /// <summary>The area that the line may paint, in its object's space.</summary>
    public Rect Bounds
    {
        get
        {
            if (positions.Count == 0) return default;
            var reach = MathF.Max(StartWidth, EndWidth) * (1 + (Material?.Numbers.GetValueOrDefault(Halo) ?? 0));
            return (shape ??= Shape.Line([.. positions])).Bounds.Grown(reach);
        }
    }

    /// <summary>Draws the line now, in its object's space, whatever the state of its object: for caches of finished lines.</summary>
    public void Paint(Painter painter) => Paint(painter, 0, positions.Count);

    /// <summary>Draws the run of the line from one position up to, not including, another.</summary>
    public void Paint(Painter painter, int first, int end)
    {
        (first, end) = (Math.Clamp(first, 0, positions.Count), Math.Clamp(end, 0, positions.Count));
        if (end - first <= 0) return;
        var whole = first == 0 && end == positions.Count;
        var run = whole ? positions : positions.GetRange(first, end - first);
        var part = whole ? null : Shape.Line([.. run]);
        try
        {
            PaintRun(painter, run, part ?? (shape ??= Shape.Line([.. positions])));
        }
        finally
        {
            part?.Dispose();
        }
    }

    protected override void Draw(Painter painter, Rect rect) => Paint(painter);

    protected override void WhenDestroyed() => shape?.Dispose();

    void PaintRun(Painter painter, List<Vector2> run, Shape path)
    {
        using var scope = painter.Save();
        painter.Opacity *= Alpha;
        var width = (StartWidth + EndWidth) / 2;
        var blend = Material?.Blend ?? Blend.Over;
        var numbers = Material?.Numbers;
        if (numbers?.GetValueOrDefault(Halo) is > 0 and var halo)
        {
            // Each ring lies over the narrower ones, so the light is strongest at the line and fades outward.
            var ringAlpha = numbers.GetValueOrDefault(HaloAlpha, 0.4f) / HaloRings;
            for (var ring = HaloRings; ring >= 1; ring--)
                Stroke(painter, run, path, width * (1 + halo * ring / HaloRings), ink => ink with { Color = ink.Color.WithAlpha(ink.Color.A * ringAlpha) }, blend);
        }
        var pattern = Material?.Textures.GetValueOrDefault(MainTexture)?.Texture;
        var softness = numbers?.GetValueOrDefault(Softness) ?? 0;
        if (softness > 0)
            Stroke(painter, run, path, width * (1 + softness), ink => ink with { Color = ink.Color.WithAlpha(ink.Color.A / 2), Shading = PatternFor(pattern, width) }, blend);
        Stroke(painter, run, path, width * (1 - softness), ink => ink with { Shading = PatternFor(pattern, width) }, blend);
    }

    void Stroke(Painter painter, List<Vector2> run, Shape path, float width, Func<Ink, Ink> styled, Blend blend)
    {
        if (StartWidth != EndWidth && run.Count == 2)
        {
            Taper(painter, run, styled(new Ink(Color * ColorAt(0), blend)));
            return;
        }
        if (ColorGradient is not { Colors.Count: > 1 } || run.Count < 3)
        {
            painter.Draw(path, styled(new Ink(Color * ColorAt(0), blend) { Stroke = width }));
            return;
        }
        // A gradient along the path: pieces of one colour, each overlapping the next by a point.
        var pieces = Math.Min(GradientPieces, run.Count - 1);
        for (var piece = 0; piece < pieces; piece++)
        {
            var from = piece * (run.Count - 1) / pieces;
            var to = (piece + 1) * (run.Count - 1) / pieces;
            using var part = Shape.Line([.. run.Skip(from).Take(to - from + 1)]);
            painter.Draw(part, styled(new Ink(Color * ColorAt((piece + 0.5f) / pieces), blend) { Stroke = width }));
        }
    }

    // A run that narrows from one end to the other: a quad between two round ends.
    void Taper(Painter painter, List<Vector2> run, Ink ink)
    {
        var (a, b) = (run[0], run[1]);
        var across = b == a ? Vector2.UnitX : Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X));
        var (ra, rb) = (StartWidth / 2, EndWidth / 2);
        using var body = Shape.Polygon(a + across * ra, b + across * rb, b - across * rb, a - across * ra);
        painter.Draw(body, ink);
        if (CapVertices <= 0) return;
        painter.Circle(a, ra, ink);
        painter.Circle(b, rb, ink);
    }

    Color ColorAt(float t) => ColorGradient?.At(t) ?? Color.White;

    Shading? PatternFor(Texture? texture, float width)
    {
        if (texture is null) return null;
        if (TextureMode == LineTextureMode.Stretch) return Shading.Pattern(texture, Bounds);
        var repeats = Material!.Textures[MainTexture].Repeats;
        return Shading.Pattern(texture, new Rect(Vector2.Zero, new Vector2(width) / repeats));
    }

    void Changed()
    {
        shape?.Dispose();
        shape = null;
    }
}
