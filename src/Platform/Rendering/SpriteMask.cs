namespace Platform.Rendering;

/// <summary>
/// A shape kept beside a picture, for tools that cut stencil sheets. It draws nothing itself: the pixels of its sprite
/// that are not clear, laid over its object's rectangle, are the shape.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
}
