namespace Platform.Skeletons;

/// <summary>
/// Skeleton files read once and shared by every figure made from them. A file's data can be let go of, or read again
/// from its bytes, which brings back its skins as they were stored. A file can be read ahead, and is then parsed on
/// another thread while the app goes on.
/// </summary>
public sealed class SkeletonLibrary(Func<string, byte[]> read)
{
    private readonly Dictionary<string, SkeletonData> loaded = [];
    private readonly Dictionary<string, Task<SkeletonData>> coming = [];

    /// <summary>The file's data; one read ahead and still being parsed is waited for.</summary>
    public SkeletonData this[string path]
    {
        get
        {
            if (loaded.TryGetValue(path, out var known)) return known;
            var data = coming.Remove(path, out var parsing) ? parsing.GetAwaiter().GetResult() : SkeletonData.Parse(read(path));
            return loaded[path] = data;
        }
    }

    public bool IsLoaded(string path) => loaded.ContainsKey(path);

    /// <summary>Reads the file now, on this thread, and parses it on another, for figures that are soon to be made.</summary>
    public void ReadAhead(string path)
    {
        if (loaded.ContainsKey(path) || coming.ContainsKey(path)) return;
        var bytes = read(path);
        coming[path] = Task.Run(() => SkeletonData.Parse(bytes));
    }

    public void Clear(string path)
    {
        loaded.Remove(path);
        // A parse under way finishes unseen, and the next figure reads the file again.
        coming.Remove(path);
    }

    public SkeletonData Reload(string path)
    {
        Clear(path);
        return this[path];
    }
}
