using System.Diagnostics;

namespace Platform.Storage;

/// <summary>
/// Writes that are whole or absent: the bytes go to a draft, which is flushed and then renamed. Drafts lie in one folder
/// and carry their process's number, so those of a killed run are found without a search and those of a second running
/// copy are left alone.
/// </summary>
internal static class AtomicFile
{
    private const string DraftPrefix = ".unfinished-";
    private const string DraftSuffix = ".tmp";

    /// <summary>No write takes this long, so the number on an older draft has passed to some other process.</summary>
    private static readonly TimeSpan LongestWrite = TimeSpan.FromMinutes(10);

    public static void Replace(string draftFolder, string file, ReadOnlyMemory<byte> bytes) =>
        Replace(draftFolder, file, stream => stream.Write(bytes.Span));

    /// <summary>The same for a file that <paramref name="write"/> writes into the draft piece by piece.</summary>
    public static void Replace(string draftFolder, string file, Action<Stream> write) =>
        Write(draftFolder, file, write, draft => File.Move(draft, file, overwrite: true));

    public static void Add(string draftFolder, string file, ReadOnlyMemory<byte> bytes) =>
        Write(draftFolder, file, stream => stream.Write(bytes.Span), draft => MoveToFreeName(draft, file));

    /// <summary>Never overwrites: "a.png" becomes "a (2).png", then "a (3).png".</summary>
    public static void MoveToFreeName(string source, string wanted)
    {
        var extension = Path.GetExtension(wanted);
        for (var number = 1; ; number++)
        {
            var target = number == 1 ? wanted : $"{wanted[..^extension.Length]} ({number}){extension}";
            try
            {
                File.Move(source, target, overwrite: false);
                return;
            }
            catch (IOException) when (Path.Exists(target) && File.Exists(source))
            {
                // Taken: try the next number.
            }
        }
    }

    public static void DeleteAbandonedDrafts(string draftFolder)
    {
        if (!Directory.Exists(draftFolder))
            return;
        foreach (var draft in Directory.GetFiles(draftFolder, $"{DraftPrefix}*{DraftSuffix}"))
        {
            var owner = Path.GetFileName(draft)[DraftPrefix.Length..].Split('-')[0];
            var age = DateTime.UtcNow - File.GetLastWriteTimeUtc(draft);
            if (int.TryParse(owner, out var processId) && (age > LongestWrite || !IsRunning(processId)))
                File.Delete(draft);
        }
    }

    private static void Write(string draftFolder, string file, Action<Stream> write, Action<string> commit)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = Path.Combine(draftFolder, $"{DraftPrefix}{Environment.ProcessId}-{Guid.NewGuid():N}{DraftSuffix}");
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            commit(draft);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
