using Dabrimo.Canvas.Configs;
using Dabrimo.Canvas.Layers;
using Dabrimo.Utils;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// The page that a 3D model wears: its region map, whose size is the page's, and the child's drawing layer in the data
/// folder. Each is found on first use.
/// </summary>
public sealed class Model3DPageConfig(PagePath path) : IPageConfig, IRegionTexture, ISaveUserChanges, IDisposable
{
    Bitmap? region;

    /// <summary>The region map in the resources; a map that was handed over in the page path stands in for it.</summary>
    public StreamingPath RegionPath => field ??= new StreamingPath(path.Path + ".png", path.region);

    public PersistentPath UserChangesPath => field ??= new PersistentPath(Path.Combine(path.FullLocalPath, "changes.raw"), path.Files);

    /// <summary>A copy of the region map whose pixels are never blended with their neighbours.</summary>
    public Bitmap? RegionTexture => region ??= RegionPath.GetExactCopy();

    /// <exception cref="InvalidDataException">The page has no region map to take its size from.</exception>
    public Int2 Size => RegionTexture?.Size ?? throw new InvalidDataException($"{path.Path}: a model page needs its region map.");

    public bool LoadUserChanges(Span<Rgba> into) => UserChangesPath.ReadPixels(into);

    public void SaveUserChanges(RenderTarget layer) =>
        TextureUtil.SaveRenderTexture(path.Files, layer, UserChangesPath.FullPath, TextureSaveFormat.Raw);

    public void SaveUserChanges(LayerTiles layer, Action? failed = null) => TextureUtil.SaveLayer(path.Files, layer, UserChangesPath.FullPath, failed);

    public void Dispose()
    {
        region?.Dispose();
        region = null;
    }
}
