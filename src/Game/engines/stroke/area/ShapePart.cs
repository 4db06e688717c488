namespace Ostrelle.Frescalo.Logic;

/// <summary>A part of a picture that a fill colours. Its colour eases toward the colour it was given.</summary>
public sealed class ShapePart : Component
{
    /// <summary>Per second, as a share of the way left.</summary>
    public const float colorLerpSpeed = 7;

    const float SameColor = 9.9999994e-11f;

    public int initialSortingOrder { get; private set; }

    /// <summary>Its colour before any fill: scene data, clear on the dark boards.</summary>
    public Color initialColor { get; init; } = Color.White;

    public Picture spriteRenderer => Owner.Get<Picture>();

    /// <summary>The board that shows the part, repainted where its colour changes.</summary>
    public required StrokeBoard Board { get; init; }

    public required Clock Clock { get; init; }

    public Color targetColor { get; set; }

    /// <summary>
    /// Areas beyond the picture's square that belong to this part, in its object's space: the picture's background goes
    /// on over the whole board.
    /// </summary>
    public IReadOnlyList<Rect> Beyond { get; init; } = [];

    /// <summary>
    /// On the snapshot of an earlier visit, what a fill colours instead of the whole part, and where it lies in the
    /// part's object's space; made at the part's first fill there.
    /// </summary>
    public (Bitmap Mask, Rect Area)? OnSnapshot { get; set; }

    /// <summary>All that it colours, in world units.</summary>
    public Rect Reach => Beyond.Aggregate(Owner.WorldRect, (reach, strip) => reach.Union(strip.Transformed(Owner.WorldMatrix)));

    /// <summary>The colour is still on its way.</summary>
    public bool IsEasing => !Alike(spriteRenderer.Color, targetColor);

    public static bool Alike(Color a, Color b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < SameColor;
    }

    public void SetColor(Color color) => targetColor = color;

    public void ApplyInitialSortingOrder() => spriteRenderer.SortOrder = initialSortingOrder;

    public void ApplyInitialColor() => targetColor = initialColor;

    public void SetSortingOrder(int order) => spriteRenderer.SortOrder = order;

    protected override void WhenWoken()
    {
        targetColor = initialColor;
        spriteRenderer.Color = initialColor;
        initialSortingOrder = spriteRenderer.SortOrder;
    }

    protected override void EachFrame()
    {
        if (!IsEasing) return;
        var renderer = spriteRenderer;
        // Fading in from clear keeps the hue, so a part never flashes grey on its way to a colour.
        var from = renderer.Color.A == 0 ? targetColor.WithAlpha(0) : renderer.Color;
        renderer.Color = Color.Lerp(from, targetColor, Maths.Clamp01(colorLerpSpeed * Clock.Delta));
        if (IsEasing && Vector4Distance(renderer.Color, targetColor) < 0.004f) renderer.Color = targetColor;
        Board.Repaint(Reach);
    }

    static float Vector4Distance(Color a, Color b) =>
        MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A)));
}
