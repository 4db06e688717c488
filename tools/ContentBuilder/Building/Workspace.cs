using System.Collections.Concurrent;

namespace MivelPaint.ContentBuilder.Building;

/// <summary>The repository as the builder reads it. Paths in and out are relative to its root, with forward slashes.</summary>
public sealed class Workspace(string root)
{
    private const string SolutionFile = "MivelPaint.slnx";
    private const string CodeFolder = "tools/ContentBuilder";

    private readonly ConcurrentDictionary<string, Fingerprint> hashes = new();

    public string OutputFolder => FullPath("artifacts/content");

    /// <summary>Finds the repository that holds a folder.</summary>
    public static Workspace Around(string folder)
    {
        for (var candidate = new DirectoryInfo(folder); candidate is not null; candidate = candidate.Parent)
        {
            if (File.Exists(Path.Combine(candidate.FullName, SolutionFile)))
                return new Workspace(candidate.FullName);
        }
        throw new SourceLine(folder).Error($"no {SolutionFile} in or above this folder");
    }

    public string FullPath(string path) => Path.Combine(root, path);

    /// <summary>The matching files in and below a folder, in an order that is the same on every system.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern) => Directory.Exists(FullPath(folder))
        ? [.. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    /// <summary>A file's path below a folder, without its extension.</summary>
    public static string NameBelow(string folder, string file) => Path.ChangeExtension(file[(folder.Length + 1)..], null);

    public byte[] Bytes(string file) => File.ReadAllBytes(Existing(file));

    public string Text(string file) => File.ReadAllText(Existing(file));

    /// <summary>The trimmed lines of a file, less the empty ones and those that start with #.</summary>
    public IEnumerable<SourceLine> Lines(string file) => File.ReadLines(Existing(file))
        .Select((text, index) => new SourceLine(file, index + 1, text.Trim()))
        .Where(line => line.Text is not ("" or ['#', ..]));

    public Fingerprint Hash(string file) => hashes.GetOrAdd(file, _ => Fingerprint.Of(Bytes(file)));

    /// <summary>The fingerprint of some of the builder's own source folders.</summary>
    public Fingerprint Code(params string[] folders) =>
        Fingerprint.Of(folders.SelectMany(folder => Files($"{CodeFolder}/{folder}", "*.cs")).Select(file => Hash(file).Hash));

    private string Existing(string file) =>
        File.Exists(FullPath(file)) ? FullPath(file) : throw new SourceLine(file).Error("the file is missing");
}
