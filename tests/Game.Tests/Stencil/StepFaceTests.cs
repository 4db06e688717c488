using StencilGame;

namespace Game.Tests.Stencil;

/// <summary>The one picture that stands for the colour layer, the cover, the sheet and the paint on it during a step.</summary>
public sealed class StepFaceTests
{
    static readonly Rgba Paper = new(240, 230, 210), Red = new(255, 0, 0), Blue = new(0, 0, 255), Clear = default;

    /// <summary>Four pixels in a row: sheet, sheet, the hole still covered, the hole rubbed out.</summary>
    static (StepFace Face, Cover Cover) Step(Rgba color)
    {
        var sheet = new Bitmap(new Int2(4, 1), [Paper, Paper, StencilPixels.maskColor, StencilPixels.maskColor]);
        var cover = new Cover([Paper, Paper, StencilPixels.AlphaColor, StencilPixels.maskColor], 4);
        return (new StepFace(sheet, cover.cur_colors, [color, color, color, color]), cover);
    }

    [Fact]
    public void The_face_shows_the_sheet_the_cover_in_its_hole_and_the_color_where_the_cover_is_gone()
    {
        var (face, _) = Step(Red);
        Assert.Equal([Paper, Paper, StepFace.Opening, Red], face.Face.Pixels.ToArray());
    }

    [Fact]
    public void Paint_lands_on_the_sheet_and_in_the_hole_with_the_splash_and_a_new_color_shows_under_all_of_it()
    {
        var (face, cover) = Step(Red);
        // A 2 x 2 splash of full paint centred between pixels 1 and 2: its lower row falls below the picture.
        var splash = new SplashBrush(new Bitmap(new Int2(2, 2), Red), 2);
        cover.Stamp(splash, 2, 0);
        face.Spray(splash, 2, 0);
        face.Show(cover.TakeChanged());

        Assert.Equal([Paper, Red, Red, Red], face.Face.Pixels.ToArray());
        face.Recolor([Blue, Blue, Blue, Blue]);
        Assert.Equal([Paper, Blue, Blue, Blue], face.Face.Pixels.ToArray());
    }

    [Fact]
    public void A_growing_splash_shows_the_color_where_it_lies_faded_at_its_edge_and_nothing_off_the_picture()
    {
        var (face, _) = Step(Red);
        face.Recolor([Red, Blue, Red, Blue]);
        // A 2 x 2 shape whose upper right cell holds half the paint.
        var shape = new Bitmap(new Int2(2, 2), [Red, Red, Red, Red with { A = 128 }]);
        var splash = new SplashBrush(shape, 2);
        var cut = new Rgba[4];

        face.Cut(splash, 1, 1, cut);

        // The upper row lies above the picture's one row.
        Assert.Equal([Red, Blue, Clear, Clear], cut);
        face.Cut(splash, 2, 0, cut);
        Assert.Equal([Clear, Clear, Blue, Red with { A = 128 }], cut);
    }

    [Theory]
    [InlineData(250, 234, 206)] // cream, the sheet's own shade
    [InlineData(255, 255, 255)] // white
    public void A_part_as_light_as_the_sheet_shows_darker_where_it_misses_the_hole_and_as_itself_in_it(byte r, byte g, byte b)
    {
        var light = new Rgba(r, g, b);
        var (face, cover) = Step(light);
        var splash = new SplashBrush(new Bitmap(new Int2(4, 2), light), 4);
        cover.Stamp(splash, 2, 0);
        face.Spray(splash, 2, 0);
        face.Show(cover.TakeChanged());

        var (onSheet, inHole) = (face.Face.Pixels[1], face.Face.Pixels[3]);
        Assert.True(Lightness(Paper) - Lightness(onSheet) >= 30, $"{onSheet} on the sheet {Paper} hardly shows");
        Assert.Equal(light, inHole);
        // A colour that stands out from the sheet already shows as itself on it too.
        Assert.Equal(Red, StepFace.OnSheet(Red, Paper));
    }

    static int Lightness(Rgba color) => (299 * color.R + 587 * color.G + 114 * color.B) / 1000;

    [Theory]
    [InlineData(255, 255, 255, 0, 0, 255)] // full paint hides what is under it
    [InlineData(255, 0, 0, 0, 255, 255)] // none leaves it
    [InlineData(255, 128, 128, 0, 127, 255)] // half mixes on an opaque ground
    [InlineData(128, 255, 255, 0, 0, 128)] // a see-through colour on nothing stays see-through
    public void Paint_is_laid_over_what_is_under_it_by_its_strength(byte alpha, byte share, byte r, byte g, byte b, byte a)
    {
        var under = Clear with { B = 255, A = (byte)(alpha == 128 ? 0 : 255) };
        Assert.Equal(new Rgba(r, g, b, a), StepFace.Over(Red with { A = alpha }, share, under));
    }
}
