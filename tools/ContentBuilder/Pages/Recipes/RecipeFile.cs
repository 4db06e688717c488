/*
 * Walks the lines once, keeping the current size, number, atlas and path prefixes, and yields a
 * page for each line without an equals sign. A setting therefore affects only the pages below it.
 * Reading is lazy, so a faulty line throws only when the caller reaches it, after the pages above
 * it were handed out.
 */
using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Recipes;

/// <summary>Reads a category: "key = value" lines that say where its pages go, then one page to a line.</summary>
public static class RecipeFile
{
    public static readonly SKSizeI Wide = new(2048, 1024);
    public static readonly SKSizeI Square = new(1024, 1024);
    private static readonly SKSizeI SmallWide = new(1024, 512);

    public static IEnumerable<PageRecipe> Read(IEnumerable<SourceLine> lines)
    {
        var (size, number, atlas) = (Wide, 1, (string?)null);
        var prefixes = new List<string>();
        foreach (var line in lines)
        {
            switch (line.Text.Split('=', 2, StringSplitOptions.TrimEntries))
            {
                // Prefixes add up rather than replace each other: each later page is published
                // under all of them.
                case ["path", var prefix]:
                    prefixes.Add(prefix);
                    break;
                case ["atlas", var folder]:
                    atlas = folder;
                    break;
                // Text that is not a whole number fails the guard and ends in the error below.
                case ["first", var text] when int.TryParse(text, out var first):
                    number = first;
                    break;
                case ["size", var text]:
                    size = SizeNamed(text, line);
                    break;
                case [_] when prefixes.Count > 0:
                    // The number is padded for the atlas only: page 7 under "a/" and atlas "b"
                    // becomes "a/7" and "b/07". Both are built here, before the number moves on.
                    yield return new PageRecipe(
                        line, size, [.. prefixes.Select(prefix => prefix + number)],
                        atlas is null ? null : $"{atlas}/{number:00}");
                    number++;
                    break;
                default:
                    throw line.Error("expected 'path = ', 'size = ', 'first = ', 'atlas = ' or, after a path, a page");
            }
        }
    }

    private static SKSizeI SizeNamed(string text, SourceLine line) => text switch
    {
        "2048x1024" => Wide,
        "1024x512" => SmallWide,
        "1024x1024" => Square,
        _ => throw line.Error("a page is 2048x1024, 1024x512 or 1024x1024"),
    };
}
