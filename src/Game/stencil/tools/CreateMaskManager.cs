namespace StencilGame;

/// <summary>
/// For making stencils: when its scene starts, shows the paper with the mask's shape cut out of it, and gives the sprite
/// mask on its object a plain sheet of the paper's size.
/// </summary>
public sealed class CreateMaskManager : Component
{
    public required Bitmap Paper { get; init; }

    /// <summary>Its pixels that are not clear are cut out of the paper.</summary>
    public required Bitmap MaskImage { get; init; }

    public required Picture ShowImage { get; init; }

    /// <summary>What the cut-out becomes.</summary>
    public Rgba AlphaColor { get; init; } = new(255, 255, 255, 0);

    /// <summary>What the sprite mask's sheet is filled with.</summary>
    public Rgba maskColor { get; init; } = new(255, 255, 0, 0);

    protected override void WhenStarted()
    {
        ShowImage.Texture = new Bitmap(Paper.Size, CutOut(Paper.Pixels, MaskImage.Pixels, AlphaColor)) { Name = "Mask" };
        Owner.Get<SpriteMask>().Sprite = new Bitmap(Paper.Size, maskColor) { Name = "Mask" };
    }

    /// <summary>The paper, with every pixel where the mask is not clear set to <paramref name="cut"/>.</summary>
    public static Rgba[] CutOut(ReadOnlySpan<Rgba> paper, ReadOnlySpan<Rgba> mask, Rgba cut)
    {
        var pixels = paper.ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            if (mask[i].A != 0) pixels[i] = cut;
        }
        return pixels;
    }
}
