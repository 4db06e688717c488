namespace Platform.Rendering;

/// <summary>Something that draws itself straight onto the screen: a UI canvas or a camera.</summary>
public abstract class View : Component
{
    /// <summary>Higher orders lie on top; within one order, the view that was enabled last.</summary>
    public int Order { get; init; }

    /// <summary>
    /// Promises, while set, that the view paints every pixel of the screen opaque: the views below it are then not drawn at
    /// all, and what they show need not be on the graphics side meanwhile.
    /// </summary>
    public bool HidesBelow { get; set; }

    /// <summary>Draws in screen pixels from the lower left.</summary>
    protected internal abstract void Render(Painter painter);

    protected override void WhenEnabled() => App.Screen.Add(this);

    protected override void WhenDisabled() => App.Screen.Remove(this);
}
