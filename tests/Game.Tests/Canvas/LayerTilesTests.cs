/*
 * Paints small areas into a PaintLayer, takes captures between the strokes and compares them with
 * plain copies of the pixels and glitter strengths. The captures must stay as they were while the
 * layer goes on changing, yet share memory where the content is uniform. The last test follows the
 * glitter mask through a render target instead of a capture. Paint, Pixels and Copied at the end
 * serve the tests, and all index pixels row by row from the layer's first row.
 */
using Dabrimo.Canvas.Layers;

namespace Game.Tests.Canvas;

/// <summary>Captures of a layer are what the history keeps and what the writer saves from another thread.</summary>
public sealed class LayerTilesTests
{
    static readonly Rgba Red = new(255, 0, 0), Blue = new(0, 0, 255);

    // Sides that are not whole tiles, so that the edge tiles are short.
    [Theory]
    [InlineData(64, 64)]
    [InlineData(150, 70)]
    public void A_capture_holds_the_layer_as_it_was_however_it_is_painted_after(int width, int height)
    {
        using var layer = new PaintLayer(new Int2(width, height));
        layer.Fill(Blue);
        var blue = layer.Capture();

        // Only the last corner is painted, so blue must keep its old content there while corner
        // sees the new one. The opposite corner is painted after that capture and must not show up
        // in it.
        Paint(layer, new PixelRect(width - 3, height - 3, 3, 3), Red, glitter: 200);
        var corner = layer.Capture();
        Paint(layer, new PixelRect(0, 0, 2, 2), Red, glitter: 0);

        // A third capture, taken after both strokes, must equal the layer as it is now, including
        // the parts no stroke has touched.
        Assert.Equal(Pixels(layer), Copied(layer.Capture()));
        Assert.All(Copied(blue), pixel => Assert.Equal(Blue, pixel));
        Assert.False(blue.HasGlitter);
        // The first and last pixels stand for the two painted corners: the last was red with
        // glitter 200 when corner was taken, the first still blue without glitter.
        var (cornerPixels, cornerGlitter) = (Copied(corner), new byte[width * height]);
        corner.CopyGlitter(cornerGlitter);
        Assert.Equal((Red, Blue, (byte)200, (byte)0), (cornerPixels[^1], cornerPixels[0], cornerGlitter[^1], cornerGlitter[0]));
        Assert.True(corner.HasGlitter);
    }

    [Fact]
    public void A_band_of_rows_and_a_row_at_a_time_read_as_those_rows_of_the_whole()
    {
        // Across tiles, with short ones at the top and the right, and a band that starts and ends inside tiles.
        using var layer = new PaintLayer(new Int2(150, 140));
        // Each row gets a color of its own, so a band read from the wrong row cannot match. The
        // glitter byte wraps: row 86 gives 258, stored as 2.
        for (var y = 0; y < layer.Height; y++) Paint(layer, new PixelRect(0, y, layer.Width, 1), new Rgba((byte)y, 0, (byte)(y / 2)), glitter: (byte)(y * 3));
        // The red block covers columns 60 to 129 and rows 10 to 129, so rows also differ along
        // their width and a shifted column shows. It lays zero glitter over the strengths there.
        Paint(layer, new PixelRect(60, 10, 70, 120), Red, glitter: 0);
        var (capture, whole, glitter) = (layer.Capture(), Pixels(layer), layer.Glitter.ToArray());

        // Each pair is a first row and a number of rows, from the whole height down to the last
        // row alone. The band arrays are exactly that many rows long and are filled from index 0,
        // whatever the first row is.
        foreach (var (first, rows) in new[] { (0, 140), (0, 1), (63, 2), (70, 64), (100, 40), (139, 1) })
        {
            var (band, strengths) = (new Rgba[rows * layer.Width], new byte[rows * layer.Width]);
            capture.CopyPixels(band, first, rows);
            capture.CopyGlitter(strengths, first, rows);
            Assert.Equal(whole.AsSpan(first * layer.Width, band.Length).ToArray(), band);
            Assert.Equal(glitter.AsSpan(first * layer.Width, band.Length).ToArray(), strengths);
        }
        var read = capture.PixelRows();
        Assert.All(Enumerable.Range(0, layer.Height), y => Assert.Equal(whole.AsSpan(y * layer.Width, layer.Width).ToArray(), read.Row(y).ToArray()));
    }

    [Fact]
    public void Restoring_a_capture_brings_it_back_and_later_captures_build_on_it()
    {
        using var layer = new PaintLayer(new Int2(130, 130));
        var empty = new PaintLayer.Snapshot(layer.Size);
        // Saved while nothing has been painted, so restoring it must give clear pixels and no
        // glitter.
        layer.SaveTo(empty);
        Paint(layer, new PixelRect(100, 100, 30, 30), Red, glitter: 9);
        // The result is dropped on purpose. Taking it makes the layer capture the red tile, which
        // is what a later capture might wrongly hand out again.
        layer.Capture();

        layer.RestoreFrom(empty);
        Assert.All(Pixels(layer), pixel => Assert.Equal(Rgba.Clear, pixel));
        Assert.DoesNotContain(layer.Glitter.ToArray(), strength => strength != 0);
        // The painted tile was taken back, so the next capture must not reuse the one painted red.
        Paint(layer, new PixelRect(0, 0, 1, 1), Blue, glitter: 0);
        var after = Copied(layer.Capture());
        // The first pixel shows that paint laid after the restore is captured, the last that the
        // red corner is really gone.
        Assert.Equal((Blue, Rgba.Clear), (after[0], after[^1]));
    }

    [Fact]
    public void Captures_of_paper_and_of_filled_areas_share_their_tiles()
    {
        var size = new Int2(640, 640);
        using var layer = new PaintLayer(size);
        layer.Fill(Blue);
        // Counted for this thread alone, so tests running beside it do not disturb the number. The
        // first fill happens before the count starts, and the copies used for checking are made
        // after it is read.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var blue = layer.Capture();
        layer.Fill(Red);
        var red = layer.Capture();

        // Two whole captures would be ten megabytes of pixels and glitter.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, size.X * size.Y / 4);
        Assert.All(Copied(blue), pixel => Assert.Equal(Blue, pixel));
        Assert.All(Copied(red), pixel => Assert.Equal(Red, pixel));
    }

    [Fact]
    public void The_shown_glitter_mask_and_the_bounds_follow_glitter_laid_after_plain_paint_and_taken_away_again()
    {
        using var app = Driver.Showing(() => new SceneObject("Empty"));
        using var layer = new PaintLayer(new Int2(100, 70));
        using var shown = new RenderTarget(layer.Size);
        Paint(layer, new PixelRect(0, 0, 100, 70), Blue, glitter: 0);
        // The result tells whether the layer holds any glitter, so plain paint over the whole
        // layer gives false.
        Assert.False(layer.RefreshGlitterBounds());

        Paint(layer, new PixelRect(90, 60, 10, 10), Red, glitter: 120);
        Assert.True(layer.RefreshGlitterBounds());
        Assert.Equal(((byte)120, (byte)0), Shown(95, 65, 5, 5));
        Paint(layer, new PixelRect(40, 2, 3, 1), Red, glitter: 9);
        Assert.True(layer.RefreshGlitterBounds());
        // The bounds enclose both glittering spots: x from 40 to 100 and y from 2 to 70, which
        // makes 60 by 68.
        Assert.Equal(new PixelRect(40, 2, 60, 68), layer.GlitterBounds);

        // Changes after the mask was first shown reach the screen too.
        Paint(layer, new PixelRect(0, 0, 100, 70), Blue, glitter: 0);
        // Painting with zero strength takes the glitter away, so the result turns false again.
        Assert.False(layer.RefreshGlitterBounds());
        Paint(layer, new PixelRect(0, 0, 1, 1), Red, glitter: 50);
        Assert.True(layer.RefreshGlitterBounds());
        Assert.Equal(((byte)50, (byte)0), Shown(0, 0, 95, 65));
        // The bounds must shrink to the one new pixel and not keep the area of the glitter that
        // was painted over.
        Assert.Equal(new PixelRect(0, 0, 1, 1), layer.GlitterBounds);

        (byte, byte) Shown(int x, int y, int otherX, int otherY)
        {
            // The target is used again for each look, so it is cleared first and nothing from an
            // earlier mask can remain in the pixels read back.
            shown.Painter.Clear(Color.Clear);
            shown.CopyFrom(layer.GlitterMask);
            var pixels = new Rgba[layer.Width * layer.Height];
            shown.Read(pixels, shown.Bounds);
            // The mask carries the strength in its alpha. Two places are read at once, one
            // expected to glitter and one not.
            return (pixels[y * layer.Width + x].A, pixels[otherY * layer.Width + otherX].A);
        }
    }

    /// <summary>
    /// Sets color and glitter of each pixel in the area, a strength of 0 included, which removes
    /// glitter laid before. The area must lie inside the layer.
    /// </summary>
    static void Paint(PaintLayer layer, PixelRect area, Rgba color, byte glitter)
    {
        // Both buffers are indexed over the whole layer, so a pixel is at y * width + x and not
        // counted from the area's corner.
        var pixels = layer.Edit(area);
        var strengths = layer.EditGlitter();
        for (var y = area.Y; y < area.Top; y++)
        {
            for (var x = area.X; x < area.Right; x++) (pixels[y * layer.Width + x], strengths[y * layer.Width + x]) = (color, glitter);
        }
    }

    /// <summary>
    /// Makes a copy, so the result can be held and compared after the layer is painted again.
    /// </summary>
    static Rgba[] Pixels(PaintLayer layer) => layer.Pixels.ToArray();

    /// <summary>
    /// Reads the whole capture into a new array of its full size, in the same row order as Pixels.
    /// </summary>
    static Rgba[] Copied(LayerTiles tiles)
    {
        var pixels = new Rgba[tiles.Size.X * tiles.Size.Y];
        tiles.CopyPixels(pixels);
        return pixels;
    }
}
