/*
 * Drives the paint scene through a TestApp and checks which parts of a character are visible,
 * where the view is aimed and how it moves from one part to the next. Painting opens the scene for
 * the kitten and hands out the ColvarraManager, whose changeVexilTex is the figure that the tests
 * read for alpha, focus and the part that is leaving. Settled then waits for a given part to be
 * current and at rest, and a tap on that part's point with the Fill tool moves the scene on to the
 * next one. Two tests measure the layout on several screen sizes, and the last reads the camera
 * values back from the saved records.
 */
using colvarra;

namespace Game.Tests.Character;

/// <summary>What the child sees of the character while its parts are painted, and how the view moves between them.</summary>
public sealed class PartViewTests
{
    static readonly CastMember Kitten = new("Pets/Kitten");

    /// <summary>
    /// The size and the character are set before the scene opens, so that the scene starts with
    /// both. A null size leaves the window as TestApp made it. The caller disposes of the returned
    /// app.
    /// </summary>
    static TestApp Painting(out ColvarraManager painter, Int2? size = null)
    {
        var app = TestApp.AtMainMenu();
        if (size is { } screen) app.Resize(screen);
        SelectedCharacter.Current = Kitten;
        app.GoTo(CharacterSelection.PaintScene);
        painter = app.Find<ColvarraManager>();
        return app;
    }

    /// <summary>
    /// Both conditions are needed, because the index already names the new part while the view is
    /// still gliding towards it.
    /// </summary>
    static TestApp Settled(TestApp app, ColvarraManager painter, int part) =>
        app.WaitUntil(() => painter.ShapeIndex == part && painter.changeVexilTex.IsSettled);

    /// <summary>
    /// Keeps the order of Parts, so a comparison with a slice such as parts[..3] checks both which
    /// parts show and that none after them does.
    /// </summary>
    static string[] Shown(ColvarraManager painter) => [.. painter.Parts.Where(painter.changeVexilTex.IsShown)];

    [Fact]
    public void The_character_comes_in_with_its_first_part_and_shows_only_the_parts_reached_hiding_them_again_after_a_step_back()
    {
        using var app = Painting(out var painter);
        var (figure, parts) = (painter.changeVexilTex, painter.Parts);
        Assert.Equal(0, figure.Visual.Color.A);
        app.WaitUntil(() => figure.Visual.Color.A == 1, seconds: 5.5f);
        Assert.Equal([parts[0]], Shown(painter));

        app.Tap("Fill").TapAt(PartPoints.On(painter, parts[0]));
        // The view counts as settled before the new part has finished fading in, so the extra half
        // second lets it become solid before the next tap.
        Settled(app, painter, 1).Wait(0.5f).TapAt(PartPoints.On(painter, parts[1]));
        Settled(app, painter, 2).Wait(0.5f);
        // Two parts are painted and the third is current, hence indexes 0 to 2.
        Assert.Equal(parts[..3], Shown(painter));

        Settled(app.Tap("Back"), painter, 1).Wait(0.5f);
        Assert.Equal(parts[..2], Shown(painter));
        Settled(app.Tap("Back"), painter, 0).Frames(1);
        Assert.Equal([parts[0]], Shown(painter));
        Assert.Equal(1, figure.Visual.Color.A);
    }

    /// <summary>The train wears its wheels three times, each on a slot of its own with a paper beneath.</summary>
    [Theory]
    [InlineData("Transport/Train")]
    [InlineData("Pets/Kitten")]
    [InlineData("Numbers/Three")]
    public void At_the_start_nothing_of_the_parts_to_come_shows_neither_paint_nor_ink_nor_paper(string path)
    {
        using var app = TestApp.AtMainMenu();
        var member = new CastMember(path);
        SelectedCharacter.Current = member;
        var figure = app.GoTo(CharacterSelection.PaintScene).Find<ColvarraManager>().changeVexilTex;
        var skeleton = figure.Skeleton;
        // The part that is painted first is the one whose layers may have a picture at the start.
        var first = member.Sheet.PaintOrder[0];
        foreach (var layer in member.Sheet.Layers)
        {
            // Each layer is checked on its own slot, on its ink slots and on the slot named after
            // it with " paper" added, since each of them could give away a part to come.
            foreach (var slot in layer.InkSlots.Prepend(layer.Slot).Append($"{layer.Slot} paper"))
            {
                var attachment = skeleton.AttachmentOf(skeleton.Data.FindSlot(slot));
                Assert.True(attachment is not null, $"{path} has no {slot}");
                // The comparison reads from left to right: whether the layer belongs to the first
                // part must equal whether a picture is there. It therefore fails for a later part
                // that shows as well as for a first part that does not.
                Assert.True(layer.Part == first == (figure.Visual.PictureFor(attachment) is not null), $"{slot} of {layer.Part} in {path}");
            }
        }
    }

    [Fact]
    public void A_later_part_glides_in_for_half_a_second_unseen_and_then_fades_in()
    {
        using var app = Painting(out var painter);
        var figure = painter.changeVexilTex;
        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));
        // Waits for the index alone and not through Settled, because the glide that follows is
        // what is being measured.
        app.WaitUntil(() => painter.ShapeIndex == 1);
        Assert.False(figure.IsShown(painter.Parts[1]));

        app.Wait(0.4f);
        Assert.False(figure.IsSettled);
        // With the 0.4 seconds already waited, the glide has to end within 0.55 seconds. The one
        // frame more lets the part appear at the start of its fade.
        app.WaitUntil(() => figure.IsSettled, seconds: 0.15f).Frames(1);
        Assert.True(figure.IsShown(painter.Parts[1]));
        Assert.True(figure.Visual.Color.A < 1);
        app.Wait(0.4f);
        Assert.Equal(1, figure.Visual.Color.A);
    }

    [Fact]
    public void The_part_left_fades_out_step_by_step_while_the_figure_stays_into_its_worn_picture_going_on_and_away_going_back()
    {
        using var app = Painting(out var painter);
        var (figure, parts) = (painter.changeVexilTex, painter.Parts);
        // The entrance has to be over first, or the figure's alpha would not yet be the 1 that the
        // loop below expects in every frame.
        app.WaitUntil(() => figure.Visual.Color.A == 1, seconds: 5.5f);
        app.Tap("Fill").TapAt(PartPoints.On(painter, parts[0]));
        app.WaitUntil(() => figure.Leaving is not null, seconds: 3);
        var focus = figure.Focus;
        List<float> alphas = [];
        while (figure.Leaving is { } leaving)
        {
            // The view waits on the part, the rest of the figure stays, and the part wears its saved picture beneath.
            Assert.Equal((parts[0], true, 1f, focus, true), (leaving.Part, leaving.Stays, figure.Visual.Color.A, figure.Focus, figure.IsWearing(parts[0])));
            // Noted before the frame runs, so the list starts at 1 and ends at 1 - 0.06 * 16 =
            // 0.04; one more step would fall below zero.
            alphas.Add(leaving.Alpha);
            app.Frames(1);
        }
        // Seventeen steps of 0.06, one every hundredth of a second: one a frame.
        Assert.Equal(Enumerable.Range(0, 17).Select(step => 1 - 0.06f * step), alphas, new Near(1e-4f));
        // The view turns to the next part only after the part left has finished fading, as the
        // loop saw the old focus throughout.
        Assert.NotEqual(focus, figure.Focus);

        Settled(app, painter, 1).Wait(0.5f);
        // Worked out once before the step back, so that the three samples look at the same pixel
        // of the screen.
        var at = PartPoints.On(painter, parts[1]);
        Rgba Seen() => app.Screenshot()[(int)at.X, (int)at.Y];
        var painted = Seen();
        app.Tap("Back").Frames(1);
        Assert.Equal((parts[1], false), (figure.Leaving!.Part, figure.Leaving.Stays));
        // With the frame before it this makes nine steps of 0.06, which leaves the part at about
        // half its alpha.
        app.Frames(8);
        var halfway = Seen();
        // The index moves back only when the fade is over, so it still names the part that is
        // leaving.
        Assert.Equal(1, painter.ShapeIndex);
        app.WaitUntil(() => figure.Leaving is null, seconds: 0.3f).Frames(1);
        var gone = Seen();
        Assert.Equal(0, painter.ShapeIndex);
        Assert.False(figure.IsShown(parts[1]));
        // Three different colours show that the part passes through a blend and does not vanish at
        // once.
        Assert.True(painted != halfway && halfway != gone && painted != gone, $"{painted}, then {halfway}, then {gone}");
        // Shown again later, the part is as solid as ever.
        var paint = figure.Skeleton.Data.FindSlot(Kitten.Sheet.SlotsOf(parts[1]).First());
        Assert.Equal(figure.Skeleton.Data.Slots[paint].SetupColor, figure.Skeleton.ColorOf(paint));
    }

    /// <summary>
    /// Compares alphas within a tolerance, because repeated float steps need not land exactly on 1
    /// - 0.06 * step.
    /// </summary>
    sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash, and closeness offers no grouping to build
        /// one from, so one constant serves for all and Equals decides.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    /// <summary>
    /// The shapes are 4:3, 16:9 and 21:9.
    /// </summary>
    public static TheoryData<int, int> Screens => new() { { 1024, 768 }, { 1280, 720 }, { 2520, 1080 } };

    /// <summary>The part framed lies clear of the buttons, the tools and the banner, and the figure is drawn to the screen's edges.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_part_is_framed_whole_in_the_clear_area_and_the_figure_reaches_the_screens_edges(int width, int height)
    {
        using var app = Painting(out var painter, new Int2(width, height));
        var figure = painter.changeVexilTex;
        Assert.Equal(app.Find("Screen").WorldRect, painter.Owner.WorldRect);
        var (area, owner) = (painter.Owner.Rect, painter.Owner);
        // The edges of the rail and the buttons are brought into the owner's space, where the
        // framed bounds are measured too. Y grows upwards, so the minimum of Home is its lower
        // edge.
        var railLeft = owner.ToLocal(app.Find("Rail/Tool Rail").WorldRect.Min).X;
        var buttonsBottom = owner.ToLocal(app.Find("Home").WorldRect.Min).Y;
        app.Tap("Fill");
        for (var index = 0; index < painter.Parts.Length; index++)
        {
            Settled(app, painter, index).Wait(0.3f);
            var slots = Kitten.Sheet.SlotsOf(painter.Parts[index]).Select(figure.Skeleton.Data.FindSlot).Select(slot => figure.Skeleton.AttachmentOf(slot)!);
            var bounds = PartHit.Bounds(figure.Skeleton, slots);
            var (min, max) = (Vector2.Transform(bounds.Min, figure.Visual.View), Vector2.Transform(bounds.Max, figure.Visual.View));
            Assert.True(min.X >= area.X && max.X <= railLeft && min.Y >= area.Y + Theme.Metrics.Banner && max.Y <= buttonsBottom,
                $"part {index} lies from {min} to {max} in {area}, left of {railLeft} and below {buttonsBottom}");
            // Painting the part is what moves the view on, and the next round waits for that.
            app.TapAt(PartPoints.On(painter, painter.Parts[index]));
        }
    }

    [Theory]
    [InlineData(1280, 720, 0, false)]
    [InlineData(1024, 768, 1, true)]
    [InlineData(2520, 1080, 1, false)]
    public void The_painting_screen_keeps_the_reference_width_on_a_phone_and_the_height_on_a_tablet_or_a_wide_phone(int width, int height, float match, bool tablet)
    {
        using var app = Painting(out _, new Int2(width, height));
        var screen = app.Find("Screen");

        // At 1280 x 720 the width decides, and 1280 / 1792 equals 720 / 1008, so the scale
        // expected below holds there as well as where the height decides.
        Assert.Equal((match, tablet), (screen.Get<UiCanvas>().Match, screen.Get<CanvasMatchwidth>().IsTablet));
        // Laid out for 1792 x 1008, so each of the three is 1008 units tall.
        Assert.Equal(height / 1008f, screen.Get<UiCanvas>().PixelsPerUnit, 4);
    }

    [Fact]
    public void A_parts_record_keeps_where_the_view_was_aimed_and_how_much_it_showed()
    {
        using var app = Painting(out var painter);
        var (figure, parts) = (painter.changeVexilTex, painter.Parts);
        app.Tap("Fill").TapAt(PartPoints.On(painter, parts[0]));
        Settled(app, painter, 1).TapAt(PartPoints.On(painter, parts[1]));
        // The second part's record is read below, so the scene first has to move on from that
        // part.
        Settled(app, painter, 2);

        // The second number is the smallest size the view may shrink to: none for the first part,
        // 2 for the later one.
        foreach (var (part, least) in new[] { (parts[0], 0f), (parts[1], 2f) })
        {
            var slots = Kitten.Sheet.SlotsOf(part).Select(figure.Skeleton.Data.FindSlot).Select(slot => figure.Skeleton.AttachmentOf(slot)!);
            var bounds = PartHit.Bounds(figure.Skeleton, slots);
            var picture = Kitten.Picture(part);
            // The pixel count must match the saved one, as a record of another size reads as null.
            var record = PartFiles.ReadRecord(Kitten, part, picture.Width * picture.Height)!;
            Assert.Equal(new Vector3(bounds.Centre.X + 1, bounds.Centre.Y - 3.5f, -10), record.targetCamPosition);
            // Half the longer side plus a margin of 0.5, raised to the least size and rounded to
            // one decimal. A later part of 1 x 1 would give 1 and be raised to 2, while one of 5 x
            // 3 gives 3.
            Assert.Equal(MathF.Round(MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y) / 2 + 0.5f, least), 1), record.targetCamSize, 4);
        }
    }
}
