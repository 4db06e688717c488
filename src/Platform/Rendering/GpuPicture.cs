using SkiaSharp;

namespace Platform.Rendering;

/// <summary>A picture held by the graphics processor for a texture, which outlasts a forgotten texture until it can be freed safely.</summary>
sealed class GpuPicture(SKImage image, Texture owner) : IHeldForTexture
{
    readonly WeakReference<Texture> owner = new(owner);

    public SKImage Image => image;
    public bool IsReleased { get; private set; }
    public bool IsAbandoned => !owner.TryGetTarget(out _);

    /// <summary>On the main thread only.</summary>
    public void Release()
    {
        if (IsReleased) return;
        image.Dispose();
        IsReleased = true;
    }
}
