using Dabrimo.Canvas.Configs.PathInfo;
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

    public Int2 Size => Page.Size;
    public Int2 IconSize => Page.IconSize;
    public Texture? OutlineTexture => Page.OutlineTexture;
    public Bitmap? RegionTexture => Page.RegionTexture;

    protected TPage Page => page ??= Build();

    public Texture? LoadDefaultIcon() => Page.LoadDefaultIcon();

    public bool LoadUserChanges(Span<Rgba> into) => Page.LoadUserChanges(into);

    public void SaveUserChanges(RenderTarget layer) => Page.SaveUserChanges(layer);

    public void SaveUserChanges(LayerTiles layer, Action? failed = null) => Page.SaveUserChanges(layer, failed);

    public Texture? LoadUserIcon() => Page.LoadUserIcon();

    public bool HasGlitterFile => Page.HasGlitterFile;

    public bool LoadGlitter(Span<byte> into) => Page.LoadGlitter(into);

    public void SaveGlitter(LayerTiles layer) => Page.SaveGlitter(layer);

    public void SaveUserIcon(RenderTarget icon) => Page.SaveUserIcon(icon);

    public void SaveUserIcon(Func<Rgba[]> draw) => Page.SaveUserIcon(draw);

    public bool IsIconBehind => Page.IsIconBehind;

    public void Dispose() => page = null;

    protected abstract TPage Build();
}

/// <summary>The page that a menu makes for a tile and hands to the canvas.</summary>
public sealed class PageConfigSO : PageRecord<PageConfig>
{
    public Bitmap? outline { get; set; }
    public Bitmap? regions { get; set; }
    public string ImagePath { get; set; } = "";

    protected override PageConfig Build() =>
        new(new PageConfigPathInfo(new PagePath(streamingAssetPath, version, LocalImage, outline, regions), LocalImage));
}

public sealed class FullPageConfigSO : PageRecord<FullPageConfig>, IStartTexture
{
    public Texture? StartTexture => Page.StartTexture;

    protected override FullPageConfig Build() => new(new FullPageConfigPathInfo(new PagePath(streamingAssetPath, version, LocalImage)));
}

/// <summary>A blank page whose sizes and files are set in a scene. No scene of the app makes one.</summary>
public sealed class BlankPageConfigSO : SavedPage
{
    public required Int2 size { get; init; }
    public required Int2 iconSize { get; init; }
    public required string userSavePersistentPath { get; init; }

    /// <summary>Where its two files are kept.</summary>
    public required FileStore Store { get; init; }

    public override Int2 Size => size;
    public override Int2 IconSize => iconSize;

    /// <summary>Holds raw pixels in spite of its name.</summary>
    protected override PersistentPath ChangesFile => new(userSavePersistentPath + ".png", Store);

    protected override PersistentPath IconFile => new(userSavePersistentPath + ".icon.png", Store);
}

/// <summary>The three pictures of a page, kept together.</summary>
public sealed record PaintImage(Sprite? Icon, Sprite? OutLine, Sprite? Region);
