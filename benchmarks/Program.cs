/*
 * Opens one window and one Bench and runs the chosen benchmark classes through them in order of
 * name, so a case starts from the state that the one before left. Memory is printed after each
 * case; start-up time, the stalls that Bench gathered and the highest peak follow at the end.
 */
using System.Diagnostics;
using Benchmarks;
using Desktop;
using Desktop.Windowing;

// Plays each case in a real window and prints its frame times. Words on the command line choose cases by name.
var software = args.Contains("--software");
var words = args.Except(["--software"]).ToArray();
// IsClass keeps out the interface, which is assignable to itself but cannot be created. The query
// is lazy, so each object is made only when the loop reaches it. The word "paint" picks
// PaintBenchmark alone.
var cases = typeof(Bench).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => words.Length == 0 || words.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!);

var data = Directory.CreateTempSubdirectory("mivelpaint-");
try
{
    using var process = Process.GetCurrentProcess();
    var size = software ? new WindowSize(1280, 720) : new WindowSize(1920, 1080);
    using var run = new DesktopRun(new LaunchOptions(data.FullName, size, software, null));
    run.Frame(1f / 90);
    run.Presenter.Gpu?.Flush(submit: true, synchronous: true);
    var firstFrame = DateTime.Now - process.StartTime;
    process.Refresh();
    // On a busy machine the wall clock mostly measures waiting for a turn; the processor time tells how much work it was.
    var startWork = process.TotalProcessorTime;

    using var bench = new Bench(run);
    process.Refresh();
    // Setting the peak back for a case loses the earlier one, so the highest is carried here:
    // peaks of 400 and then 300 MB leave 400.
    var runPeak = process.PeakWorkingSet64;
    foreach (var benchmark in cases)
    {
        CasePeak.Reset();
        benchmark.Run(bench);
        process.Refresh();
        // Read before the forced collection, to show what the case itself left; the live heap and
        // the size "once collected" are read after it.
        var (resident, heap, casePeak) = (process.WorkingSet64, GC.GetGCMemoryInfo(), process.PeakWorkingSet64);
        runPeak = Math.Max(runPeak, casePeak);
        long cached = 0;
        bench.Gpu?.GetResourceCacheUsage(out _, out cached);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        process.Refresh();
        var peaks = CasePeak.Resets ? $"the case's peak {casePeak >> 20} MB, the run's so far {runPeak >> 20} MB" : $"the peak so far {runPeak >> 20} MB";
        Console.WriteLine($"memory after {benchmark.GetType().Name}: {resident >> 20} MB, {peaks}; " +
            $"managed heap {heap.HeapSizeBytes >> 20} MB, of which {GC.GetTotalMemory(false) >> 20} MB live; drawing library's cache {cached >> 20} MB; " +
            $"{process.WorkingSet64 >> 20} MB once collected");
    }

    Console.WriteLine($"first frame on the screen {firstFrame.TotalSeconds:F2} s after the process started, " +
        $"which had used {startWork.TotalSeconds:F2} s of processor time on all its threads by then");
    Console.WriteLine(bench.Stalls.Count == 0
        ? "no timed frame outside a scene change took over 50 ms"
        : $"timed frames outside a scene change over 50 ms:{string.Concat(bench.Stalls.Select(stall => $"\n  {stall}"))}");
    process.Refresh();
    Console.WriteLine($"peak memory {Math.Max(runPeak, process.PeakWorkingSet64) >> 20} MB");
}
finally
{
    // The using declarations end with the try block, so the bench and then the window are disposed
    // before their data goes.
    data.Delete(recursive: true);
}
