namespace Ostrelle.Frescalo.Logic;

/// <summary>What a stroke, stamp or fill is made with: a colour, a sprite and the stroke's style.</summary>
public sealed class ToolContent : Component
{
    const float ScaleUp = 1.15f, ScaleSeconds = 0.15f;

    public Gradient GradientColor { get; set; } = new(Color.White);
    public Gradient DefultRainBow { get; init; } = new(Color.White);

    /// <summary>A stamp's picture, or the pattern of a repeated-texture tool.</summary>
    public Texture? sprite { get; init; }

    public bool applyColor { get; init; } = true;

    /// <summary>Every read of the colour draws a new one.</summary>
    public bool RndomColor { get; set; }

    // The stroke's style; copied to the screen when the tool is chosen.
    public bool DrawGlow { get; init; }
    public bool ReverseDrawGlow { get; init; }
    public bool DrawInnerBlack { get; init; }
    public bool OuterInnerGlow { get; init; }
    public bool Eraser { get; init; }
    public bool isRainbow { get; init; }

    /// <summary>Draws the colours that come at random.</summary>
    public required Chance Chance { get; init; }

    public Gradient gradientColor => RndomColor ? new Gradient(Color.FromHsv(Chance.Between(0, 1), 1, 1)) : GradientColor;

    public static Gradient BlackColor => new(Color.Black);

    public Color FirstColor => gradientColor.Colors[0];

    public void EnableSelection() => Owner.ScaleTo(ScaleUp, ScaleSeconds).Eased(Ease.OutBack);

    public void DisableSelection() => Owner.ScaleTo(1, ScaleSeconds);
}
