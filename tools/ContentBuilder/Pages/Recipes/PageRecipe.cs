using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Recipes;

/// <summary>One colouring page: a line that names a setting, the hero and then the props.</summary>
/// <param name="Paths">The resource paths that the page is published under.</param>
/// <param name="AtlasEntry">Where its book's menu looks for its thumbnail, if it is in a book.</param>
public sealed record PageRecipe(SourceLine Line, SKSizeI Size, IReadOnlyList<string> Paths, string? AtlasEntry)
{
    public Placement Setting { get; } = Placement.Parse(Line.Words[0], Line);

    public IReadOnlyList<Placement> Drawings { get; } = [.. Line.Words.Skip(1).Select(word => Placement.Parse(word, Line))];

    public bool IsSquare => Size.Width == Size.Height;

    /// <summary>A page for free drawing.</summary>
    public bool IsBlank => Line.Text == "none";
}
