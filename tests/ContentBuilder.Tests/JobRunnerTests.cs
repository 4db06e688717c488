/*
 * Runs the job runner twice over one temporary folder and checks what the second run built, kept
 * and removed.
 */
using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Tests;

public sealed class JobRunnerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void BuildsWhatChangedOrIsMissingAndRemovesTheRest()
    {
        Run(Make("same", 1, 1), Make("changed", 1, 1), Make("lost", 1, 1), Make("dropped", 1, 1));
        File.Delete(Path.Combine(folder, "lost"));
        // The runner gets 2 as content for all three jobs, so a 1 still found in "same" shows that
        // a matching fingerprint left the old file alone.
        Run(Make("same", 1, 2), Make("changed", 2, 2), Make("lost", 1, 2));

        Assert.Equal([1, 2, 2], new[] { "same", "changed", "lost" }.Select(name => (int)File.ReadAllBytes($"{folder}/{name}")[0]));
        Assert.False(File.Exists(Path.Combine(folder, "dropped")));
    }

    private static Job Make(string name, int version, byte content) =>
        new(new SourceLine("list.txt"), Fingerprint.Of(version.ToString()), name, () => [content]);

    private void Run(params Job[] jobs) => new JobRunner(folder, TextWriter.Null).Run(jobs);
}
