namespace Dabrimo.Canvas.Configs;

/// <summary>A read-only picture of the resources, or the texture that was handed over in its place.</summary>
public sealed class StreamingPath(string localPath, Bitmap? texture = null)
{
    public string LocalPath => localPath;
    public Bitmap? Texture2D { get; } = texture ?? App.Resources.Bitmap(Path.ChangeExtension(localPath, null));

    /// <summary>The picture for showing. It is shared and not decoded before it is drawn, so that a menu can name hundreds.</summary>
    public Bitmap? GetTexture()
    {
        if (Texture2D is null) App.Log($"TExture Null: {LocalPath}");
        return Texture2D;
    }

    /// <summary>
    /// A copy of the picture whose pixels are never blended with their neighbours. The shared picture keeps no pixels of
    /// its own for it: a page-sized region map would otherwise be held twice while the page is open.
    /// </summary>
    public Bitmap? GetExactCopy() => GetTexture() is { } source
        ? new Bitmap(source.Size, source.CopyPixels()) { Name = $"StreamingPath {LocalPath}", Smooth = false }
        : null;
}
