/*
 * Run rejects clashing outputs, takes a lock for the rest of the build, deletes files that no job
 * claims and then builds the outdated jobs in parallel. Faults are gathered while the other jobs
 * go on, and are thrown together at the end. A job is current when its outputs and stamp exist and
 * the stamp holds its fingerprint; the outputs' contents are not read back.
 */
using System.Collections.Concurrent;

namespace MivelPaint.ContentBuilder.Building;

/// <summary>
/// Brings the output folder in line with a list of jobs. A job's stamp is removed before its outputs are touched and
/// written after the last of them, so whatever an interrupted build left undone is done by the next.
/// </summary>
public sealed class JobRunner(string outputFolder, TextWriter log)
{
    private const string StampFolder = "stamps";
    private const string LockFile = "build.lock";
    private static readonly TimeSpan LockPoll = TimeSpan.FromMilliseconds(200);

    /// <summary>Builds the changed jobs that have an output starting with <paramref name="only"/>.</summary>
    public void Run(IReadOnlyList<Job> jobs, string only = "")
    {
        RefuseSharedOutputs(jobs);
        using var turn = AwaitTurn();
        // This needs the full job list, not the part that "only" selects, or a partial build would
        // delete the other outputs.
        RemoveStrays(jobs);

        var changed = jobs
            .Where(job => job.Outputs.Any(output => output.StartsWith(only, StringComparison.Ordinal)) && !IsCurrent(job))
            .ToList();
        var progress = new ProgressLine(log, changed.Count);
        var faults = new ConcurrentBag<ContentException>();
        // Without buffering, workers take one job at a time, so none waits in a chunk behind a
        // slow one.
        var oneAtATime = Partitioner.Create(changed, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                Build(job);
            }
            catch (Exception failure)
            {
                // Other exceptions are wrapped and blamed on the job's origin, because one that
                // escaped would end the loop early.
                faults.Add(failure as ContentException ?? job.Origin.Error($"{job.Name}: {failure}", failure));
            }
            progress.Advance();
        });

        if (!faults.IsEmpty)
            throw new AggregateException(faults);
        progress.Finish();
    }

    private static void RefuseSharedOutputs(IEnumerable<Job> jobs)
    {
        // Paths that differ only in case would be one file on some file systems.
        var makers = new Dictionary<string, Job>(StringComparer.OrdinalIgnoreCase);
        foreach (var (job, output) in jobs.SelectMany(job => job.Outputs, (job, output) => (job, output)))
        {
            if (!makers.TryAdd(output, job))
                throw job.Origin.Error($"{output} is already made by {makers[output].Origin}");
        }
    }

    /// <summary>Two builds at once would take each other's temporary files for strays.</summary>
    private FileStream AwaitTurn()
    {
        Directory.CreateDirectory(outputFolder);
        while (true)
        {
            try
            {
                // The open handle is the lock, not the file's presence, so a file left by a killed
                // build blocks nobody.
                return new FileStream(FullPath(LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(FullPath(LockFile)))
            {
                Thread.Sleep(LockPoll);
            }
        }
    }

    private void RemoveStrays(IEnumerable<Job> jobs)
    {
        // Temporary files of an interrupted build are not in this set, so they go too.
        var wanted = jobs.SelectMany(job => job.Outputs.Append(Stamp(job))).Append(LockFile).Select(FullPath).ToHashSet();
        foreach (var file in Directory.GetFiles(FullPath(""), "*", SearchOption.AllDirectories).Except(wanted))
            File.Delete(file);
    }

    private bool IsCurrent(Job job) =>
        job.Outputs.Append(Stamp(job)).Select(FullPath).All(File.Exists)
        && File.ReadAllText(FullPath(Stamp(job))) == job.Fingerprint.Hash;

    private void Build(Job job)
    {
        var contents = job.Build();
        // Checked before the stamp is deleted, so a failure up to here leaves the previous outputs
        // untouched.
        if (contents.Length != job.Outputs.Count)
            throw job.Origin.Error($"{job.Name}: made {contents.Length} files for {job.Outputs.Count} outputs");

        var stamp = FullPath(Stamp(job));
        Directory.CreateDirectory(FullPath(StampFolder));
        File.Delete(stamp);
        foreach (var (output, bytes) in job.Outputs.Select(FullPath).Zip(contents))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);
            // Moving a finished temporary file into place keeps a half-written one from ever
            // bearing the output's name.
            File.WriteAllBytes(output + ".tmp", bytes);
            File.Move(output + ".tmp", output, overwrite: true);
        }
        File.WriteAllText(stamp, job.Fingerprint.Hash);
    }

    /// <summary>
    /// The name comes from the output paths, so a job whose outputs change gets a new stamp and the
    /// old one becomes a stray.
    /// </summary>
    private static string Stamp(Job job) => $"{StampFolder}/{Fingerprint.Of(job.Outputs)}";

    private string FullPath(string output) => Path.GetFullPath(Path.Combine(outputFolder, output));
}
