using Dabrimo.Canvas.Configs.PathInfo;

namespace Dabrimo.Canvas.Configs;

/// <summary>A colouring page whose cleared layer shows a start image.</summary>
public sealed class FullPageConfig : PageConfig, IStartTexture
{
    readonly FullPageConfigPathInfo paths;

    public FullPageConfig(FullPageConfigPathInfo paths) : base(paths) => this.paths = paths;

    public Texture? StartTexture => paths.StartImagePath.GetTexture();

    protected override Texture? SizedLikeWithoutRegions => StartTexture ?? OutlineTexture;
}
