namespace Platform.Storage;

/// <summary>
/// The files under one folder. A write is whole or absent, whoever looks at a file first waits for its pending write, and
/// a failure is reported and answered with null or false. Paths are relative to the root, or full paths inside it.
/// </summary>
public sealed class FileStore
{
    /// <summary>More than any file that is written here, and little enough to read without harm.</summary>
    public const int DefaultMaxBytes = 64 * 1024 * 1024;

    private readonly BackgroundWriter writer;
    private readonly ErrorLog errors;

    public FileStore(string root, BackgroundWriter writer, ErrorLog errors)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        this.writer = writer;
        this.errors = errors;
        Try("tidy", Root, () => AtomicFile.DeleteAbandonedDrafts(Root));
    }

    public string Root { get; }

    public bool Contains(string path) => Resolve(path) is not null;

    /// <exception cref="OutsideFolderException">The path would leave the root.</exception>
    public string FullPath(string path) => Resolve(path) ?? throw new OutsideFolderException(path, Root);

    public bool Exists(string path) => Contains(path) && File.Exists(Settled(path));

    /// <summary>When the file was last written, once its pending writes are done; null when there is no such file.</summary>
    public DateTime? LastWritten(string path)
    {
        DateTime? time = null;
        Try("look at", path, () =>
        {
            if (Settled(path) is var file && File.Exists(file))
                time = File.GetLastWriteTimeUtc(file);
        });
        return time;
    }

    /// <summary>Null when there is no such file, and, with a report, when it is too large or cannot be read.</summary>
    public byte[]? Read(string path, int maxBytes = DefaultMaxBytes)
    {
        byte[]? content = null;
        Try("read", path, () =>
        {
            var file = Settled(path);
            if (!File.Exists(file))
                return;
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 0);
            if (stream.Length > maxBytes)
                throw new IOException($"It holds {stream.Length} bytes, and at most {maxBytes} are expected.");
            var bytes = GC.AllocateUninitializedArray<byte>((int)stream.Length);
            stream.ReadExactly(bytes);
            content = bytes;
        });
        return content;
    }

    public bool Write(string path, byte[] bytes) => Try("write", path, () => AtomicFile.Replace(Root, Settled(path), bytes));

    /// <param name="path">The file to create or replace.</param>
    /// <param name="produce">Runs on the writer's thread, or not at all if a newer write of the file comes first.</param>
    /// <param name="release">Hands back what <paramref name="produce"/> borrowed. Runs exactly once, on any thread.</param>
    /// <param name="failed">
    /// Runs, on any thread, when the write was tried and failed (a full disk, a folder that may not be written), after
    /// the failure is reported. The file then holds what it held before.
    /// </param>
    public void WriteInBackground(string path, Func<byte[]> produce, Action? release = null, Action? failed = null) =>
        WriteInBackground(path, () => (ReadOnlyMemory<byte>)produce(), release, failed);

    /// <summary>The same for bytes that fill only part of a borrowed array.</summary>
    public void WriteInBackground(string path, Func<ReadOnlyMemory<byte>> produce, Action? release = null, Action? failed = null)
    {
        var queued = Try("write", path, () =>
        {
            var file = FullPath(path);
            writer.Enqueue(file, () =>
            {
                if (!Try("write", path, () => AtomicFile.Replace(Root, file, produce())))
                    failed?.Invoke();
            }, release);
        });
        if (!queued)
        {
            release?.Invoke();
            failed?.Invoke();
        }
    }

    /// <summary>Writes a new file and replaces none: a name that is taken gets a number.</summary>
    public void AddInBackground(string path, Func<byte[]> produce) => Try("write", path, () =>
    {
        var file = FullPath(path);
        writer.Enqueue($"{file} {Guid.NewGuid()}", () => Try("write", path, () => AtomicFile.Add(Root, file, produce())));
    });

    /// <summary>True when the file is gone afterwards.</summary>
    public bool Delete(string path) => Try("delete", path, () =>
    {
        if (Settled(path) is var file && File.Exists(file))
            File.Delete(file);
    });

    /// <summary>Reports a file that makes no sense and renames it to "*.unreadable", so that no save overwrites it.</summary>
    public bool SetAside(string path) => Try("set aside", path, () =>
    {
        var file = Settled(path);
        AtomicFile.MoveToFreeName(file, file + ".unreadable");
        errors.Report($"{file} was unreadable and has been set aside.");
    });

    private string? Resolve(string path)
    {
        if (path.Contains('\0'))
            return null;
        var full = Path.GetFullPath(path, Root);
        var inside = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        return full.Length > inside.Length && full.StartsWith(inside, StringComparison.Ordinal) ? full : null;
    }

    private string Settled(string path)
    {
        var file = FullPath(path);
        writer.WaitFor(file);
        return file;
    }

    private bool Try(string verb, string path, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            errors.Report($"Could not {verb} {path}", failure);
            return false;
        }
    }
}
