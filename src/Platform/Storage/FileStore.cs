namespace Platform.Storage;

/// <summary>
/// The files under one folder. A write is whole or absent, whoever looks at a file first waits for its pending write, and
/// a failure is reported and answered with null or false. Paths are relative to the root, or full paths inside it.
/// A write that fails (a full disk, a folder that may not be written) keeps its bytes and is tried again, newest first
/// per file, once a later write has worked or a little while has passed; the grown-up at the computer is told once, in
/// plain words, and again once everything has been saved.
/// </summary>
public sealed class FileStore
{
    /// <summary>More than any file that is written here, and little enough to read without harm.</summary>
    public const int DefaultMaxBytes = 64 * 1024 * 1024;

    /// <summary>What is kept of writes that failed, at most: beyond it the oldest are given up.</summary>
    public const long MaxKeptBytes = 256L * 1024 * 1024;

    public const string CannotSaveWords =
        "MivelPaint cannot save the child's pictures just now: the disk is full, or the app may not write to its folder. "
        + "The child can go on playing; everything is saved as soon as there is room again, as long as the app stays open.";

    public const string SavedAgainWords = "MivelPaint can save again, and has saved everything that waited.";

    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(5);

    private readonly BackgroundWriter writer;
    private readonly ErrorLog errors;

    // Writes that failed, by full path: the bytes of the newest, and the number of the request that they belong to.
    private readonly object keptGate = new();
    private readonly OrderedDictionary<string, byte[]> kept = [];
    private readonly Dictionary<string, long> newestRequest = [];
    private long requests, keptBytes, lastFailure;
    private int retrying;
    private bool behind;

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

    public bool Exists(string path) => Contains(path) && (File.Exists(Settled(path)) || KeptBytes(FullPath(path)) is not null);

    /// <summary>When the file was last written, once its pending writes are done; null when there is no such file.</summary>
    public DateTime? LastWritten(string path)
    {
        DateTime? time = null;
        Try("look at", path, () =>
        {
            if (Settled(path) is var file && KeptBytes(file) is not null)
                time = DateTime.UtcNow;
            else if (File.Exists(file))
                time = File.GetLastWriteTimeUtc(file);
        });
        return time;
    }

    /// <summary>
    /// Null when there is no such file, and, with a report, when it is too large or cannot be read. A file whose last
    /// write failed reads as that write would have left it.
    /// </summary>
    public byte[]? Read(string path, int maxBytes = DefaultMaxBytes)
    {
        byte[]? content = null;
        Try("read", path, () =>
        {
            var file = Settled(path);
            if (KeptBytes(file) is { } waiting && waiting.Length <= maxBytes)
            {
                content = waiting.ToArray();
                return;
            }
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

    /// <summary>
    /// Reads a file that holds exactly as many bytes as <paramref name="into"/> straight into it, as a file of megabytes is
    /// read without an array of its own. False when there is no such file or it holds another number of bytes, and, with a
    /// report, when it cannot be read, which may leave <paramref name="into"/> part written. A file whose last write failed
    /// reads as that write would have left it.
    /// </summary>
    public bool ReadInto(string path, Span<byte> into)
    {
        try
        {
            var file = Settled(path);
            if (KeptBytes(file) is { } waiting)
                return waiting.Length == into.Length && waiting.AsSpan().TryCopyTo(into);
            if (!File.Exists(file))
                return false;
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 0);
            if (stream.Length != into.Length)
                return false;
            stream.ReadExactly(into);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            errors.Report($"Could not read {path}", failure);
            return false;
        }
    }

    /// <summary>
    /// Some writes have failed and wait to be written, from the failure until the words that all is saved again: also
    /// while they are being tried again.
    /// </summary>
    public bool IsBehind
    {
        get
        {
            lock (keptGate)
                return behind;
        }
    }

    public bool Write(string path, byte[] bytes)
    {
        if (Resolve(path) is not { } file)
            return Try("write", path, () => FullPath(path));
        var request = Requested(file);
        var written = Try("write", path, () => AtomicFile.Replace(Root, Settled(path), bytes));
        Answered(file, request, written, bytes);
        return written;
    }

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
            var request = Requested(file);
            writer.Enqueue(file, () =>
            {
                ReadOnlyMemory<byte> bytes = default;
                var written = Try("write", path, () =>
                {
                    bytes = produce();
                    AtomicFile.Replace(Root, file, bytes);
                });
                Answered(file, request, written, bytes);
                if (!written)
                    failed?.Invoke();
            }, release);
        });
        if (!queued)
        {
            release?.Invoke();
            failed?.Invoke();
        }
    }

    /// <summary>
    /// The same for a file that <paramref name="write"/> writes piece by piece into the stream that it is given, as a file
    /// of megabytes is written without an array of its size. After a failed try it runs once more, into memory, for the
    /// bytes that are kept: it must write the same each time.
    /// </summary>
    public void WriteInBackground(string path, Action<Stream> write, Action? failed = null)
    {
        var queued = Try("write", path, () =>
        {
            var file = FullPath(path);
            var request = Requested(file);
            writer.Enqueue(file, () =>
            {
                var written = Try("write", path, () => AtomicFile.Replace(Root, file, write));
                Answered(file, request, written, written ? default : InMemory(write));
                if (!written)
                    failed?.Invoke();
            });
        });
        if (!queued)
            failed?.Invoke();
    }

    private static byte[] InMemory(Action<Stream> write)
    {
        using var memory = new MemoryStream();
        write(memory);
        return memory.ToArray();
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
        var file = Settled(path);
        Requested(file);
        if (File.Exists(file))
            File.Delete(file);
    });

    /// <summary>Reports a file that makes no sense and renames it to "*.unreadable", so that no save overwrites it.</summary>
    public bool SetAside(string path) => Try("set aside", path, () =>
    {
        var file = Settled(path);
        AtomicFile.MoveToFreeName(file, file + ".unreadable");
        errors.Report($"{file} was unreadable and has been set aside.");
    });

    /// <summary>
    /// Numbers a request to write the file, which makes a kept failure of it worthless. A while after the last failure,
    /// it is also the moment to try the kept writes again.
    /// </summary>
    private long Requested(string file)
    {
        bool due;
        long request;
        lock (keptGate)
        {
            request = newestRequest[file] = ++requests;
            if (kept.Remove(file, out var older))
                keptBytes -= older.Length;
            due = kept.Count > 0 && Environment.TickCount64 - lastFailure > RetryAfter.TotalMilliseconds;
        }
        if (due)
            TryKeptAgain();
        return request;
    }

    /// <summary>Keeps the bytes of a failed write; after a write that worked, tries those kept again.</summary>
    private void Answered(string file, long request, bool written, ReadOnlyMemory<byte> bytes)
    {
        var (tryAgain, tellSaved) = (false, false);
        lock (keptGate)
        {
            if (!written)
            {
                lastFailure = Environment.TickCount64;
                behind = true;
                // No bytes means that the caller could not make them: there is nothing to keep.
                if (newestRequest.GetValueOrDefault(file) == request && !bytes.IsEmpty)
                    Keep(file, bytes.ToArray());
            }
            else
            {
                tryAgain = kept.Count > 0;
                tellSaved = behind && !tryAgain && retrying == 0;
                behind &= !tellSaved;
            }
        }
        if (!written)
            errors.Report(CannotSaveWords);
        if (tellSaved)
            errors.Report(SavedAgainWords);
        if (tryAgain)
            TryKeptAgain();
    }

    private byte[]? KeptBytes(string file)
    {
        lock (keptGate)
            return kept.GetValueOrDefault(file);
    }

    // Under the gate.
    private void Keep(string file, byte[] bytes)
    {
        if (kept.Remove(file, out var older))
            keptBytes -= older.Length;
        kept.Add(file, bytes);
        keptBytes += bytes.Length;
        while (keptBytes > MaxKeptBytes && kept.Count > 1)
        {
            var (oldest, dropped) = kept.GetAt(0);
            kept.RemoveAt(0);
            keptBytes -= dropped.Length;
            errors.Report($"Gave up keeping {oldest}, which could not be written, to make room for newer work.");
        }
    }

    private void Retried()
    {
        lock (keptGate)
            retrying--;
    }

    private void TryKeptAgain()
    {
        KeyValuePair<string, byte[]>[] waiting;
        lock (keptGate)
        {
            waiting = [.. kept];
            kept.Clear();
            keptBytes = 0;
            retrying += waiting.Length;
            // Tried now: the next try waits its while again.
            lastFailure = Environment.TickCount64;
        }
        foreach (var (file, bytes) in waiting)
        {
            long request;
            lock (keptGate)
                request = newestRequest[file] = ++requests;
            // A newer write of the file may take this one's place before it runs.
            var ran = false;
            writer.Enqueue(file, () =>
            {
                ran = true;
                Retried();
                var written = Try("write", Path.GetRelativePath(Root, file), () => AtomicFile.Replace(Root, file, bytes));
                Answered(file, request, written, bytes);
            }, () =>
            {
                if (!ran)
                    Retried();
            });
        }
    }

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
