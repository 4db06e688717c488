/*
 * Lets callers use a page by what it can do rather than by its class. The members cast the page to
 * a small interface; a page that lacks it answers false, and a save on it does nothing. A query
 * loads the picture to find its answer, so true comes with a non-null texture.
 */
using System.Diagnostics.CodeAnalysis;
using Dabrimo.Canvas.Layers;

namespace Dabrimo.Canvas.Configs;

/// <summary>Asks a page what it has. The queries for saved work read the file each time, and the caller owns the texture.</summary>
public static class Extensions
{
    extension(IPageConfig page)
    {
        public bool HasOutlineTexture([NotNullWhen(true)] out Texture? texture) =>
            (texture = (page as IOutlineTexture)?.OutlineTexture) is not null;

        public bool HasRegionTexture([NotNullWhen(true)] out Bitmap? texture) =>
            (texture = (page as IRegionTexture)?.RegionTexture) is not null;

        public bool HasStartTexture([NotNullWhen(true)] out Texture? texture) =>
            (texture = (page as IStartTexture)?.StartTexture) is not null;

        public bool HasDefaultIcon([NotNullWhen(true)] out Texture? texture) =>
            (texture = (page as IDefaultIcon)?.LoadDefaultIcon()) is not null;

        public bool HasUserSavedIcon([NotNullWhen(true)] out Texture? texture) =>
            (texture = (page as ISaveUserIcon)?.LoadUserIcon()) is not null;

        // The saved icon wins. Only when it is missing does the second call run and replace the
        // null left in the out value.
        public bool HasUserOrDefaultIcon([NotNullWhen(true)] out Texture? texture) =>
            page.HasUserSavedIcon(out texture) || page.HasDefaultIcon(out texture);

        public bool HasSavedUserChanges([NotNullWhen(true)] out Texture? texture) =>
            (texture = (page as ISaveUserChanges)?.LoadUserChanges()) is not null;

        // Tests the type alone and reads no file, so it is true even when nothing has been saved
        // yet.
        public bool RequireSaveUserChanges() => page is ISaveUserChanges;

        public void SaveUserChanges(RenderTarget layer) => (page as ISaveUserChanges)?.SaveUserChanges(layer);

        // On a page that keeps no drawing, the failed callback does not run either.
        public void SaveUserChanges(LayerTiles layer, Action? failed = null) => (page as ISaveUserChanges)?.SaveUserChanges(layer, failed);

        public bool RequireSaveUserIcon([NotNullWhen(true)] out ISaveUserIcon? saveUserIcon) =>
            (saveUserIcon = page as ISaveUserIcon) is not null;
    }
}
