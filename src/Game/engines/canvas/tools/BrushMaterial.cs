namespace Dabrimo.Tools;

/// <summary>How a swatch lays its paint down: the shape of its tip, where its colour comes from, and what it leaves behind.</summary>
public sealed class BrushMaterial
{
    public string Name { get; init; } = "";

    public TipShape Tip { get; set; } = TipShape.Round;

    /// <summary>For <see cref="TipShape.Soft"/>: the share of the radius, from the rim inwards, over which paint fades.</summary>
    public float Softness { get; set; } = 0.6f;

    /// <summary>A picture stamped in the swatch's square, tinted by the point colour. Its alpha shapes the swatch.</summary>
    public Bitmap? MainTex { get; set; }

    /// <summary>A picture laid over the page, repeating, seen through the swatch: patterns and backgrounds.</summary>
    public Bitmap? TileTex { get; set; }

    /// <summary>Page pixels to one pixel of <see cref="TileTex"/>, along each axis.</summary>
    public Vector2 TileScale { get; set; } = Vector2.One;

    /// <summary>In page pixels.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>A grain laid over the page, repeating: paint goes only as far as its alpha.</summary>
    public Bitmap? ClippingMask { get; set; }

    /// <summary>In page pixels.</summary>
    public Vector2 ClippingMaskOffset { get; set; }

    /// <summary>Takes the place of what is there as far as the swatch covers it, instead of lying over it: the eraser.</summary>
    public bool Replaces { get; set; }

    /// <summary>The paint sparkles.</summary>
    public bool Glitter { get; set; }

    /// <summary>For a fill: how far it has spread from the line's first point, in quarters of the page's diagonal.</summary>
    public float FillValue { get; set; } = float.PositiveInfinity;

    /// <summary>For a fill: how far it had spread the time before; what lies well inside that is left alone.</summary>
    public float FillDoneValue { get; set; }

    /// <summary>For a fill: how far, in the same unit, its edge is blurred.</summary>
    public float DistanceValue { get; set; }

    public BrushMaterial Copy() => (BrushMaterial)MemberwiseClone();
}

public enum TipShape
{
    Round,

    /// <summary>Round, fading towards the rim.</summary>
    Soft,

    Square,

    /// <summary>The shape of <see cref="BrushMaterial.MainTex"/>.</summary>
    Texture,
}
