/*
 * Turns a character's lines into a Character by splitting them twice with Blocks: first into
 * parts, then, within each part, into pieces for PieceReader. A line that opens with a bar starts
 * another piece of the current part, and one that opens with a plus stays with the piece above it.
 * Blank lines must be gone beforehand, since the first letter of each line is tested.
 */
using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>Reads the lines of one character, in the notation of content/characters/README.md.</summary>
public static class CharacterReader
{
    private const int FewestMotions = 4;

    public static Character Read(IReadOnlyList<SourceLine> lines)
    {
        if (lines[0].Text.Split('|') is not [var title, var motions])
            throw lines[0].Error("expected \"character Name background | idle walk tricks...\"");
        var words = new Words(title, lines[0]);
        words.Take("character");
        var parts = Blocks(lines.Skip(1), line => line.Text[0] is not ('|' or '+')).SelectMany(ReadPart);
        // These reads consume the heading from left to right, so they must keep the order of the
        // notation: name, background, left, replay, number.
        var character = new Character(lines[0], words.Word(), Colors.Read(words), motions.Trim().Split(' '), [.. parts])
        {
            FacesLeft = words.Take("left"),
            Replays = words.Take("replay"),
            Number = (int)words.Number(0),
        };
        words.End();
        return character.Motions.Count >= FewestMotions ? character : throw lines[0].Error("needs an idle, a walk and two tricks");
    }

    /// <summary>Groups lines, starting a new group at each heading.</summary>
    public static List<List<SourceLine>> Blocks(IEnumerable<SourceLine> lines, Func<SourceLine, bool> isHeading)
    {
        List<List<SourceLine>> blocks = [];
        foreach (var line in lines)
        {
            if (isHeading(line))
                blocks.Add([]);
            (blocks.LastOrDefault() ?? throw line.Error("this line belongs to nothing")).Add(line);
        }
        return blocks;
    }

    /// <summary>The part, followed by its duplicates.</summary>
    private static List<Part> ReadPart(List<SourceLine> lines)
    {
        var words = new Words(lines[0].Text.Split('|')[0], lines[0]);
        var name = words.Word();
        // Only peeks at first, so that a part without a colour leaves its next word for the steps
        // below.
        SKColor? color = Colors.Has(words.Next) ? Colors.Read(words) : null;
        var origin = words.Take("at") ? words.Point() : default;
        // The part's heading goes in too, because its first piece may follow the bar on that same
        // line.
        var pieces = Blocks(lines, line => line.Text[0] != '+').SelectMany(PieceReader.Read);
        List<Part> parts = [new(lines[0], name, color, [.. pieces.Select(piece => piece.Moved(Shift(origin)))])];
        while (words.Take("copy"))
        {
            // The first copy gets the suffix 2, so bone "leg" becomes "leg2". The shift counts
            // from where the first part already stands, not from the previous copy.
            var (shift, suffix) = (Shift(words.Point()), parts.Count + 1);
            var copies = parts[0].Pieces.Select(piece => piece.Moved(shift) with { Bone = piece.Bone + suffix });
            parts.Add(new Part(lines[0], name + suffix, color, [.. copies]) { Original = parts[0] });
        }
        words.End();
        return parts;
    }

    private static SKMatrix Shift(SKPoint by) => SKMatrix.CreateTranslation(by.X, by.Y);
}
