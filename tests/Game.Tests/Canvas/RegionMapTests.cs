using Dabrimo.Canvas.Layers;

namespace Game.Tests.Canvas;

public sealed class RegionMapTests
{
    [Fact]
    public void Each_color_is_one_area_however_it_is_split_and_its_bounds_hold_every_pixel_of_it()
    {
        // Bottom row first. Red comes back after blue in a row and again two rows up, away from its first pixels.
        var (r, b, g) = (new Rgba(255, 0, 0), new Rgba(0, 0, 255), new Rgba(0, 255, 0));
        Rgba[] pixels =
        [
            r, r, b, b, r,
            g, g, g, g, g,
            b, r, r, g, g,
        ];
        var map = RegionMap.From(new Bitmap(new Int2(5, 3), pixels), new Int2(5, 3));

        Assert.Equal(3, map.Count);
        int[] expected = [0, 0, 1, 1, 0, 2, 2, 2, 2, 2, 1, 0, 0, 2, 2];
        Assert.Equal(expected, Enumerable.Range(0, 15).Select(i => map.At(i % 5, i / 5)));
        Assert.Equal(new PixelRect(0, 0, 5, 3), map.Bounds(0));
        Assert.Equal(new PixelRect(0, 0, 4, 3), map.Bounds(1));
        Assert.Equal(new PixelRect(0, 1, 5, 2), map.Bounds(2));
    }
}
