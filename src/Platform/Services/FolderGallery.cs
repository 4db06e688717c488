/*
 * Maps albums to subfolders of a picture store and leaves picking to the system shell.
 */
namespace Platform.Services;

/// <summary>A gallery whose albums are folders.</summary>
public sealed class FolderGallery(FileStore pictures, ISystemShell shell) : IGallery
{
    public string Location => pictures.Root;

    /// <summary>
    /// The encoder is passed on without being called, so the caller does not wait for it here.
    /// </summary>
    public void Save(string album, string fileName, Func<byte[]> encodePng) =>
        pictures.AddInBackground(Path.Combine(album, fileName), encodePng);

    public void Pick(string title, MediaKind kind, Action<string?> onPicked) => shell.PickFile(title, kind, onPicked);
}
