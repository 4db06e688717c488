using System.Diagnostics.CodeAnalysis;
using Dabrimo.Canvas.Layers;

namespace Dabrimo.Canvas.Configs;

/// <summary>A page of the canvas. What else it can do is asked through <see cref="Extensions"/>.</summary>
public interface IPageConfig
{
    /// <summary>The size of the drawing layer, in pixels.</summary>
    Int2 Size { get; }
}

/// <summary>A page with line art, which lies over the drawing layer.</summary>
public interface IOutlineTexture
{
    Texture? OutlineTexture { get; }
}

/// <summary>A page with a map that gives each paintable area a colour of its own.</summary>
public interface IRegionTexture
{
    Bitmap? RegionTexture { get; }
}

/// <summary>A page whose cleared drawing layer shows a picture.</summary>
public interface IStartTexture
{
    Texture? StartTexture { get; }
}

/// <summary>A page with an icon of its unpainted picture.</summary>
public interface IDefaultIcon
{
    Texture? LoadDefaultIcon();
}

/// <summary>A page that keeps its drawing layer.</summary>
public interface ISaveUserChanges
{
    /// <summary>
    /// Reads the saved layer, of the page's size, straight into <paramref name="into"/>: false when there is none or it
    /// could not be read, which may leave <paramref name="into"/> part written.
    /// </summary>
    bool LoadUserChanges(Span<Rgba> into);

    /// <summary>Writes a layer kept on the graphics side. Nothing in the app calls it: layers are kept by the processor.</summary>
    void SaveUserChanges(RenderTarget layer);

    /// <summary>The same for a capture of a layer that is kept by the processor, written in the background.</summary>
    /// <param name="failed">Runs, on any thread, if the file could not be written.</param>
    void SaveUserChanges(LayerTiles layer, Action? failed = null);
}

/// <summary>A page that keeps an icon of the child's work.</summary>
public interface ISaveUserIcon
{
    Int2 IconSize { get; }

    Texture? LoadUserIcon();

    /// <summary>Writes an icon drawn on the graphics side. Nothing in the app calls it: icons are made on the writer's thread.</summary>
    void SaveUserIcon(RenderTarget icon);

    /// <summary>Writes the icon that <paramref name="draw"/> gives, at <see cref="IconSize"/>, and runs it on the writer's thread.</summary>
    void SaveUserIcon(Func<Rgba[]> draw);

    /// <summary>
    /// The icon is missing or older than the drawing it shows: the app was stopped between writing the two, and the icon
    /// lacks the last line.
    /// </summary>
    bool IsIconBehind => false;
}

/// <summary>A page that keeps which of its pixels hold glitter, so that they sparkle again when it reopens.</summary>
public interface ISaveGlitter
{
    /// <summary>
    /// Reads one byte of glitter strength per pixel, bottom row first, straight into <paramref name="into"/>: false when
    /// there is none of the page's size, which may leave <paramref name="into"/> part written.
    /// </summary>
    bool LoadGlitter(Span<byte> into);

    /// <summary>Writes the glitter of a capture in the background.</summary>
    void SaveGlitter(LayerTiles layer);

    bool HasGlitterFile { get; }
}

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

        public bool HasUserOrDefaultIcon([NotNullWhen(true)] out Texture? texture) =>
            page.HasUserSavedIcon(out texture) || page.HasDefaultIcon(out texture);

        public bool LoadSavedUserChanges(Span<Rgba> into) => page is ISaveUserChanges saved && saved.LoadUserChanges(into);

        public bool LoadSavedGlitter(Span<byte> into) => page is ISaveGlitter saved && saved.LoadGlitter(into);

        /// <summary>Nothing in the app calls it.</summary>
        public bool RequireSaveUserChanges() => page is ISaveUserChanges;

        public void SaveUserChanges(RenderTarget layer) => (page as ISaveUserChanges)?.SaveUserChanges(layer);

        public void SaveUserChanges(LayerTiles layer, Action? failed = null) => (page as ISaveUserChanges)?.SaveUserChanges(layer, failed);

        public bool RequireSaveUserIcon([NotNullWhen(true)] out ISaveUserIcon? saveUserIcon) =>
            (saveUserIcon = page as ISaveUserIcon) is not null;
    }
}
