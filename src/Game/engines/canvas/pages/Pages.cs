using Dabrimo.Canvas.Configs.PathInfo;
using Dabrimo.Canvas.Layers;
using Dabrimo.Utils;

namespace Dabrimo.Canvas.Configs;

/// <summary>A page that keeps the child's work in two files: the raw drawing layer and a PNG icon.</summary>
public abstract class SavedPage : IPageConfig, ISaveUserChanges, ISaveUserIcon, ISaveGlitter
{
    const string GlitterName = "glitter.raw";

    public abstract Int2 Size { get; }
    public abstract Int2 IconSize { get; }

    protected abstract PersistentPath ChangesFile { get; }
    protected abstract PersistentPath IconFile { get; }

    public bool LoadUserChanges(Span<Rgba> into) => ChangesFile.ReadPixels(into);

    public void SaveUserChanges(RenderTarget layer) =>
        TextureUtil.SaveRenderTexture(Files, layer, ChangesFile.FullPath, TextureSaveFormat.Raw);

    public void SaveUserChanges(LayerTiles layer, Action? failed = null) => TextureUtil.SaveLayer(Files, layer, ChangesFile.FullPath, failed);

    // The store of the drawing, which keeps the glitter and the icon too.
    FileStore Files => ChangesFile.Store;

    public bool HasGlitterFile => Files.Exists(GlitterFile);

    /// <summary>The glitter of each pixel. A file of another size is set aside, as the next line would replace it.</summary>
    public bool LoadGlitter(Span<byte> into)
    {
        if (into.Length == Size.X * Size.Y && Files.ReadInto(GlitterFile, into)) return true;
        if (Files.Exists(GlitterFile)) Files.SetAside(GlitterFile);
        return false;
    }

    public void SaveGlitter(LayerTiles layer) => TextureUtil.SaveGlitter(Files, layer, GlitterFile);

    // Beside the drawing layer.
    string GlitterFile => Path.Combine(Path.GetDirectoryName(ChangesFile.LocalPath) ?? "", GlitterName);

    public Texture? LoadUserIcon() => IconFile.GetTexture();

    public void SaveUserIcon(RenderTarget icon) => TextureUtil.SaveRenderTexture(Files, icon, IconFile.FullPath, TextureSaveFormat.Png);

    // The icon is always written after its drawing, so it can only ever fall behind, never run ahead.
    public bool IsIconBehind =>
        Files.LastWritten(ChangesFile.LocalPath) is { } drawn && !(Files.LastWritten(IconFile.LocalPath) >= drawn);

    public void SaveUserIcon(Func<Rgba[]> draw) => Files.WriteInBackground(IconFile.FullPath, () => PictureFile.EncodePng(draw(), IconSize));
}

/// <summary>A colouring page: line art, a region map and the saved work.</summary>
public class PageConfig(PageConfigPathInfo paths) : SavedPage, IOutlineTexture, IRegionTexture, IDefaultIcon
{
    const int IconWidth = 600;

    public Texture? OutlineTexture => paths.OutlinePath.GetTexture();

    /// <summary>
    /// The shared picture, which keeps no pixels of its own: the page reads it once, into the map of its areas, and
    /// holding it beside that map for as long as the page is open would keep as much again.
    /// </summary>
    public Bitmap? RegionTexture => paths.RegionPath.GetTexture();

    /// <exception cref="InvalidDataException">The page has no art to take its size from.</exception>
    public override Int2 Size => (paths.RegionPath.Texture2D ?? SizedLikeWithoutRegions)?.Size ?? throw new InvalidDataException(
        $"{paths.BaseStreamingPath}: can't find any texture to find pageconfig size, consider use BlankPageConfig");

    public override Int2 IconSize => VectorUtil.ResizeToMaxDimension(Size, IconWidth);

    protected virtual Texture? SizedLikeWithoutRegions => OutlineTexture;
    protected override PersistentPath ChangesFile => paths.UserChangesPath;
    protected override PersistentPath IconFile => paths.UserIconPath;

    public Texture? LoadDefaultIcon() => paths.OriginalIconPath.GetTexture();
}

/// <summary>A colouring page whose cleared layer shows a start image.</summary>
public sealed class FullPageConfig : PageConfig, IStartTexture
{
    readonly FullPageConfigPathInfo paths;

    public FullPageConfig(FullPageConfigPathInfo paths) : base(paths) => this.paths = paths;

    public Texture? StartTexture => paths.StartImagePath.GetTexture();

    protected override Texture? SizedLikeWithoutRegions => StartTexture ?? OutlineTexture;
}

/// <summary>A page without art.</summary>
public sealed class BlankPageConfig(PagePath pagePath, int width, int height) : SavedPage
{
    const int IconWidth = 400;

    public override Int2 Size { get; } = new(width, height);
    public override Int2 IconSize => VectorUtil.ResizeToMaxDimension(Size, IconWidth);

    /// <summary>Holds raw pixels in spite of its name.</summary>
    protected override PersistentPath ChangesFile { get; } = new(Path.Combine(pagePath.FullLocalPath, "user.png"), pagePath.Files);

    protected override PersistentPath IconFile { get; } = new(Path.Combine(pagePath.FullLocalPath, "icon.png"), pagePath.Files);
}
