using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Sound;

/// <summary>What one instrument plays in a score: its name and settings, then bars of steps over one or more lines.</summary>
internal sealed class Staff
{
    public const char BarLine = '|';

    private const string Rest = ".";
    private const string Hold = "-";
    private const char SoftMark = '?';
    private const double SoftLevel = 0.5;
    private const int DefaultOctave = 4;

    private readonly SourceLine origin;

    /// <param name="lines">The staff's first line and those that continue it.</param>
    /// <param name="barSteps">How many steps every bar must have; 0 for any number.</param>
    public Staff(IReadOnlyList<SourceLine> lines, int barSteps)
    {
        origin = lines[0];
        var bars = lines.SelectMany(line => line.Text.Split(BarLine).Skip(1).Select(bar => line with { Text = bar })).ToList();
        if (bars.Find(bar => barSteps > 0 && bar.Words.Length != barSteps) is { } uneven)
            throw uneven.Error($"the bar '{uneven.Text.Trim()}' should have {barSteps} steps");
        Steps = [.. bars.SelectMany(bar => bar.Words.Select(word => bar with { Text = word }))];
    }

    public IReadOnlyList<SourceLine> Steps { get; }

    /// <summary>The notes of a number of steps, starting over as often as that takes.</summary>
    public IEnumerable<Note> Notes(int steps, double stepSeconds, Func<int, SourceLine, string> chordAt)
    {
        if (Steps.Count == 0 || steps % Steps.Count != 0)
            throw origin.Error($"{Steps.Count} steps do not go evenly into the score's {steps}");
        var instrument = Instruments.Named(origin.Words[0], origin);
        var settings = new Settings(origin, origin.Words.Skip(1).TakeWhile(word => word[0] != BarLine), "level", "pan", "octave");
        var octave = (int)settings.Get("octave", DefaultOctave);

        for (var index = 0; index < steps; index++)
        {
            var step = Steps[index % Steps.Count];
            if (step.Text is Rest or Hold)
                continue;
            var length = 1 + Steps.Skip(index % Steps.Count + 1).TakeWhile(next => next.Text == Hold).Count();
            var level = settings.Get("level", 1) * (step.Text[^1] == SoftMark ? SoftLevel : 1);
            foreach (var glide in step.Text.TrimEnd(SoftMark).Split('+'))
            {
                var pitches = glide.Split('>').Select(name => name is [var degree] && char.IsAsciiDigit(degree)
                    ? Pitch.OfChordTone(degree, chordAt(index, step), octave, step)
                    : Pitch.OfNote(name, step));
                yield return new Note(
                    instrument, index * stepSeconds, length * stepSeconds, [.. pitches], level, settings.Get("pan", 0));
            }
        }
    }
}
