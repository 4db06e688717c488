namespace Platform.Services;

/// <summary>Links and sharing through the system's handlers, which get only web and mail addresses and our own files.</summary>
public sealed class SystemHandover(ISystemShell shell, FileStore data, FileStore cache, ErrorLog errors) : ILinks, IShareSheet
{
    public bool Open(string address) => Try($"open {address}", () =>
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            throw new IOException("It is not a web or mail address.");
        shell.Open(uri);
    });

    public bool OpenAppSettings() =>
        Try("open the data folder", () => shell.Open(FileAddress(Directory.CreateDirectory(data.Root).FullName)));

    /// <summary>The text goes to the clipboard and the picture to its handler; a subject has no place in either.</summary>
    public bool Share(string cachePath, string subject, string text) => Try($"share {cachePath}", () =>
    {
        if (!cache.Exists(cachePath))
            throw new FileNotFoundException("The cache folder holds no such file.");
        shell.CopyToClipboard(text);
        shell.Open(FileAddress(cache.FullPath(cachePath)));
    });

    private static Uri FileAddress(string fullPath) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = fullPath.Replace("%", "%25") }.Uri;

    private bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            errors.Report($"Could not {what}", failure);
            return false;
        }
    }
}
