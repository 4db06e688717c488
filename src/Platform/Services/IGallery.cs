namespace Platform.Services;

/// <summary>The user's own pictures and videos.</summary>
public interface IGallery
{
    /// <summary>The folder that holds the albums, for telling the user where to look.</summary>
    string Location { get; }

    /// <summary>Adds a picture and overwrites none. <paramref name="encodePng"/> runs off the main thread.</summary>
    void Save(string album, string fileName, Func<byte[]> encodePng);

    /// <summary>Lets the user choose a file; its full path, or null for none, comes on the main thread.</summary>
    void Pick(string title, MediaKind kind, Action<string?> onPicked);
}
