/// <summary>Chooses, by the screen's shape, whether its canvas keeps the reference width or height.</summary>
public sealed class CanvasMatchwidth : Component
{
    const double WideFrom = 1.9;

    public bool AlternateLayout { get; init; }
    public bool FlippedLayout { get; init; }

    protected override void WhenEnabled()
    {
        var isWide = Math.Round((double)App.Screen.Width / App.Screen.Height, 2, MidpointRounding.ToEven) >= WideFrom;
        Owner.Find<UiCanvas>()?.Match = isWide
            ? FlippedLayout ? 0 : AlternateLayout ? 0.7f : 1
            : FlippedLayout || AlternateLayout ? 1 : 0;
    }
}
