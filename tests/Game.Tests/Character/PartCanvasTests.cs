namespace Game.Tests.Character;

public sealed class PartCanvasTests
{
    static readonly Rgba Clear = new(0, 0, 0, 0), Rim = new(76, 76, 76), Inside = new(255, 255, 255), Blue = new(40, 90, 230);

    /// <summary>A disc of white with a grey rim, on a clear square.</summary>
    static Bitmap Part(int side = 40)
    {
        var pixels = new Rgba[side * side];
        var (centre, radius) = (side / 2f - 0.5f, side / 2f - 2);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var distance = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre));
                pixels[y * side + x] = distance > radius ? Clear : distance > radius - 2 ? Rim : Inside;
            }
        }
        return new Bitmap(new Int2(side, side), pixels);
    }

    [Fact]
    public void One_dab_never_completes_a_part_and_colouring_most_of_it_or_one_fill_always_does()
    {
        var dabbed = new PartCanvas(Part()) { BrushSize = 4 };
        dabbed.Dab(20, 20);
        Assert.False(dabbed.IsPaintedEnough);

        var stroked = new PartCanvas(Part()) { BrushSize = 4 };
        for (var y = 4; y < 36; y += 3) stroked.Stroke(new Int2(2, y), new Int2(38, y));
        Assert.True(stroked.IsPaintedEnough);

        var filled = new PartCanvas(Part());
        filled.Fill();
        Assert.True(filled.IsPaintedEnough);
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(39, 39, 4)]
    [InlineData(-5, 20, 6)]
    [InlineData(20, 20, 400)]
    public void A_dab_at_the_edge_or_larger_than_the_part_is_clipped_and_paints_only_the_part(int x, int y, int brush)
    {
        var canvas = new PartCanvas(Part()) { BrushSize = brush, PaintColor = Blue };

        canvas.Dab(x, y);

        var part = Part().Pixels;
        var shown = canvas.Picture.Pixels;
        for (var i = 0; i < shown.Length; i++)
        {
            if (part[i].A == 0) Assert.Equal(Clear, shown[i]);
        }
    }

    [Fact]
    public void The_worn_picture_keeps_the_paint_turns_the_untouched_inside_white_and_clears_the_rest()
    {
        var canvas = new PartCanvas(Part()) { BrushSize = 3, PaintColor = Blue };
        canvas.Dab(20, 20);

        var worn = canvas.WornPixels();

        Assert.Equal(Blue, worn[20 * 40 + 20]);
        Assert.Equal(Inside, worn[20 * 40 + 30]);
        Assert.Equal(0, worn[20 * 40 + 38].A);
        Assert.Equal(0, worn[0].A);
    }
}
