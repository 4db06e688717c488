using SkiaSharp;

namespace Platform.Rendering;

/// <summary>Makes the surfaces of render targets and frees them on the main thread, where the graphics context lives.</summary>
sealed class Graphics(GRContext? gpu) : IDisposable
{
    readonly List<Surface> surfaces = [];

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

    public void Dispose() => surfaces.ForEach(surface => surface.Release());

    void ReleaseAbandoned() => surfaces.RemoveAll(static surface =>
    {
        if (surface.IsAbandoned) surface.Release();
        return surface.IsReleased;
    });
}
