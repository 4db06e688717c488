using System.Diagnostics;

namespace MivelPaint.ContentBuilder.Building;

/// <summary>Reports progress in whole lines, a few seconds apart, because a build log cannot redraw a line.</summary>
internal sealed class ProgressLine(TextWriter log, int total)
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Lock gate = new();
    private TimeSpan lastReport;
    private int done;

    public void Advance()
    {
        lock (gate)
        {
            done++;
            if (clock.Elapsed - lastReport < Interval)
                return;
            lastReport = clock.Elapsed;
            log.WriteLine($"Content: {done} of {total} ({100 * done / total}%)");
        }
    }

    public void Finish() =>
        log.WriteLine(total == 0 ? "Content: up to date" : $"Content: built {total} in {clock.Elapsed.TotalSeconds:0.0} s");
}
