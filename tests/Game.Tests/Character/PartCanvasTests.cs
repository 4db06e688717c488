/*
 * Checks the pixel work of painting one part without an app: brushes, fills, the measure of how
 * much is painted, and the pictures handed on for wearing and storing. Each test builds a small
 * bitmap, usually the disc from Part or the plain square from White, sets brush and colour on a
 * PartCanvas, paints, and reads single pixels back. Pixel arrays run row by row, so (x, y) lies at
 * y * width + x. The expected colours follow from whole-number arithmetic that drops fractions.
 */
using colvarra;

namespace Game.Tests.Character;

public sealed class PartCanvasTests
{
    static readonly Rgba Clear = new(0, 0, 0, 0), Rim = new(76, 76, 76), Inside = new(255, 255, 255), Blue = new(40, 90, 230);

    /// <summary>A disc of white with a grey rim, on a clear square.</summary>
    static Bitmap Part(int side = 40)
    {
        var pixels = new Rgba[side * side];
        // For a side of 40 the centre is 19.5 and the radius 18: pixels up to 16 away are white,
        // those from there to 18 grey, and those beyond clear. The half pixel makes the disc
        // symmetrical on an even side.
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
    public void The_textured_brush_takes_every_turn_once_a_round_in_an_order_that_the_runs_seed_decides()
    {
        var brush = Part(24);
        // One blue pixel at (5, 3), just outside the disc, breaks its symmetry, so that turns can
        // be told apart.
        brush.Edit()[3 * 24 + 5] = Blue;
        List<Rgba[]> Round(int seed)
        {
            var stamps = new BrushRotations(brush, 24, new Chance(seed));
            // Current gives the print in use and Next moves on, so Count steps make exactly one
            // round.
            return [.. Enumerable.Range(0, BrushRotations.Count).Select(_ => { var print = stamps.Current; stamps.Next(); return print; })];
        }

        var scaled = PixelScaling.Scaled(brush, 24, 24);
        // The expected prints are made independently of BrushRotations, each turned by 8 more than
        // the last.
        var turns = Enumerable.Range(0, BrushRotations.Count).Select(i => PixelScaling.Turned(scaled, 24, i * 8)).ToList();
        var round = Round(3);
        // Compares how often each print occurs and not where, because the order is shuffled.
        // Counting also copes with turns that come out alike.
        Assert.All(turns, turn => Assert.Equal(turns.Count(t => t.SequenceEqual(turn)), round.Count(print => print.SequenceEqual(turn))));
        // The same seed must repeat the order exactly, and another seed must give a different one.
        Assert.Equal(round, Round(3));
        Assert.NotEqual(round, Round(4));
    }

    [Fact]
    public void The_measure_reports_the_rim_left_and_the_blank_left_of_the_whole_part()
    {
        // Of four pixels the clear one is not part of the measure, leaving three. At the start rim
        // and white are both blank, 2 of 3 or 66.67%; once the rim is painted only the white is
        // left, 1 of 3, and no rim at all.
        var start = PaintMeasure.AtStart([Rim, Inside, Blue, Clear]);
        var now = PaintMeasure.Of([Blue, Inside, Blue, Clear]);

        Assert.Equal(("Black Area 0%", "Total Area 33.333336%"), start.Report(now));
        Assert.Equal(("Black Area 100%", "Total Area 66.66667%"), start.Report(start));
    }

    [Fact]
    public void One_dab_never_completes_a_part_and_coloring_most_of_it_or_one_fill_always_does()
    {
        var dabbed = new PartCanvas(Part()) { BrushSize = 4 };
        dabbed.Dab(20, 20);
        Assert.False(dabbed.IsPaintedEnough);

        var stroked = new PartCanvas(Part()) { BrushSize = 4 };
        // Eleven strokes at rows 4 to 34. A brush of size 4 covers 8 rows and the strokes lie 3
        // apart, so they overlap and leave no bare stripes.
        for (var y = 4; y < 36; y += 3) stroked.Stroke(new Int2(2, y), new Int2(38, y));
        Assert.True(stroked.IsPaintedEnough);

        var filled = new PartCanvas(Part());
        // Gives 80, so the shade centred on (20, 20) reaches from -20 to 59 and covers the whole
        // part.
        var side = (int)(2 * MathF.Sqrt(40 * 40));
        filled.FillShaded(20, 20, PixelScaling.Scaled(FillShading.Gradient(), side, side), side);
        Assert.True(filled.IsPaintedEnough);
    }

    [Fact]
    public void A_fill_lays_its_shade_centred_on_the_tap_over_the_paint_and_leaves_the_faint_edge_as_it_was()
    {
        // A white square of 6 with one faint corner, which a dab has painted already.
        var pixels = Enumerable.Repeat(Inside, 36).ToArray();
        // The low alpha makes this corner a faint edge, which a fill has to leave alone.
        pixels[0] = Rim with { A = 80 };
        var canvas = new PartCanvas(new Bitmap(new Int2(6, 6), pixels)) { BrushSize = 1, PaintColor = Blue };
        canvas.Dab(0, 0);
        // The shade is 12 across, so centred on (3, 3) it starts at (-3, -3): canvas (x, y) takes its (x + 3, y + 3).
        var shade = new Rgba[12 * 12];
        // Shade (4, 4) falls on canvas (1, 1) and, being opaque, replaces the paint there.
        shade[4 * 12 + 4] = new Rgba(10, 20, 30);
        // Half-clear black on canvas (3, 3) leaves 127/255 of the paint: 200, 100 and 50 become
        // 99.6, 49.8 and 24.9, cut to 99, 49 and 24.
        shade[6 * 12 + 6] = new Rgba(0, 0, 0, 128);
        // The faintest white, on canvas (4, 4), would raise the paint by less than 1 in each
        // channel, so it vanishes when fractions are dropped.
        shade[7 * 12 + 7] = new Rgba(255, 255, 255, 1);
        var paint = new Rgba(200, 100, 50);
        canvas.PaintColor = paint;

        // The dab has already turned this corner blue, yet it is still not fillable: the part's
        // own alpha decides, not the paint on it. A point outside the canvas is not fillable
        // either.
        Assert.False(canvas.IsFillable(0, 0));
        Assert.False(canvas.IsFillable(-1, 3));
        Assert.True(canvas.IsFillable(3, 3));
        canvas.FillShaded(3, 3, shade, 12);

        Assert.Equal(Blue, canvas.Picture[0, 0]);
        Assert.Equal(new Rgba(10, 20, 30), canvas.Picture[1, 1]);
        Assert.Equal(new Rgba(99, 49, 24), canvas.Picture[3, 3]);
        Assert.Equal(paint, canvas.Picture[4, 4]);
        // Canvas (2, 2) takes shade (5, 5), which was never set and so is fully clear; the plain
        // paint shows.
        Assert.Equal(paint, canvas.Picture[2, 2]);
        // A fill must change the shown picture and the drawn layer alike.
        Assert.Equal(canvas.Picture.Pixels.ToArray(), canvas.Drawn.ToArray());
    }

    [Fact]
    public void Beyond_the_shades_square_a_long_part_is_filled_plain()
    {
        var canvas = new PartCanvas(new Bitmap(new Int2(40, 4), Inside)) { PaintColor = Blue };
        // The square's side is twice the mean of 40 and 4, that is 25, so from the left end it reaches column 12.
        var side = (int)(2 * MathF.Sqrt(160));
        var black = Enumerable.Repeat(new Rgba(0, 0, 0), side * side).ToArray();

        // The square runs from column 0 - 12 to 12 and covers all four rows, so column 12 is the
        // last one shaded and column 13 the first filled plain.
        canvas.FillShaded(0, 2, black, side);

        Assert.Equal(new Rgba(0, 0, 0), canvas.Picture[12, 3]);
        Assert.Equal(Blue, canvas.Picture[13, 0]);
    }

    /// <summary>
    /// The cases are two opposite corners, a centre outside the bitmap, and a brush far larger than
    /// it; none may write out of bounds.
    /// </summary>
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
            // Only pixels that are clear in the part are checked: paint must not spill onto them,
            // however large the brush.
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
        // Column 38 on row 20 is about 18.5 from the centre, just beyond the radius of 18, and so
        // must stay clear.
        Assert.Equal(0, worn[20 * 40 + 38].A);
        Assert.Equal(0, worn[0].A);
    }

    [Fact]
    public void A_snapshot_keeps_the_part_as_it_was_while_painting_goes_on_and_hands_its_arrays_to_the_next_once_released()
    {
        var canvas = new PartCanvas(Part()) { BrushSize = 3, PaintColor = Blue };
        canvas.Dab(20, 20);
        // Held until Release, so the canvas may not reuse its arrays while this snapshot is being
        // read.
        var first = canvas.Snapshot().Hold();
        var worn = canvas.WornPixels();

        // Painting goes on after the snapshot was taken; the next check fails if the two share
        // pixels.
        canvas.Dab(10, 20);
        Assert.Equal(worn, first.WornPixels());
        first.Release();
        var second = canvas.Snapshot().Hold();

        // The released array must be the very same object in the second snapshot, and the check
        // after it shows that its old content was overwritten with the current state.
        Assert.Same(first.Shown, second.Shown);
        Assert.Equal(canvas.WornPixels(), second.WornPixels());
    }

    /// <summary>
    /// A plain square without rim or clear pixels, so that any pixel that is not white has been
    /// painted.
    /// </summary>
    static PartCanvas White(int side) => new(new Bitmap(new Int2(side, side), Enumerable.Repeat(Inside, side * side).ToArray()));

    static int Painted(PartCanvas canvas) => canvas.Picture.Pixels.ToArray().Count(pixel => pixel != Inside);

    [Fact]
    public void The_round_brush_covers_a_disc_of_its_radius_from_minus_r_to_r_less_one()
    {
        var canvas = White(60);
        canvas.BrushSize = 20;
        canvas.PaintColor = Blue;

        canvas.Dab(30, 30);

        var row = Enumerable.Range(0, 60).Where(x => canvas.Picture[x, 30] == Blue).ToList();
        // A brush size of 20 is a radius: from 30 it reaches down to 10 and up to 49, which makes
        // 40 pixels, not 41.
        Assert.Equal((10, 49), (row[0], row[^1]));
        Assert.Equal(40, row.Count);
        Assert.Equal(Inside, canvas.Picture[30, 50]);
        Assert.Equal(Blue, canvas.Picture[30, 10]);
    }

    /// <summary>A print of one colour, whole and square, so that its first turn covers its square.</summary>
    static BrushRotations Print(Rgba color, int side) =>
        new(new Bitmap(new Int2(side, side), Enumerable.Repeat(color, side * side).ToArray()), side, new Chance(1));

    [Theory]
    // Its own colours: the shown pixel takes the print's colour, its alpha a tenth of the way to the paint's.
    [InlineData(false, 10, 20, 30, 255, 10, 20, 30)]
    // The paint colour: a tenth of the way from white, on both layers.
    [InlineData(true, 249, 239, 229, 255, 249, 239, 229)]
    public void The_textured_brush_lays_its_own_colors_or_steps_a_tenth_of_the_way_to_the_paint(
        bool paint, byte r, byte g, byte b, byte a, byte drawnR, byte drawnG, byte drawnB)
    {
        var canvas = White(60);
        canvas.Brush = PartBrush.Stamp;
        canvas.Stamps = Print(new Rgba(10, 20, 30), 40);
        // Going a tenth of the way from white, 255 falls by 5.5, 15.5 and 25.5, which gives 249,
        // 239 and 229 once the fractions are dropped.
        canvas.PaintColor = new Rgba(200, 100, 0);
        canvas.overrideCustomBrushColor = paint;

        canvas.Dab(30, 30);

        Assert.Equal(new Rgba(r, g, b, a), canvas.Picture[30, 30]);
        Assert.Equal(new Rgba(drawnR, drawnG, drawnB), canvas.Drawn[30 * 60 + 30]);
    }

    [Fact]
    public void A_textured_print_near_the_edge_moves_in_whole_instead_of_being_cut()
    {
        PartCanvas Stamped(int x, int y)
        {
            // Each call starts from a new canvas and a new print with the same seed, so two
            // results can differ only by where the dab landed.
            var canvas = White(60);
            (canvas.Brush, canvas.Stamps, canvas.PaintColor, canvas.overrideCustomBrushColor) = (PartBrush.Stamp, Print(Blue, 40), Blue, true);
            canvas.Dab(x, y);
            return canvas;
        }

        // Near the far corner the print lies at 20..59 on both axes, as if it had been laid 20 pixels in; near the near
        // corner it starts at column 0 and row 1, and the bottom row stays as it was.
        Assert.Equal(Stamped(40, 40).Picture.Pixels.ToArray(), Stamped(58, 57).Picture.Pixels.ToArray());
        Assert.Equal(Stamped(20, 21).Picture.Pixels.ToArray(), Stamped(2, 2).Picture.Pixels.ToArray());
        // Equal counts show that no part of the print was cut off at the corner, compared with one
        // laid well inside.
        Assert.Equal(Painted(Stamped(30, 30)), Painted(Stamped(2, 2)));
        Assert.All(Enumerable.Range(0, 60), x => Assert.Equal(Inside, Stamped(2, 2).Picture[x, 0]));
    }
}
