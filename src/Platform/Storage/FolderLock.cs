namespace Platform.Storage;

/// <summary>
/// Holds a folder for one running copy of the app, so that two copies never paint over each other's pictures. The
/// hold is a lock on a small file that the system lets go of when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = ".in-use";

    private readonly FileStream held;

    private FolderLock(FileStream held) => this.held = held;

    /// <exception cref="FolderInUseException">Another running copy holds the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static FolderLock Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, FileName);
        try
        {
            // The file itself stays: removing it could let a third copy lock a new file while a second still waits.
            return new FolderLock(new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException failure) when (failure is not FileNotFoundException and not DirectoryNotFoundException && File.Exists(file))
        {
            throw new FolderInUseException(folder, failure);
        }
    }

    public void Dispose() => held.Dispose();
}
