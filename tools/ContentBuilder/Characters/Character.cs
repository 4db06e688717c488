using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <param name="Motions">The idle, the walk, then the tricks.</param>
/// <param name="Parts">From back to front.</param>
public sealed record Character(
    SourceLine Origin, string Name, SKColor Background, IReadOnlyList<string> Motions, IReadOnlyList<Part> Parts)
{
    public bool FacesLeft { get; init; }

    /// <summary>Whether it performs on the spot and does not walk.</summary>
    public bool Replays { get; init; }

    /// <summary>How many of it take the stage; 0 for a character that is no number.</summary>
    public int Number { get; init; }

    public IEnumerable<Piece> Pieces => Parts.SelectMany(part => part.Pieces);
}
