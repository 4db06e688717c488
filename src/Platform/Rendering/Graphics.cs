using System.Diagnostics;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// Makes the surfaces of render targets and the graphics processor's copies of pictures, and frees them on the main thread,
/// where the graphics context lives.
/// </summary>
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

    const int MovesPerFrame = 8;

    readonly GRContext? gpu;
    readonly List<Surface> surfaces = [];
    readonly List<GpuPicture> pictures = [];
    int movesFrame = -1, moves;
    long lastIdleSweep = Stopwatch.GetTimestamp();

    public Graphics(GRContext? gpu)
    {
        this.gpu = gpu;
        gpu?.SetResourceCacheLimit(CacheBytes);
    }

    /// <summary>
    /// A surface of colours, or of coverage alone: a quarter of the size, where the graphics processor can paint one.
    /// Drawn by the main processor, the drawing library reads a surface of colours through a mask faster (measured: the
    /// glitter page's sparkle, 26 ms a frame against 34 at 1280 x 720), so it is given that.
    /// </summary>
    public Surface CreateSurface(Texture user, bool coverageOnly = false)
    {
        var layout = SkiaConversions.Layout(user.Size, SKAlphaType.Premul);
        var skia = (coverageOnly && gpu is not null ? Create(layout.WithColorType(SKColorType.Alpha8)) : null) ?? Create(layout)
            ?? throw new InsufficientMemoryException($"No room for a render target of {user.Size}.");
        skia.Canvas.Clear();
        ReleaseAbandoned();
        surfaces.Add(new Surface(skia, user));
        return surfaces[^1];
    }

    SKSurface? Create(SKImageInfo layout) =>
        gpu is null ? SKSurface.Create(layout) : SKSurface.Create(gpu, budgeted: false, layout, 0, GRSurfaceOrigin.TopLeft);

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

    /// <summary>
    /// A copy of a picture on the graphics processor, whose owner may then let go of its own, or null when the processor
    /// draws. It is freed here, on the main thread, when the owner releases it or is gone.
    /// </summary>
    public GpuPicture? MoveToGpu(SKImage picture, Texture owner)
    {
        // A screen full of pictures that came up together settles together: they move a few a frame.
        var frame = App.Runtime.Clock.Frame;
        if (frame != movesFrame) (movesFrame, moves) = (frame, 0);
        if (gpu is null || moves >= MovesPerFrame || picture.ToTextureImage(gpu) is not { } moved) return null;
        moves++;
        pictures.Add(new GpuPicture(moved, owner));
        return pictures[^1];
    }

    public void Dispose()
    {
        surfaces.ForEach(surface => surface.Release());
        pictures.ForEach(picture => picture.Release());
    }

    void ReleaseAbandoned()
    {
        Sweep(surfaces);
        Sweep(pictures);
    }

    static void Sweep<T>(List<T> held) where T : HeldForTexture => held.RemoveAll(static item =>
    {
        if (item.IsAbandoned) item.Release();
        return item.IsReleased;
    });
}
