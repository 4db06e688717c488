/*
 * Draws pages from recipe lines and checks the regions of the result, then checks that a faulty
 * recipe raises an error naming its line.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Pages;
using MivelPaint.ContentBuilder.Pages.Drawings;
using MivelPaint.ContentBuilder.Pages.Inking;
using MivelPaint.ContentBuilder.Pages.Recipes;

namespace MivelPaint.ContentBuilder.Tests;

public sealed class PageTests
{
    [Fact]
    public void EveryPixelHasARegionAndRegionsMeetOnlyUnderInk()
    {
        var art = Draw("meadow+trees noto:dog tulip");

        Assert.InRange(art.RegionCount, 12, 80);
        Assert.True(art.Regions.Min() >= 0);
        // Compares each pixel with the one a row further on, stopping a row short to stay in
        // range. Different regions may touch where their ink adds up to 255 or more, such as 200
        // and 55.
        Assert.DoesNotContain(
            Enumerable.Range(0, art.Ink.Length - art.Width),
            pixel => art.Regions[pixel] != art.Regions[pixel + art.Width] && art.Ink[pixel] + art.Ink[pixel + art.Width] < 255);
    }

    [Theory]
    [InlineData("meadow no-such-thing")]
    [InlineData("nowhere cat")]
    [InlineData("meadow+nothing cat")]
    [InlineData("meadow cat@nowhere")]
    public void AFaultyRecipeIsBlamedOnItsLine(string recipe) =>
        Assert.StartsWith("pages.txt(7)", Assert.Throws<ContentException>(() => Draw(recipe)).Message);

    private static LineArt Draw(string recipe) => PageSet.Draw(
        new PageRecipe(new SourceLine("pages.txt", 7, recipe), RecipeFile.Wide, [], null),
        new DrawingLibrary(Workspace.Around(AppContext.BaseDirectory)));
}
