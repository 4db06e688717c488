/*
 * Builds a 20 by 10 picture in memory and checks how RegionParts.Cut splits it into masks, given a
 * second bitmap of ink.
 */
using Ostrelle.Frescalo.Logic;

namespace Game.Tests.Engines;

public sealed class RegionPartsTests
{
    [Fact]
    public void Each_color_becomes_one_mask_of_its_bounds_with_the_ink_cut_out_and_specks_and_clear_pixels_left_out()
    {
        var (red, blue, speck) = (new Rgba(255, 0, 0), new Rgba(0, 0, 255), new Rgba(0, 255, 0));
        var (size, pixels, ink) = (new Int2(20, 10), new Rgba[200], new Rgba[200]);
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 20; x++)
                pixels[y * 20 + x] = x < 10 ? red : y < 9 ? blue : Rgba.Clear;
            ink[y * 20 + 5] = new Rgba(0, 0, 0);
        }
        pixels[3 * 20 + 12] = speck;

        var parts = RegionParts.Cut(new Bitmap(size, pixels), new Bitmap(size, ink));

        Assert.Equal([(red, new PixelRect(0, 0, 10, 10)), (blue, new PixelRect(10, 0, 10, 9))], parts.Select(part => (part.Key, part.Pixels)));
        var redMask = parts[0].Mask;
        Assert.Equal(Rgba.Clear, redMask[5, 4]);
        Assert.Equal(Rgba.White, redMask[4, 4]);
        // Mask coordinates count from the part's own corner, so the speck at (12, 3) is read at
        // (2, 3) after blue's left edge of 10.
        Assert.Equal(Rgba.Clear, parts[1].Mask[2, 3]);
        // Blue bounds 10 by 9 pixels, and the speck leaves a hole of one in those 90.
        Assert.Equal(89, parts[1].Mask.Pixels.ToArray().Count(pixel => pixel == Rgba.White));
    }
}
