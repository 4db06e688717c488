namespace StencilGame;

/// <summary>One part of a stencil picture: one sheet, one colour.</summary>
public sealed class ImagePart
{
    /// <summary>For authoring only.</summary>
    public string PartName { get; init; } = "";

    /// <summary>The part's shape: its pixels that are not clear. Read from the part's file when the game starts.</summary>
    public Bitmap? Part { get; set; }

    public Rgba _Color { get; init; } = Rgba.White;

    /// <summary>Keeps the colour layer, or the pattern chosen, instead of one flat colour.</summary>
    public bool UseImageColor { get; init; }

    /// <summary>The pattern that a palette button made this part from.</summary>
    public Texture? ColorImage { get; init; }
}
