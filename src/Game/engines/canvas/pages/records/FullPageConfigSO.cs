/*
 * Adds a start picture to the page record, read from the page that Build makes from the
 * description.
 */
using Dabrimo.Canvas.Configs.PathInfo;

namespace Dabrimo.Canvas.Configs;

public sealed class FullPageConfigSO : PageRecord<FullPageConfig>, IStartTexture
{
    public Texture? StartTexture => Page.StartTexture;

    protected override FullPageConfig Build() => new(new FullPageConfigPathInfo(new PagePath(streamingAssetPath, version, LocalImage)));
}
