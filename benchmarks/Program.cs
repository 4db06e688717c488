using Benchmarks;
using Desktop;
using Desktop.Windowing;

// Plays each case in a real window and prints its frame times. Words on the command line choose cases by name.
var software = args.Contains("--software");
var words = args.Except(["--software"]).ToArray();
var cases = typeof(Bench).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => words.Length == 0 || words.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name)
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!);

var data = Directory.CreateTempSubdirectory("mivelpaint-");
try
{
    var size = software ? new WindowSize(1280, 720) : new WindowSize(1920, 1080);
    using var run = new DesktopRun(new LaunchOptions(data.FullName, size, software, null));
    using var bench = new Bench(run);
    foreach (var benchmark in cases) benchmark.Run(bench);
}
finally
{
    data.Delete(recursive: true);
}
