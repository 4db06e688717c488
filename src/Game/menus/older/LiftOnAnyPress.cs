namespace Drello;

/// <summary>
/// Takes its object away at the first press anywhere while it shows: the swipe hint's dimming lies under the grid, which
/// takes the presses over most of the screen, so a button of its own could only be reached at the edges.
/// </summary>
public sealed class LiftOnAnyPress : Component
{
    protected override void EachFrame()
    {
        if (App.Input.Pressed) Owner.Active = false;
    }
}
