/*
 * Page members go through Page, which calls the subclass's Build once and keeps the result in one
 * field. The path, version and local image count only at that moment: a later change does not
 * reach a page already built until Dispose has cleared the field.
 */
using Dabrimo.Canvas.Layers;
namespace Dabrimo.Canvas.Configs;

/// <summary>A page that is described first and built on first use, and built afresh after it has been disposed.</summary>
public abstract class PageRecord<TPage> : IPageConfig, IOutlineTexture, IRegionTexture, IDefaultIcon, ISaveUserChanges, ISaveUserIcon,
    ISaveGlitter, IDisposable where TPage : PageConfig
{
    TPage? page;

    /// <summary>The picture's path in the resources, without extension.</summary>
    public string streamingAssetPath { get; set; } = "";

    public LocalImage? LocalImage { get; set; }
    public int version { get; set; }

    /// <summary>
    /// Even asking for a size builds the page, so the description must be complete by then.
    /// </summary>
    public Int2 Size => Page.Size;
    public Int2 IconSize => Page.IconSize;
    public Texture? OutlineTexture => Page.OutlineTexture;
    public Bitmap? RegionTexture => Page.RegionTexture;

    protected TPage Page => page ??= Build();

    public Texture? LoadDefaultIcon() => Page.LoadDefaultIcon();

    public Texture? LoadUserChanges() => Page.LoadUserChanges();

    public void SaveUserChanges(RenderTarget layer) => Page.SaveUserChanges(layer);

    public void SaveUserChanges(LayerTiles layer, Action? failed = null) => Page.SaveUserChanges(layer, failed);

    public Texture? LoadUserIcon() => Page.LoadUserIcon();

    public bool HasGlitterFile => Page.HasGlitterFile;

    public byte[]? LoadGlitter() => Page.LoadGlitter();

    public void SaveGlitter(LayerTiles layer) => Page.SaveGlitter(layer);

    public void SaveUserIcon(RenderTarget icon) => Page.SaveUserIcon(icon);

    public void SaveUserIcon(Func<Rgba[]> draw) => Page.SaveUserIcon(draw);

    public bool IsIconBehind => Page.IsIconBehind;

    /// <summary>
    /// Only lets go of the page: nothing is saved here, and the record stays usable.
    /// </summary>
    public void Dispose() => page = null;

    protected abstract TPage Build();
}
