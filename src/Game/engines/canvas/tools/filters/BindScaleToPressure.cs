namespace Dabrimo.Tools.Filters;

/// <summary>Pressing harder makes the line wider. Without a touch screen the pressure counts as full.</summary>
public sealed class BindScaleToPressure : PointFilter
{
    /// <summary>From pressure, 0 to 1, to scale.</summary>
    public Func<float, float> Curve { get; init; } = static pressure => pressure;

    protected override void Change(BrushContext context, Point point) =>
        point.Scale = Curve(App.Input.Touches.Count > 0 ? App.Input.Touches[^1].Pressure : 1) * context.LineConfig.Scale;
}
