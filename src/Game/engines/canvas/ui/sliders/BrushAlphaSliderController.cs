namespace Dabrimo.UI.Sliders;

/// <summary>The line colour's opacity; its colour stays.</summary>
public sealed class BrushAlphaSliderController : SliderValueBinder
{
    protected override float Value { get => Line.Color.Alpha; set => Line.Color = Line.Color with { Alpha = value }; }
}
