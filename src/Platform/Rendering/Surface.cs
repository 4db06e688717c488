/*
 * Owns a render target's Skia surface and its cached snapshot, disposing of both when freed.
 */
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>The native half of a render target.</summary>
sealed class Surface(SKSurface skia, Texture user) : HeldForTexture(user)
{
    public SKSurface Skia => skia;
    public SKImage? Snapshot { get; set; }

    public void ForgetSnapshot()
    {
        Snapshot?.Dispose();
        // Null makes ImageFor take a new snapshot instead of returning the disposed one.
        Snapshot = null;
    }

    protected override void Free()
    {
        ForgetSnapshot();
        skia.Dispose();
    }
}
