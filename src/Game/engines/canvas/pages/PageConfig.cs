using Dabrimo.Canvas.Configs.PathInfo;
using Dabrimo.Utils;

namespace Dabrimo.Canvas.Configs;

/// <summary>A colouring page: line art, a region map and the saved work.</summary>
public class PageConfig(PageConfigPathInfo paths) : SavedPage, IOutlineTexture, IRegionTexture, IDefaultIcon
{
    const int IconWidth = 600;

    public Texture? OutlineTexture => paths.OutlinePath.GetTexture();

    /// <summary>
    /// A copy of its own for each caller: the page reads it once, into the map of its areas, and holding it beside that
    /// map for as long as the page is open would keep as much again.
    /// </summary>
    public Bitmap? RegionTexture => paths.RegionPath.GetExactCopy();

    /// <exception cref="InvalidDataException">The page has no art to take its size from.</exception>
    public override Int2 Size => (paths.RegionPath.Texture2D ?? SizedLikeWithoutRegions)?.Size ?? throw new InvalidDataException(
        $"{paths.BaseStreamingPath}: can't find any texture to find pageconfig size, consider use BlankPageConfig");

    public override Int2 IconSize => VectorUtil.ResizeToMaxDimension(Size, IconWidth);

    protected virtual Texture? SizedLikeWithoutRegions => OutlineTexture;
    protected override PersistentPath ChangesFile => paths.UserChangesPath;
    protected override PersistentPath IconFile => paths.UserIconPath;

    public Texture? LoadDefaultIcon() => paths.OriginalIconPath.GetTexture();
}
