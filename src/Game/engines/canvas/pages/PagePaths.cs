using System.Globalization;
using System.Runtime.InteropServices;
using Dabrimo.Utils;

namespace Dabrimo.Canvas.Configs;

/// <summary>A file of a store, the data folder for the child's work. Looking at it waits for a write that is still pending.</summary>
public sealed class PersistentPath(string localPath, FileStore store)
{
    public string LocalPath => localPath;
    public FileStore Store => store;
    public string FullPath => field ??= Path.Combine(store.Root, LocalPath);
    public bool Exists => store.Exists(LocalPath);
    public byte[]? Data => store.Read(LocalPath);

    /// <summary>The picture in the file; null when there is none or it is damaged.</summary>
    public Bitmap? GetTexture() => TextureUtil.GetTextureFromPath(store, LocalPath);

    /// <summary>
    /// Reads the raw pixels in the file straight into <paramref name="into"/>; false when there is no file. A file that
    /// cannot be read as that many pixels is set aside, because the next save would otherwise destroy what may be the
    /// only copy of a drawing, and may leave <paramref name="into"/> part written.
    /// </summary>
    public bool ReadPixels(Span<Rgba> into)
    {
        if (!Exists) return false;
        if (store.ReadInto(LocalPath, MemoryMarshal.AsBytes(into)))
        {
            RawPixels.DecodeInPlace(into);
            return true;
        }
        store.SetAside(LocalPath);
        return false;
    }
}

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

/// <summary>Page art that a menu has already loaded. What is missing is loaded by the page's path.</summary>
public sealed record LocalImage(Bitmap? outLine, Bitmap? region = null);

/// <summary>
/// A picture's path in the resources. With the version it is also the identity of the saved work, which is kept in
/// <paramref name="Store"/>, or in the run's data folder when none is handed in.
/// </summary>
public sealed record PagePath(
    string Path, int Version = 0, LocalImage? localImage = null, Bitmap? outline = null, Bitmap? region = null, FileStore? Store = null)
{
    /// <summary>Where the saved work is kept.</summary>
    public FileStore Files => Store ?? App.Data;

    /// <summary>The folder of the saved work, within the data folder.</summary>
    public string FullLocalPath => System.IO.Path.Combine(Path, Version.ToString(CultureInfo.InvariantCulture));
}
