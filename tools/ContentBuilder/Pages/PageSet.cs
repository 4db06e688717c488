/*
 * Plans one job for each page in the recipe files and, when a job runs, draws the page once and
 * scales that line art into all its pictures. Plan fixes the output paths and Build returns the
 * file contents, matched only by position, so the two must change together. The drawing library is
 * shared by all the jobs of one plan.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;
using MivelPaint.ContentBuilder.Pages.Drawings;
using MivelPaint.ContentBuilder.Pages.Inking;
using MivelPaint.ContentBuilder.Pages.Recipes;

namespace MivelPaint.ContentBuilder.Pages;

/// <summary>The colouring pages: for each recipe an outline, a region map and a small icon.</summary>
public sealed class PageSet : IContentSet
{
    private const int IconHeight = 256;
    private const int FewestRegionsOfScene = 10;
    private const int FewestRegionsOfSubject = 3;

    /// <summary>
    /// In the order in which Build lists its files.
    /// </summary>
    private static readonly string[] Suffixes = ["outline", "regions", "icon"];

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = workspace.Code("Pages", "Kits", "Graphics");
        var library = new DrawingLibrary(workspace);
        var seen = new Dictionary<Fingerprint, SourceLine>();
        foreach (var page in workspace.Files("content/pages", "*.txt").SelectMany(file => RecipeFile.Read(workspace.Lines(file))))
        {
            // Paths and atlas entry are left out, so the same drawings at the same size count as a
            // repeat even when published elsewhere, also across recipe files.
            var recipe = Fingerprint.Of([page.Size, page.Setting, .. page.Drawings]);
            if (!seen.TryAdd(recipe, page.Line))
                throw page.Line.Error($"the same page as {seen[recipe]}");

            // Two paths and an atlas entry give seven outputs: three for the first path, three for
            // the second, then the thumbnail.
            var outputs = page.Paths.SelectMany(path => Suffixes.Select(suffix => $"resources/{path}.{suffix}.png")).ToList();
            if (page.AtlasEntry is not null)
                outputs.Add($"resources/{page.AtlasEntry}.png");
            var fingerprint = Fingerprint.Of(code, recipe, library.SourcesOf(page));
            yield return new Job(page.Line, fingerprint, outputs, () => Build(page, library));
        }
    }

    /// <summary>
    /// Multiplies before dividing, as these are integers: a 1024x512 page gets line art twice as
    /// wide as it is high.
    /// </summary>
    public static LineArt Draw(PageRecipe page, DrawingLibrary library) =>
        new(PageLayout.Arrange(page, library), LineArt.Height * page.Size.Width / page.Size.Height);

    private static byte[][] Build(PageRecipe page, DrawingLibrary library)
    {
        var art = Draw(page, library);
        var fewest = page.IsSquare ? FewestRegionsOfSubject : FewestRegionsOfScene;
        if (art.RegionCount < fewest && !page.IsBlank)
            throw page.Line.Error($"only {art.RegionCount} regions to colour; a page needs {fewest}");

        using var outline = PageImages.Outline(art, page.Size.Height);
        using var regions = PageImages.Regions(art, page.Size.Height);
        using var icon = PageImages.Outline(art, IconHeight);
        byte[][] files = [Png.Encode(outline), Png.Encode(regions), Png.Encode(icon)];
        // Repeats the same three files for each path; the atlas thumbnail is the last of them, the
        // icon.
        return [.. page.Paths.SelectMany(_ => files), .. page.AtlasEntry is null ? [] : files[^1..]];
    }
}
