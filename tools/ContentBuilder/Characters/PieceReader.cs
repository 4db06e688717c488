/*
 * Turns the source lines of one piece into Piece records: the first line names the bone and its
 * placement, and the items build up a silhouette, marks and eyes in the fields of one reader.
 * Items take effect in reading order. Pieces reads the placement words only after the last item,
 * because it needs the finished fields for the piece and its copies.
 */
using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>Reads "| bone | item; item", which may go on in lines that start with +.</summary>
public sealed class PieceReader
{
    private static readonly SKColor Lighter = SKColors.White.WithAlpha(150);
    private static readonly SKColor Darker = Colors.Ink.WithAlpha(70);
    private static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1);

    private readonly List<Mark> marks = [];
    private readonly List<Mark> eyes = [];
    private SKPath silhouette = new();

    /// <summary>The piece and its repeats. Eyes are a piece of their own, so that they can blink.</summary>
    public static List<Piece> Read(List<SourceLine> lines)
    {
        // Exactly two bars are needed. The text before the first one is not looked at here.
        if (lines[0].Text.Split('|') is not [_, var joint, var firstItems])
            throw lines[0].Error("expected \"part colour | bone | shapes\"");
        var reader = new PieceReader();
        foreach (var line in lines)
        {
            // A later line loses its first character, the +, and the rest is split into items like
            // the first line's.
            foreach (var item in (line == lines[0] ? firstItems : line.Text[1..]).Split(';'))
                reader.ReadItem(new Words(item, line));
        }
        return reader.Pieces(new Words(joint, lines[0]));
    }

    private List<Piece> Pieces(Words words)
    {
        // Take looks only at the next word, so the placement words have a fixed order: point, on,
        // bend, again, mirror. One out of order is left over and End reports it.
        var piece = new Piece(words.Word(), words.AtPoint ? words.Point() : null, silhouette, marks)
        {
            Parent = words.Take("on") ? words.Word() : null,
            Bends = words.Take("bend"),
        };
        List<Piece> pieces = [piece];
        // Each number shifts the first piece, not the copy before it. With a piece at x = 1,
        // "again 2 mirror" gives 1, 3, -3, -1, numbered 1 to 4 in that order.
        if (words.Take("again"))
            pieces.AddRange(words.Numbers().Select(shift => piece.Moved(SKMatrix.CreateTranslation(shift, 0))));
        if (words.Take("mirror"))
            pieces.AddRange([.. pieces.Select(each => each.Moved(Mirror)).Reverse()]);
        words.End();
        if (pieces.Count > 1)
            pieces = [.. pieces.Select((each, index) => each with { Bone = each.Bone + (index + 1) })];
        // Added after the repeats and the numbering, so there is one "eyes" bone without a number,
        // and it hangs on the first copy.
        if (eyes.Count > 0)
            pieces.Add(new Piece("eyes", null, new SKPath(), eyes) { Parent = pieces[0].Bone });
        return pieces;
    }

    /// <summary>
    /// A cut removes only from what the items before it have drawn; a later shape can fill the hole
    /// again.
    /// </summary>
    private void ReadItem(Words words)
    {
        if (words.Take("eyes"))
            AddEyes(words.Point(), words.Number(), words.Number(), words.Take("lashes"));
        else if (words.Take("face"))
            AddFace(words.Point(), words.Number(), words.Take("lashes"));
        else if (words.Take("cut"))
            silhouette = Shapes.Combine(silhouette, Shapes.Read(words), SKPathOp.Difference);
        else if (ReadMarks(words) is { } read)
            marks.AddRange(read);
        else
            silhouette = Shapes.Combine(silhouette, Shapes.Read(words), SKPathOp.Union);
        words.End();
    }

    /// <summary>
    /// Gives null without taking a word when no mark starts here, so that ReadItem can read the
    /// same words as a shape.
    /// </summary>
    private static IEnumerable<Mark>? ReadMarks(Words words)
    {
        Mark Open() => Mark.Line(Shapes.Curve(words.Knots(), closed: false));
        Mark Inside(SKColor fill, float lineWidth) => new(Shapes.Read(words), fill, lineWidth, Clipped: true);
        IEnumerable<Mark> WithMirror(Mark mark) => [mark, mark with { Path = mark.Path.Moved(Mirror) }];

        return words.Take("smile") ? Faces.Smile(words.Point(), words.Number())
            : words.Take("grin") ? Faces.Grin(words.Point(), words.Number())
            : words.Take("muzzle") ? Faces.Muzzle(words.Point(), words.Number())
            : words.Take("line") ? [Open()]
            : words.Take("lines") ? WithMirror(Open())
            : words.Take("seam") ? [Open() with { Clipped = true }]
            : words.Take("light") ? [Inside(Lighter, Mark.Fine)]
            : words.Take("dark") ? [Inside(Darker, Mark.Fine)]
            : words.Take("shine") ? [Inside(Lighter, 0)]
            : words.Take("shade") ? [Inside(Darker, 0)]
            : Colors.Has(words.Next) ? [Solid(Colors.Read(words), Shapes.Read(words))]
            : null;
    }

    /// <summary>
    /// A shape filled with ink gets line width 0, which means no outline.
    /// </summary>
    private static Mark Solid(SKColor color, SKPath shape) => new(shape, color, color == Colors.Ink ? 0 : Mark.Fine);

    private void AddFace(SKPoint centre, float spread, bool lashes)
    {
        // Y points up, so the mouth is placed by subtracting. A spread of 2 gives eyes of radius 1
        // and a grin 1.44 below the centre.
        AddEyes(centre, spread, spread * 0.5f, lashes);
        marks.AddRange(Faces.Grin(centre - new SKPoint(0, spread * 0.72f), spread * 0.48f));
    }

    private void AddEyes(SKPoint centre, float spread, float radius, bool lashes)
    {
        // The cheeks go with the marks of the face and not with the eyes, so they stay when the
        // eyes move.
        eyes.AddRange(Faces.Eyes(centre, spread, radius, lashes));
        marks.AddRange(Faces.Cheeks(centre, spread, radius));
    }
}
