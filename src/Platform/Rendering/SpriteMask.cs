namespace Platform.Rendering;

/// <summary>
/// A shape that shows or hides parts of the <see cref="MaskedPicture"/>s that listen to it. It draws nothing itself:
/// the pixels of its sprite that are not clear, laid over its object's rectangle, are the shape.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }
}
