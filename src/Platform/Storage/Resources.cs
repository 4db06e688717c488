namespace Platform.Storage;

/// <summary>
/// The content that ships with the app, by path without extension. A missing resource is null. Asking twice gives the
/// same object for as long as anything holds it, so copy a bitmap before editing it.
/// </summary>
public sealed class Resources
{
    readonly FileStore files;
    readonly Dictionary<string, WeakReference> loaded = [];

    internal Resources(FileStore files) => this.files = files;

    /// <summary>Reads only the size; the pixels are decoded on first use.</summary>
    public Bitmap? Bitmap(string path) =>
        Load(path + ".png", file => new Bitmap(PictureFile.ReadPngSize(file), () => File.ReadAllBytes(file)) { Name = Path.GetFileName(path) });

    public AudioClip? Clip(string path) => Clip(path, ".wav") ?? Clip(path, ".ogg");

    public Font? Font(string path) => Load(path + ".ttf", file => new Font(file));

    /// <summary>Any other file, by its path with the extension.</summary>
    public byte[]? Bytes(string path) => files.Read(path);

    /// <summary>The paths, without extension, of the files in a folder, in the order of their names.</summary>
    public IReadOnlyList<string> List(string folder) => files.Contains(folder) && Directory.Exists(files.FullPath(folder))
        ? [.. Directory.GetFiles(files.FullPath(folder)).Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Gives back the memory of all textures and clips that nothing holds. It takes a moment: hide it in a scene change.</summary>
    public void ReleaseUnused()
    {
        // Collected first: a texture's graphics memory goes once nothing holds the texture.
        Runtime.Collect();
        App.Runtime.Graphics.ReleaseUnused();
        App.Runtime.Host.ReturnFreedMemory?.Invoke();
    }

    AudioClip? Clip(string path, string extension) => Load(path + extension, file => AudioClip.FromFile(Path.GetFileName(path), file));

    T? Load<T>(string path, Func<string, T> open) where T : class
    {
        if (loaded.GetValueOrDefault(path)?.Target is T known) return known;
        if (!files.Exists(path)) return null;
        var resource = open(files.FullPath(path));
        loaded[path] = new WeakReference(resource);
        return resource;
    }
}
