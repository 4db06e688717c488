namespace Dabrimo.Demo;

/// <summary>
/// A button that sets a list coasting, and that can't be pressed while the list rests where it would take it. The
/// velocity and the resting place are given on both axes, as fractions of the list from its left and bottom ends; only
/// the list's own axis counts.
/// </summary>
public sealed class MoveScrollContentButtonController : Component
{
    const float Edge = 0.001f, Same = 1e-10f;

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Units a second, rightwards and upwards, that each click adds.</summary>
    public required Vector2 VelocityPerClick { get; init; }

    public required Vector2 LockOnPosition { get; init; }
    public required Button button { get; init; }

    int Axis => (int)ScrollRect.Axis;

    public void Click()
    {
        var velocity = VelocityPerClick[Axis];
        // Away from the very end, so that the list does not count as resting there and can coast.
        ScrollRect.Fraction = velocity == 0 ? 0 : Math.Clamp(ScrollRect.Fraction, Edge, 1 - Edge);
        // The list's velocity runs towards its end: rightwards, or downwards.
        ScrollRect.Push(ScrollRect.Axis == Platform.Geometry.Axis.Horizontal ? velocity : -velocity);
    }

    protected override void WhenStarted() => button.Clicked += Click;

    protected override void EachFrame()
    {
        var away = ScrollRect.Fraction - LockOnPosition[Axis];
        button.Interactable = away * away >= Same;
    }
}
