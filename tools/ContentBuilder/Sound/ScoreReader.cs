/*
 * Turns the lines of a score file into Score objects. Split cuts a file into scores at their
 * headings, NameOf takes the name from a heading, and Read turns one score into notes. Both cuts
 * go through Runs, which opens a new group at a marked line. Read sets the chord staves apart
 * first, because the other staves look their chord tones up in them while they produce notes.
 */
using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Sound;

/// <summary>Reads the notation that content/sounds/README.md explains.</summary>
public static class ScoreReader
{
    private const string Once = "once";
    private const string Loop = "loop";
    private const string Chords = "chords";
    private const double DefaultSpeed = 16;
    private const double DefaultPeak = -9;
    private const double DefaultRoom = 0.12;

    /// <summary>The lines of each score in a file.</summary>
    public static IReadOnlyList<IReadOnlyList<SourceLine>> Split(IEnumerable<SourceLine> lines) =>
        Runs(lines, line => line.Words[0] is Once or Loop);

    public static string NameOf(SourceLine heading) => heading.Words is [Once or Loop, var name, ..]
        ? name
        : throw heading.Error($"expected '{Once}' or '{Loop}' and a name");

    public static Score Read(IReadOnlyList<SourceLine> lines)
    {
        var heading = lines[0];
        var settings = new Settings(heading, heading.Words.Skip(2), "speed", "bar", "peak", "room");
        var stepSeconds = 1 / settings.Get("speed", DefaultSpeed);
        var barSteps = (int)settings.Get("bar", 0);
        var loops = heading.Words[0] == Loop;

        // A line that begins with a bar line continues the staff above it; a line that begins with
        // a word opens a new staff.
        var staves = Runs(lines.Skip(1), line => line.Text[0] != Staff.BarLine).ToLookup(run => run[0].Words[0] == Chords);
        // With one step to a bar, each bar of a chord staff names the chord for one whole bar of
        // the tune.
        var chords = staves[true].SelectMany(run => new Staff(run, barSteps: 1).Steps).Select(step => step.Text).ToList();
        var parts = staves[false].Select(run => new Staff(run, barSteps)).ToList();
        // The longest staff sets the round. In a loop of 16 steps a staff of 4 plays four times,
        // while one of 6 is refused by Staff.Notes.
        var steps = parts.Select(part => part.Steps.Count).DefaultIfEmpty().Max();

        // Chords start over when they run out: with 8 steps to a bar and 2 chords, step 17 is in
        // bar 2 and gets chord 0.
        string ChordAt(int step, SourceLine line) => chords.Count > 0 && barSteps > 0
            ? chords[step / barSteps % chords.Count]
            : throw line.Error($"a chord tone needs '{Chords}' and 'bar'");

        var notes = parts.SelectMany(part => part.Notes(loops ? steps : part.Steps.Count, stepSeconds, ChordAt)).ToList();
        if (notes.Count == 0)
            throw heading.Error("the score has no notes");
        return new Score(
            notes, loops ? steps * stepSeconds : null, settings.Get("peak", DefaultPeak), settings.Get("room", DefaultRoom));
    }

    private static List<List<SourceLine>> Runs(IEnumerable<SourceLine> lines, Func<SourceLine, bool> startsRun)
    {
        List<List<SourceLine>> runs = [];
        foreach (var line in lines)
        {
            // The first line opens a group even when it is not marked, so that no line is lost;
            // NameOf then refuses a score without a heading.
            if (runs.Count == 0 || startsRun(line))
                runs.Add([]);
            runs[^1].Add(line);
        }
        return runs;
    }
}
