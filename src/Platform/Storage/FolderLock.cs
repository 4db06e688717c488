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
    /// <exception cref="IOException">The folder cannot be made, or the file in it made or read.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be read.</exception>
    public static FolderLock Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, FileName);
        // The file is made first, apart, so that a full or read-only disk is not taken for another copy's hold. It
        // stays: removing it could let a third copy lock a new file while a second still waits.
        if (!File.Exists(file))
        {
            try
            {
                new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite).Dispose();
            }
            catch (IOException) when (File.Exists(file))
            {
                // Another copy made it at the same moment: whose hold it is shows below.
            }
        }
        try
        {
            // Reading is enough to hold it, and works on a disk that is read-only.
            return new FolderLock(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (failure is not FileNotFoundException)
        {
            throw new FolderInUseException(folder, failure);
        }
    }

    public void Dispose() => held.Dispose();
}
