using MivelPaint.ContentBuilder.Graphics;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>The ink of all pieces, packed in rows on one page.</summary>
public sealed class InkAtlas
{
    public const string Page = "ink";

    // Finer than the paint: the camera comes close, and it is the lines that must stay sharp.
    private const int PixelsPerStep = 18;
    private const int Width = 1800;
    private const int Gap = 4;

    private readonly Dictionary<Piece, SKPointI> corners = [];
    private readonly int height;

    public InkAtlas(IEnumerable<Piece> pieces)
    {
        var next = new SKPointI(Gap, Gap);
        foreach (var (piece, sheet) in pieces.Select(piece => (piece, SheetOf(piece))).OrderByDescending(each => each.Item2.Height))
        {
            if (next.X + sheet.Width + Gap > Width)
                next = new SKPointI(Gap, height);
            corners[piece] = next;
            height = Math.Max(height, next.Y + sheet.Height + Gap);
            next.X += sheet.Width + Gap;
        }
    }

    public static Sheet SheetOf(Piece piece) => Sheet.Around(piece.Bounds, PixelsPerStep);

    /// <summary>The piece's place in the skeleton file's form, which counts rows from the bottom.</summary>
    public object RegionOf(Piece piece)
    {
        var (sheet, corner) = (SheetOf(piece), corners[piece]);
        return new { Page, corner.X, Y = height - corner.Y - sheet.Height, sheet.Width, sheet.Height };
    }

    public byte[] ToPng() => Png.Draw(Width, height, canvas =>
    {
        foreach (var (piece, corner) in corners)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(corner.X, corner.Y);
            SheetOf(piece).Enter(canvas);
            piece.DrawInk(canvas);
        }
    });
}
