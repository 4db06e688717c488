/*
 * Derives the start picture's path from the base path, on first use.
 */
namespace Dabrimo.Canvas.Configs.PathInfo;

public sealed class FullPageConfigPathInfo(PagePath pagePath) : PageConfigPathInfo(pagePath)
{
    public StreamingPath StartImagePath => field ??= new(BaseStreamingPath + ".start.png");
}
