using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>One layer of a character: something the child paints in one go, or a trim that is only ink.</summary>
/// <param name="Color">What it wears until a child has chosen; none for a trim.</param>
public sealed record Part(SourceLine Origin, string Name, SKColor? Color, IReadOnlyList<Piece> Pieces)
{
    /// <summary>For a duplicate, the part whose paint it shows.</summary>
    public Part? Original { get; init; }

    public bool IsPainted => Color is not null && Original is null;

    public IEnumerable<Piece> Solids => Pieces.Where(piece => !piece.Silhouette.IsEmpty);
}
