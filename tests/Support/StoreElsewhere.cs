namespace Support;

/// <summary>A file store of its own beside the run's data folder, on the run's writer, gone with what it holds when disposed.</summary>
public sealed class StoreElsewhere : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mivelpaint-elsewhere-");

    public StoreElsewhere() => Files = new FileStore(folder.FullName, App.Runtime.Host.Writer, App.Runtime.Host.Errors);

    public FileStore Files { get; }

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public void Dispose()
    {
        App.Runtime.Host.Writer.Drain();
        folder.Delete(recursive: true);
    }
}
