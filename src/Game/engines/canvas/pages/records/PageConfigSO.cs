using Dabrimo.Canvas.Configs.PathInfo;

namespace Dabrimo.Canvas.Configs;

/// <summary>The page that a menu makes for a tile and hands to the canvas.</summary>
public sealed class PageConfigSO : PageRecord<PageConfig>
{
    public Bitmap? outline { get; set; }
    public Bitmap? regions { get; set; }
    public string ImagePath { get; set; } = "";

    protected override PageConfig Build() =>
        new(new PageConfigPathInfo(new PagePath(streamingAssetPath, version, LocalImage, outline, regions), LocalImage));
}
