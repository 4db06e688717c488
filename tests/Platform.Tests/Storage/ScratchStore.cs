namespace Platform.Tests.Storage;

/// <summary>A file store in a folder of its own, whose writer can be held up.</summary>
internal sealed class ScratchStore : IDisposable
{
    private readonly DirectoryInfo parent = Directory.CreateTempSubdirectory();
    private readonly StringWriter log = new();

    public ScratchStore()
    {
        Errors = new ErrorLog(log);
        Writer = new BackgroundWriter(Errors);
        Files = new FileStore(parent.CreateSubdirectory("data").FullName, Writer, Errors);
    }

    public ErrorLog Errors { get; }
    public BackgroundWriter Writer { get; }
    public FileStore Files { get; }
    public string Reports => log.ToString();

    /// <summary>Every file in or beside the store once the writer is idle, by its path from the root.</summary>
    public string[] Listing()
    {
        Writer.Drain();
        return [.. parent.EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Files.Root, file.FullName).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Keeps later writes waiting until the returned action is called.</summary>
    public Action HoldWriter()
    {
        var released = new TaskCompletionSource();
        Writer.Enqueue("hold", released.Task.Wait);
        return released.SetResult;
    }

    public void Dispose()
    {
        Writer.Dispose();
        parent.Delete(recursive: true);
    }
}
