namespace Platform.Storage;

/// <summary>
/// Fetches the bytes behind a file address ("file:///...") on another thread. Other kinds of address fail: the app
/// reads only what ships with it this way.
/// </summary>
public sealed class FileRequest
{
    readonly Task<byte[]> reading;

    FileRequest(Task<byte[]> reading) => this.reading = reading;

    public bool IsDone => reading.IsCompleted;

    /// <summary>The file's bytes once the request is done; null if it failed.</summary>
    public byte[]? Bytes => reading.IsCompletedSuccessfully ? reading.Result : null;

    /// <summary>Why it failed, once done.</summary>
    public Exception? Error => reading.Exception?.GetBaseException();

    /// <summary>The address of a file, for a host where addresses of local files carry the file scheme.</summary>
    public static string AddressOf(string fullPath) => new Uri(Path.GetFullPath(fullPath)).AbsoluteUri;

    public static FileRequest Get(string address) => new(Task.Run(() =>
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !uri.IsFile)
            throw new NotSupportedException($"Only file addresses are read, not '{address}'.");
        return File.ReadAllBytes(uri.LocalPath);
    }));

    /// <summary>For a routine: waits until the request is done.</summary>
    public Wait Done => Wait.Until(() => IsDone);
}
