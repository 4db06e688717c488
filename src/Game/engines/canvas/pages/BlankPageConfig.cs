/*
 * Describes a page that has only a size and two files for saved work, in a folder named by page
 * path and version.
 */
using Dabrimo.Utils;

namespace Dabrimo.Canvas.Configs;

/// <summary>A page without art.</summary>
public sealed class BlankPageConfig(PagePath pagePath, int width, int height) : SavedPage
{
    const int IconWidth = 400;

    /// <summary>
    /// Saved glitter must hold width times height bytes: 800 by 600 needs 480000.
    /// </summary>
    public override Int2 Size { get; } = new(width, height);
    public override Int2 IconSize => VectorUtil.ResizeToMaxDimension(Size, IconWidth);

    /// <summary>Holds raw pixels in spite of its name.</summary>
    protected override PersistentPath ChangesFile { get; } = new(Path.Combine(pagePath.FullLocalPath, "user.png"));

    protected override PersistentPath IconFile { get; } = new(Path.Combine(pagePath.FullLocalPath, "icon.png"));
}
