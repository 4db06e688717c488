namespace Platform.Rendering;

/// <summary>A component that changes how its object and everything below it is drawn, on a canvas or in a sort group.</summary>
public abstract class DrawingEffect : Component
{
    /// <summary>Sets a clip, layer or opacity, which is undone after the subtree. False skips the subtree.</summary>
    protected internal abstract bool Begin(Painter painter, Rect rect);

    /// <summary>Draws over the finished subtree, before <see cref="Begin"/> is undone.</summary>
    protected internal virtual void End(Painter painter, Rect rect) { }
}
