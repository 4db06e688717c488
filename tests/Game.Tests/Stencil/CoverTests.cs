/*
 * Checks the pixel bookkeeping of a stencil step without starting the app. Covered builds a small
 * layer with a known number of covered pixels, and the tests rub them out singly or with a brush
 * stamp, then read completion, totals and the changed area. A last test covers the filter for the
 * finished picture.
 */
using StencilGame;

namespace Game.Tests.Stencil;

public sealed class CoverTests
{
    /// <summary>
    /// The covered pixels are the first ones in row order; the rest get an opaque colour that does
    /// not count as cover.
    /// </summary>
    static Cover Covered(int width, int height, int coveredPixels)
    {
        var layer = Enumerable.Repeat(new Rgba(240, 230, 210), width * height).ToArray();
        Array.Fill(layer, StencilPixels.AlphaColor, 0, coveredPixels);
        return new Cover(layer, width);
    }

    [Theory]
    [InlineData(9_499, false)]
    [InlineData(9_500, true)]
    public void A_step_completes_when_95_percent_is_rubbed_out(int rubbed, bool complete)
    {
        var cover = Covered(200, 100, 10_000);
        // The loop walks in the same row order, so each mark hits a fresh covered pixel. Of 10,000
        // covered pixels, 9,500 are exactly 95 percent and 9,499 fall one short.
        for (var i = 0; i < rubbed; i++) cover.MarkPixelToChange(i % 200, i / 200, StencilPixels.maskColor);

        Assert.Equal(complete, cover.IsComplete);
    }

    [Fact]
    public void A_cover_of_nothing_is_complete_from_the_start() => Assert.True(Covered(10, 10, 0).IsComplete);

    [Fact]
    public void A_stamp_by_the_edge_is_cut_off_not_shifted_and_rubs_out_each_pixel_once()
    {
        var cover = Covered(100, 100, 100 * 100);
        var brush = new SplashBrush(new Bitmap(new Int2(64, 64), Rgba.White), 64);

        cover.Stamp(brush, 10, 10);
        var once = cover.TotalAlpha;
        cover.Stamp(brush, 10, 10);

        // x and y run from -22 to 41: only 0 to 41 are on the layer.
        Assert.Equal(42 * 42, once);
        Assert.Equal(once, cover.TotalAlpha);
        Assert.Equal(StencilPixels.maskColor, cover.cur_colors[41 + 41 * 100]);
        Assert.Equal(StencilPixels.AlphaColor, cover.cur_colors[42 + 41 * 100]);
        Assert.Equal(new PixelRect(0, 0, 42, 42), cover.TakeChanged());
    }

    [Fact]
    public void The_finished_picture_keeps_only_opaque_colors_that_are_not_white()
    {
        // Just the first entry qualifies: the third has the same colour, but its alpha of 128 is
        // not opaque.
        Rgba[] picture = [new(10, 20, 30), StencilPixels.AlphaColor, new(10, 20, 30, 128), default];

        Assert.Equal([new(10, 20, 30), StencilPixels.Alpha_Color, StencilPixels.Alpha_Color, StencilPixels.Alpha_Color], StencilPixels.Finished(picture));
    }
}
