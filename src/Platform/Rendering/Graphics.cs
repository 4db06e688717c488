using System.Diagnostics;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>Makes the surfaces of render targets and frees them on the main thread, where the graphics context lives.</summary>
sealed class Graphics : IDisposable
{
    /// <summary>
    /// What the drawing library may keep of textures, for drawing them again. A software driver keeps all of it in this
    /// process, and the library's own budget is far larger. Half of this made the character lists and the long neon
    /// stroke upload their pictures again every frame (measured: the lists went from 1.9 to 2.5 times the bare frame).
    /// </summary>
    const long CacheBytes = 128L << 20;

    /// <summary>
    /// What the drawing library keeps that no frame has drawn for this long is given back: the icons of a panel that was
    /// shut, a tool's patterns, the upload blocks of a finished fill. What a screen draws in every frame is never this old.
    /// </summary>
    static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(5);

    readonly GRContext? gpu;
    readonly List<Surface> surfaces = [];
    long lastIdleSweep = Stopwatch.GetTimestamp();

    public Graphics(GRContext? gpu)
    {
        this.gpu = gpu;
        gpu?.SetResourceCacheLimit(CacheBytes);
    }

    public Surface CreateSurface(Texture user)
    {
        var layout = SkiaConversions.Layout(user.Size, SKAlphaType.Premul);
        var skia = (gpu is null ? SKSurface.Create(layout) : SKSurface.Create(gpu, budgeted: false, layout, 0, GRSurfaceOrigin.TopLeft))
            ?? throw new InsufficientMemoryException($"No room for a render target of {user.Size}.");
        skia.Canvas.Clear();
        ReleaseAbandoned();
        surfaces.Add(new Surface(skia, user));
        return surfaces[^1];
    }

    public void ReleaseUnused()
    {
        ReleaseAbandoned();
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    /// <summary>Called once a frame has been drawn; at most once in <see cref="IdleLimit"/> it frees what has lain idle.</summary>
    public void ForgetIdle()
    {
        if (gpu is null || Stopwatch.GetElapsedTime(lastIdleSweep) < IdleLimit) return;
        lastIdleSweep = Stopwatch.GetTimestamp();
        gpu.PurgeUnusedResources((long)IdleLimit.TotalMilliseconds);
    }

    public void Dispose() => surfaces.ForEach(surface => surface.Release());

    void ReleaseAbandoned() => surfaces.RemoveAll(static surface =>
    {
        if (surface.IsAbandoned) surface.Release();
        return surface.IsReleased;
    });
}
