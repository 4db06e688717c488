using Dabrimo.Canvas.Configs.PathInfo;
using Dabrimo.Utils;

namespace Dabrimo.Canvas.Configs;

/// <summary>A colouring page: line art, a region map and the saved work. Textures are loaded on first use and kept.</summary>
public class PageConfig(PageConfigPathInfo paths) : SavedPage, IOutlineTexture, IRegionTexture, IDefaultIcon, IDisposable
{
    const int IconWidth = 600;

    Bitmap? region;

    public Texture? OutlineTexture => paths.OutlinePath.GetTexture();
    public Bitmap? RegionTexture => region ??= paths.RegionPath.GetExactCopy();

    /// <exception cref="InvalidDataException">The page has no art to take its size from.</exception>
    public override Int2 Size => (paths.RegionPath.Texture2D ?? SizedLikeWithoutRegions)?.Size ?? throw new InvalidDataException(
        $"{paths.BaseStreamingPath}: can't find any texture to find pageconfig size, consider use BlankPageConfig");

    public override Int2 IconSize => VectorUtil.ResizeToMaxDimension(Size, IconWidth);

    protected virtual Texture? SizedLikeWithoutRegions => OutlineTexture;
    protected override PersistentPath ChangesFile => paths.UserChangesPath;
    protected override PersistentPath IconFile => paths.UserIconPath;

    public Texture? LoadDefaultIcon() => paths.OriginalIconPath.GetTexture();

    /// <summary>Lets go of the textures without destroying them; the page stays usable.</summary>
    public void Dispose() => region = null;
}
