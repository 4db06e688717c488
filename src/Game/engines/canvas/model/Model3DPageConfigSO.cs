using Dabrimo.Canvas.Configs;
using Dabrimo.Canvas.Layers;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// A model page described by its path and version, as a list of content names it. Its page is made on first use from
/// those two alone, so its region map comes from the resources.
/// </summary>
public sealed class Model3DPageConfigSO : IPageConfig, IRegionTexture, ISaveUserChanges, IDisposable
{
    Model3DPageConfig? page;

    /// <summary>The page's path in the resources; its region map is this path + ".png".</summary>
    public string streamingAssetPath { get; set; } = "";

    public int version { get; set; }

    Model3DPageConfig Page => page ??= new Model3DPageConfig(new PagePath(streamingAssetPath, version));

    public Int2 Size => Page.Size;
    public Bitmap? RegionTexture => Page.RegionTexture;

    public bool LoadUserChanges(Span<Rgba> into) => Page.LoadUserChanges(into);

    public void SaveUserChanges(RenderTarget layer) => Page.SaveUserChanges(layer);

    public void SaveUserChanges(LayerTiles layer, Action? failed = null) => Page.SaveUserChanges(layer, failed);

    /// <summary>Drops the region map and forgets the page, which is made again when next asked for.</summary>
    public void Dispose()
    {
        page?.Dispose();
        page = null;
    }
}
