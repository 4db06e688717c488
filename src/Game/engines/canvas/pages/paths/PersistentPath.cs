using Dabrimo.Utils;

namespace Dabrimo.Canvas.Configs;

/// <summary>A file in the data folder. Looking at it waits for a write that is still pending.</summary>
public sealed class PersistentPath(string localPath)
{
    public string LocalPath => localPath;
    public string FullPath => field ??= Path.Combine(App.Data.Root, LocalPath);
    public bool Exists => App.Data.Exists(LocalPath);
    public byte[]? Data => App.Data.Read(LocalPath);

    /// <summary>The picture in the file; null when there is none or it is damaged.</summary>
    public Bitmap? GetTexture() => TextureUtil.GetTextureFromPath(LocalPath);

    /// <summary>
    /// The raw pixels in the file, or null. A file that cannot be read as this size is set aside, because the next save
    /// would otherwise destroy what may be the only copy of a drawing.
    /// </summary>
    public Bitmap? GetTexture(Int2 size)
    {
        if (!Exists) return null;
        if (Data is { } bytes && RawPixels.Decode(bytes, size) is { } layer) return layer;
        App.Data.SetAside(LocalPath);
        return null;
    }
}
