namespace MivelPaint.ContentBuilder.Sound;

/// <summary>One stroke of an instrument. Times are in seconds.</summary>
/// <param name="Pitches">What it glides through, evenly over its length, in semitones (middle C is 60).</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
public sealed record Note(Instrument Instrument, double Start, double Length, IReadOnlyList<int> Pitches, double Level, double Pan)
{
    private const int TuningPitch = 69;
    private const double TuningHertz = 440;

    /// <summary>The frequency at a time since the note began, bent by some semitones.</summary>
    public double HertzAt(double time, double bend)
    {
        var position = Math.Min(time / Length, 1) * (Pitches.Count - 1);
        var from = (int)position;
        var pitch = double.Lerp(Pitches[from], Pitches[Math.Min(from + 1, Pitches.Count - 1)], position - from);
        return TuningHertz * double.Exp2((pitch + bend - TuningPitch) / Pitch.Octave);
    }
}
