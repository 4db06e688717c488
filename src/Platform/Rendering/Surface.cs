using SkiaSharp;

namespace Platform.Rendering;

/// <summary>The native half of a render target, which outlasts a forgotten target until it can be freed safely.</summary>
sealed class Surface(SKSurface skia, Texture user) : IHeldForTexture
{
    readonly WeakReference<Texture> user = new(user);

    public SKSurface Skia => skia;
    public SKImage? Snapshot { get; set; }
    public ShaderSlot Shaders { get; } = new();
    public bool IsReleased { get; private set; }
    public bool IsAbandoned => !user.TryGetTarget(out _);

    public void ForgetSnapshot()
    {
        Snapshot?.Dispose();
        Snapshot = null;
    }

    public void Release()
    {
        Shaders.Forget();
        ForgetSnapshot();
        skia.Dispose();
        IsReleased = true;
    }
}
