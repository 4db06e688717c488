using SkiaSharp;

namespace Platform.Rendering;

/// <summary>A picture held by the graphics processor for a texture.</summary>
sealed class GpuPicture(SKImage image, Texture owner) : HeldForTexture(owner)
{
    public SKImage Image => image;

    protected override void Free() => image.Dispose();
}
