namespace Dabrimo.UI.Sliders;

/// <summary>The line colour's hue; red, green and blue follow.</summary>
public sealed class BrushHueSliderController : SliderValueBinder
{
    // A hue of 1 is no colour at all; the top of the slider stays just short of it.
    const float HighestHue = 0.999f;

    protected override float Value { get => Line.Color.H; set => Line.Color = Line.Color.WithHsv(MathF.Min(value, HighestHue), Line.Color.S, Line.Color.V); }
}
