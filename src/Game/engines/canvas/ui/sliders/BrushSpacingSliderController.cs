namespace Dabrimo.UI.Sliders;

/// <summary>The space between the line's swatches, in page pixels.</summary>
public sealed class BrushSpacingSliderController : SliderValueBinder
{
    protected override float Value { get => Line.Spacing; set => Line.Spacing = value; }
}
