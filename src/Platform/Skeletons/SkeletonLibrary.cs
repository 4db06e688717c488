namespace Platform.Skeletons;

/// <summary>
/// Skeleton files read once and shared by every figure made from them. A file's data can be let go of, or read again
/// from its bytes, which brings back its skins as they were stored.
/// </summary>
public sealed class SkeletonLibrary(Func<string, byte[]> read)
{
    private readonly Dictionary<string, SkeletonData> loaded = [];

    public SkeletonData this[string path] =>
        loaded.TryGetValue(path, out var known) ? known : loaded[path] = SkeletonData.Parse(read(path));

    public bool IsLoaded(string path) => loaded.ContainsKey(path);

    public void Clear(string path) => loaded.Remove(path);

    public SkeletonData Reload(string path)
    {
        Clear(path);
        return this[path];
    }
}
