/*
 * Draws each picture in the stencil list and checks its colours and the size of its parts.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;
using MivelPaint.ContentBuilder.Stencils;

namespace MivelPaint.ContentBuilder.Tests;

public sealed class StencilTests
{
    [Fact]
    public void Every_picture_splits_into_parts_large_enough_to_spray_and_none_is_white()
    {
        var workspace = Workspace.Around(AppContext.BaseDirectory);
        var clipArt = new ClipArt(workspace);
        // Lines that start with '=' are not pictures and are left out of the fifty.
        var pictures = workspace.Lines("content/stencils/lists.txt").Where(line => !line.Text.StartsWith('=')).ToList();
        Assert.Equal(50, pictures.Count);

        Assert.All(pictures.AsParallel(), line =>
        {
            var picture = StencilSet.Draw(line, clipArt);
            // The first word of a line states how many colours its picture must have.
            Assert.Equal(int.Parse(line.Words[0], System.Globalization.CultureInfo.InvariantCulture), picture.Colors.Length);
            Assert.DoesNotContain(new Rgb(255, 255, 255), picture.Colors);
            // A share is a fraction of one, so the smallest part allowed is 1.5%.
            Assert.All(picture.Shares, share => Assert.True(share >= 0.015f, $"{line}: a part of {share:P1}"));
        });
    }
}
