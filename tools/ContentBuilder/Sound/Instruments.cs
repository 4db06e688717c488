/*
 * Holds the fixed table of timbres and finds them by the name that a score uses. An entry sets
 * only what differs from the defaults of Instrument, such as an attack of 0.003 and a release of
 * 0.05 seconds. Instruments have no setters after creation, so one instance can serve many notes.
 */
using MivelPaint.ContentBuilder.Building;
using static MivelPaint.ContentBuilder.Sound.Instrument;

namespace MivelPaint.ContentBuilder.Sound;

/// <summary>The band that the scores are written for.</summary>
public static class Instruments
{
    // With equal attack and release, one note of noise hands over to the next at an even level.
    private static readonly Instrument Air = new() { Noise = (1, 0.7, Steady), Attack = 0.1, Release = 0.1 };

    /// <summary>
    /// Must stay below Air, since static fields are set in textual order and the last three entries
    /// are built from it. An overtone reads as ratio, level, decay: on a 440 Hz note the marimba's
    /// (4, 0.22, 0.05) sounds at 1760 Hz and falls to 1/e in 0.05 seconds. Pairs such as 1 and
    /// 1.002 beat slowly against each other, here 0.88 times a second at 440 Hz.
    /// </summary>
    private static readonly Dictionary<string, Instrument> All = new()
    {
        ["marimba"] = new() { Overtones = [(1, 1, 0.26), (4, 0.22, 0.05), (9.9, 0.04, 0.015)], Release = 0.6 },
        ["music-box"] = new()
        {
            Overtones = [(1, 0.8, 0.7), (1.002, 0.2, 0.9), (2, 0.14, 0.35), (3, 0.05, 0.2), (6.27, 0.07, 0.04)],
            Release = 1.6,
        },
        ["bell"] = new() { Overtones = [(1, 1, 0.3), (2.76, 0.16, 0.09), (5.4, 0.04, 0.04)], Release = 0.7 },
        ["block"] = new() { Overtones = [(1, 1, 0.024), (2.4, 0.25, 0.01)], Attack = 0.002, Release = 0.08 },
        ["pluck"] = new()
        {
            Overtones = [(1, 1, 0.35), (2, 0.5, 0.2), (3, 0.28, 0.12), (4, 0.12, 0.08), (5, 0.07, 0.05)],
            Release = 0.2,
        },
        // The upper overtones carry the bass on speakers too small for its fundamental.
        ["bass"] = new() { Overtones = [(1, 1, 0.6), (2, 0.55, 0.35), (3, 0.25, 0.2)], Attack = 0.008, Release = 0.1 },
        ["flute"] = new()
        {
            Overtones = [(1, 1, 2.5), (2, 0.2, 1.5), (3, 0.07, 1)],
            Noise = (0.05, 0.3, 0.15),
            Vibrato = (5.2, 0.09),
            Attack = 0.03,
            Release = 0.07,
        },
        ["horn"] = new()
        {
            Overtones = [(1, 1, 1.2), (2, 0.55, 1), (3, 0.45, 0.7), (4, 0.2, 0.5), (5, 0.12, 0.4), (6, 0.05, 0.3)],
            Vibrato = (5.5, 0.06),
            Attack = 0.018,
        },
        ["pad"] = new()
        {
            Overtones = [(1, 0.7, Steady), (1.004, 0.3, Steady), (2, 0.16, Steady), (3.003, 0.05, Steady)],
            Attack = 0.35,
            Release = 0.35,
        },
        ["bubble"] = new() { Overtones = [(1, 1, 0.07), (2, 0.1, 0.04)], Attack = 0.005 },
        ["spring"] = new() { Overtones = [(1, 1, 0.25), (2, 0.5, 0.18), (3, 0.3, 0.12), (5, 0.1, 0.08)], Vibrato = (17, 2.2) },
        ["drum"] = new() { Overtones = [(1, 1, 0.07), (2, 0.3, 0.03)], Release = 0.1 },
        ["shaker"] = new() { Noise = (1, 0.5, 0.035), Attack = 0.01 },
        ["clap"] = new() { Noise = (1, 0.9, 0.04), Grain = 0.5, Release = 0.08 },
        ["air"] = Air,
        ["whoosh"] = Air with { Noise = (1, 0.35, Steady), Attack = 0.16, Release = 0.18 },
        ["scratch"] = Air with { Grain = 0.85 },
    };

    /// <summary>
    /// Names are matched exactly, including case; the error lists all of them so that an author can
    /// correct the score.
    /// </summary>
    public static Instrument Named(string name, SourceLine line) =>
        All.GetValueOrDefault(name)
        ?? throw line.Error($"no instrument is called '{name}'; there are {string.Join(", ", All.Keys)}");
}
