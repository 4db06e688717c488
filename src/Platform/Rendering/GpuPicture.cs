using SkiaSharp;

namespace Platform.Rendering;

/// <summary>A picture held by the graphics processor for a texture, which outlasts a forgotten texture until it can be freed safely.</summary>
sealed class GpuPicture(SKImage image, Texture owner) : IHeldForTexture
{
    readonly WeakReference<Texture> owner = new(owner);

    public SKImage Image => image;

    /// <summary>A fill made from the image holds it, and is freed with it, on the main thread.</summary>
    public ShaderSlot Shaders { get; } = new();
    public bool IsReleased { get; private set; }
    public bool IsAbandoned => !owner.TryGetTarget(out _);

    /// <summary>On the main thread only.</summary>
    public void Release()
    {
        if (IsReleased) return;
        Shaders.Forget();
        image.Dispose();
        IsReleased = true;
    }
}
