/*
 * Ties the slider to the line's Scale through the base class.
 */
namespace Dabrimo.UI.Sliders;

/// <summary>The line's size.</summary>
public sealed class BrushSizeSliderController : SliderValueBinder
{
    protected override float Value { get => Line.Scale; set => Line.Scale = value; }
}
