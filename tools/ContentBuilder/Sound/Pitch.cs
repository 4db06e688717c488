using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Sound;

/// <summary>Reads the names of notes and chords as semitones.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Keyboard = "C.D.EF.G.A.B";
    private const int MinorThird = 3;
    private const int MajorThird = 4;
    private const int Fifth = 7;

    /// <summary>A note such as C4, F#5 or Bb3.</summary>
    public static int OfNote(string name, SourceLine line) => name is [_, .., >= '0' and <= '9']
        ? InOctave(name[..^1], name[^1] - '0', line)
        : throw line.Error($"'{name}' is not a note");

    /// <summary>The root (1), third (3), fifth (5) or upper root (8) of a chord such as C, Am or Bb.</summary>
    public static int OfChordTone(char degree, string chord, int octave, SourceLine line) =>
        InOctave(chord.TrimEnd('m'), octave, line) + degree switch
        {
            '1' => 0,
            '3' => chord.EndsWith('m') ? MinorThird : MajorThird,
            '5' => Fifth,
            '8' => Octave,
            _ => throw line.Error($"'{degree}' is not a tone of a chord"),
        };

    private static int InOctave(string name, int octave, SourceLine line)
    {
        var (letter, accidental) = name switch
        {
            [>= 'A' and <= 'G'] => (name[0], 0),
            [>= 'A' and <= 'G', '#'] => (name[0], 1),
            [>= 'A' and <= 'G', 'b'] => (name[0], -1),
            _ => throw line.Error($"'{name}' is not the name of a note or chord"),
        };
        return (octave + 1) * Octave + Keyboard.IndexOf(letter) + accidental;
    }
}
