/*
 * Plans the jobs of every content set and runs them, or hands over to the sheet command; content
 * faults are printed one to a line and give exit code 1.
 */
using System.CommandLine;
using MivelPaint.ContentBuilder;
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Sheets;

var only = new Option<string>("--only") { Description = "Build only the outputs whose path starts with this" };
var build = new RootCommand("Turns content/ into the pictures and sounds under artifacts/content/") { only, SheetCommand.Create() };
build.SetAction(arguments =>
{
    var workspace = Workspace.Around(Environment.CurrentDirectory);
    // The list completes all planning, so a faulty recipe stops the build before any job runs.
    var jobs = ContentSets.All.AsParallel().AsOrdered().SelectMany(set => set.Plan(workspace)).ToList();
    new JobRunner(workspace.OutputFolder, Console.Out).Run(jobs, arguments.GetValue(only) ?? "");
});

try
{
    // The library's own handler would swallow the exceptions that the catch below reports.
    return build.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (ContentException.Within(failure) is { Count: > 0 } faults)
{
    foreach (var fault in faults)
        Console.Error.WriteLine(fault.Message);
    return 1;
}
