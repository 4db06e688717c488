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

    [Fact]
    public void The_colours_past_the_most_areas_that_a_map_tells_apart_share_its_last_area()
    {
        // One row of as many colours as a map has areas, and two more: the last three are one area.
        var width = RegionMap.MostAreas + 2;
        var pixels = Enumerable.Range(0, width).Select(i => new Rgba((byte)i, (byte)(i >> 8), (byte)(i >> 16))).ToArray();
        var map = RegionMap.From(new Bitmap(new Int2(width, 1), pixels), new Int2(width, 1));

        Assert.Equal(RegionMap.MostAreas, map.Count);
        Assert.Equal(RegionMap.MostAreas - 2, map.At(width - 4, 0));
        Assert.Equal([RegionMap.MostAreas - 1, RegionMap.MostAreas - 1, RegionMap.MostAreas - 1], [map.At(width - 3, 0), map.At(width - 2, 0), map.At(width - 1, 0)]);
        Assert.Equal(new PixelRect(width - 3, 0, 3, 1), map.Bounds(RegionMap.MostAreas - 1));
    }
}
