namespace Platform.Rendering;

/// <summary>What a <see cref="Painter"/> paints with. A plain colour converts to one.</summary>
/// <param name="Color">The colour of a shape, or the tint of a texture or a shading.</param>
public readonly record struct Ink(Color Color, Blend Blend = Blend.Over)
{
    public static implicit operator Ink(Color color) => new(color);

    public static implicit operator Ink(Shading shading) => new(Color.White) { Shading = shading };

    /// <summary>Fills shapes with a gradient or a pattern.</summary>
    public Shading? Shading { get; init; }

    /// <summary>Above 0, shapes are outlined with a round pen this wide instead of filled.</summary>
    public float Stroke { get; init; }

    /// <summary>Softens a shape's edge over about this distance on each side.</summary>
    public float Blur { get; init; }

    /// <summary>A texture gives only its shape, and is painted in the plain colour.</summary>
    public bool Silhouette { get; init; }

    public static Ink Pen(Color color, float width) => new(color) { Stroke = width };

    public static Ink Soft(Color color, float blur) => new(color) { Blur = blur };
}
