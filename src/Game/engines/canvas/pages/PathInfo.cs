/*
 * Derives the files of a page from one path: art by adding a suffix to it, saved work inside its
 * version folder.
 */
namespace Dabrimo.Canvas.Configs.PathInfo;

/// <summary>Where everything of one page lives. Each path is made on first use.</summary>
public class PageConfigPathInfo(PagePath pagePath, LocalImage? localImage = null)
{
    public string BaseStreamingPath => pagePath.Path;
    public Bitmap? outline => localImage?.outLine;

    /// <summary>
    /// Path "a/cat" is looked up in the resources as "a/cat.outline", but only when no outline was
    /// handed in.
    /// </summary>
    public StreamingPath OutlinePath => field ??= new(BaseStreamingPath + ".outline.png", outline);
    public StreamingPath RegionPath => field ??= new(BaseStreamingPath + ".regions.png", localImage?.region);
    public StreamingPath OriginalIconPath => field ??= new(BaseStreamingPath + ".icon.png");
    /// <summary>
    /// Path "a/cat" with version 2 gives "a/cat/2/icon.png", so another version starts without
    /// saved work.
    /// </summary>
    public PersistentPath UserIconPath => field ??= new(Path.Combine(pagePath.FullLocalPath, "icon.png"), pagePath.Files);
    public PersistentPath UserChangesPath => field ??= new(Path.Combine(pagePath.FullLocalPath, "changes.raw"), pagePath.Files);
}

public sealed class FullPageConfigPathInfo(PagePath pagePath) : PageConfigPathInfo(pagePath)
{
    public StreamingPath StartImagePath => field ??= new(BaseStreamingPath + ".start.png");
}
