namespace Platform.Rendering;

/// <summary>
/// A polyline in its object's space, with a width that runs from start to end, a colour gradient along it and a
/// material. The material's blend is the line's; its numbers "_Softness" (a soft edge, as a share of the width), "_Halo"
/// (soft light around the line, as a share of the width) and "_HaloAlpha", and its texture "_MainTex" (a pattern
/// across the line), are read when they are there. The line is drawn as one mesh of triangles whose corners carry the
/// light's falloff, so a halo costs no more than the line; see <see cref="LineMesh"/>.
/// </summary>
public sealed class LineRenderer : Visual
{
    public const string Softness = "_Softness", Halo = "_Halo", HaloAlpha = "_HaloAlpha", MainTexture = "_MainTex";

    readonly List<Vector2> positions = [];
    readonly LineMesh mesh = new();
    Func<float, Color>? colorAt;

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;

    /// <summary>Tints the line from its first point (0) to its last (1), over <see cref="Visual.Color"/>.</summary>
    public Gradient? ColorGradient { get; set; }

    public Material? Material { get; set; }

    /// <summary>Above 0 the ends are round.</summary>
    public int CapVertices { get; set; } = 4;

    public LineTextureMode TextureMode { get; set; }

    /// <summary>The length of line, in its own units, over which a gradient of several colours runs once.</summary>
    public float GradientLength { get; set; } = 6;

    public int PositionCount
    {
        get => positions.Count;
        set
        {
            if (value < positions.Count) ChangedFrom(value);
            if (value < positions.Count) positions.RemoveRange(value, positions.Count - value);
            else ChangedFrom(positions.Count);
            while (positions.Count < value) positions.Add(positions.Count > 0 ? positions[^1] : default);
        }
    }

    public IReadOnlyList<Vector2> Positions => positions;

    public Vector2 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector2 position)
    {
        if (positions[index] == position) return;
        positions[index] = position;
        ChangedFrom(index);
    }

    /// <summary>
    /// Replaces the points. Those that stay as they were keep their part of the mesh, so a line that grows at its end
    /// costs only its new part.
    /// </summary>
    public void SetPositions(IEnumerable<Vector2> points)
    {
        var index = 0;
        foreach (var point in points)
        {
            if (index < positions.Count)
            {
                if (positions[index] != point)
                {
                    positions[index] = point;
                    ChangedFrom(index);
                }
            }
            else
            {
                ChangedFrom(index);
                positions.Add(point);
            }
            index++;
        }
        if (index < positions.Count)
        {
            ChangedFrom(index);
            positions.RemoveRange(index, positions.Count - index);
        }
    }

    /// <summary>The area that the line may paint, in its object's space.</summary>
    public Rect Bounds => BoundsOf(0, positions.Count);

    /// <summary>The area that the run of the line from one position up to, not including, another may paint.</summary>
    public Rect BoundsOf(int first, int end)
    {
        (first, end) = (Math.Clamp(first, 0, positions.Count), Math.Clamp(end, 0, positions.Count));
        if (end <= first) return default;
        var (min, max) = (positions[first], positions[first]);
        for (var i = first + 1; i < end; i++) (min, max) = (Vector2.Min(min, positions[i]), Vector2.Max(max, positions[i]));
        var reach = MathF.Max(StartWidth, EndWidth) / 2 * (1 + (Material?.Numbers.GetValueOrDefault(Halo) ?? 0));
        return new Rect(min, max - min).Grown(reach);
    }

    /// <summary>Draws the line now, in its object's space, whatever the state of its object: for caches of finished lines.</summary>
    public void Paint(Painter painter) => Paint(painter, 0, positions.Count);

    /// <summary>Draws the run of the line from one position up to, not including, another.</summary>
    public void Paint(Painter painter, int first, int end)
    {
        (first, end) = (Math.Clamp(first, 0, positions.Count), Math.Clamp(end, 0, positions.Count));
        if (end - first <= 0) return;
        var numbers = Material?.Numbers;
        var style = new LineMesh.Style(
            StartWidth, EndWidth,
            numbers?.GetValueOrDefault(Softness) ?? 0,
            numbers?.GetValueOrDefault(Halo) ?? 0,
            numbers?.GetValueOrDefault(HaloAlpha, 0.4f) ?? 0.4f,
            // About a pixel of soft edge where the material asks for none: the triangles themselves are not smoothed.
            1.5f / MathF.Max(painter.PixelsPerUnit, 1e-3f),
            CapVertices);
        var pattern = Material?.Textures.GetValueOrDefault(MainTexture)?.Texture;
        var ink = new Ink(Color.White, Material?.Blend ?? Blend.Over) { Shading = PatternFor(pattern, (StartWidth + EndWidth) / 2) };
        mesh.Draw(painter, positions, first, end, style, colorAt ??= ColorAt, ink);
    }

    /// <summary>
    /// A gradient of several colours runs along <see cref="GradientLength"/> of the line and back, again and again, so
    /// that what is drawn keeps its colours as the line grows.
    /// </summary>
    Color ColorAt(float distance)
    {
        if (ColorGradient is not { } gradient) return Color;
        if (gradient.Colors.Count < 2 || GradientLength <= 0) return Color * gradient.At(0);
        var phase = distance / GradientLength % 2;
        return Color * gradient.At(phase <= 1 ? phase : 2 - phase);
    }

    protected override void Draw(Painter painter, Rect rect) => Paint(painter);

    void ChangedFrom(int index) => mesh.ChangedFrom(index);

    Shading? PatternFor(Texture? texture, float width)
    {
        if (texture is null) return null;
        if (TextureMode == LineTextureMode.Stretch) return Shading.Pattern(texture, Bounds);
        var repeats = Material!.Textures[MainTexture].Repeats;
        return Shading.Pattern(texture, new Rect(Vector2.Zero, new Vector2(width) / repeats));
    }
}
