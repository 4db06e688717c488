namespace MivelPaint.ContentBuilder.Sound;

/// <summary>A timbre: some overtones, and noise in a band around the note's pitch. Times are in seconds.</summary>
public sealed record Instrument
{
    /// <summary>The decay of a tone that keeps its level while it is held.</summary>
    public const double Steady = double.PositiveInfinity;

    /// <summary>Each one's frequency as a multiple of the note's, its level, and its time to fall to 1/e.</summary>
    public IReadOnlyList<(double Ratio, double Level, double Decay)> Overtones { get; init; } = [];

    /// <summary>The noise's level, its bandwidth as a share of the note's frequency, and its decay.</summary>
    public (double Level, double Width, double Decay) Noise { get; init; }

    /// <summary>How strongly the noise stutters, from 0 (air) to 1 (wax on rough paper).</summary>
    public double Grain { get; init; }

    /// <summary>The pitch's waver: how often a second, and by how many semitones.</summary>
    public (double Hertz, double Depth) Vibrato { get; init; }

    /// <summary>The time to reach full level. Never zero, which would click.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>The time to fall silent after the note's written end.</summary>
    public double Release { get; init; } = 0.05;
}
