using Dabrimo.Tools;

namespace Dabrimo.UI.Sliders;

/// <summary>
/// Ties a slider to one value of the drawing setting both ways: moving the slider sets the value, and after every frame the
/// slider follows a value changed elsewhere. A slider without the setting logs that once and does nothing.
/// </summary>
public abstract class SliderValueBinder : Component
{
    public LineConfig? LineConfig { get; init; }

    public Slider? slider { get; private set; }

    protected abstract float Value { get; set; }

    protected LineConfig Line => LineConfig!;

    protected override void WhenStarted()
    {
        slider = Owner.Find<Slider>();
        if (LineConfig is null)
        {
            App.Log($"{Dabrimo.UI.LineControl.NoLineConfig} ({Owner.Name})");
            slider = null;
            return;
        }
        if (slider is null) return;
        slider.SetQuietly(Value);
        slider.Changed += value => Value = value;
    }

    protected override void LateEachFrame()
    {
        if (slider is not null && Value != slider.Value) slider.SetQuietly(Value);
    }
}
