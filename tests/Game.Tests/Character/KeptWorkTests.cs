/*
 * Paints the kitten's first two parts and checks that the stored records, the canvas and the worn
 * figure keep that paint through stray taps, steps between parts, leaving and restarting.
 * KittenPainting opens the scene and finds its painter, and PartPoints gives points on or beside a
 * part. A point holds only for the view it was taken in, so the tests wait for the part to settle
 * except where the movement itself is under test. Records are compared byte by byte before and
 * after.
 */
using colvarra;
using static Game.Tests.Character.KittenPainting;

namespace Game.Tests.Character;

/// <summary>What the child paints on a part is kept, whatever else the finger does.</summary>
public sealed class KeptWorkTests
{
    /// <summary>
    /// Fails with an exception when the part has no record yet, so callers wait until the part has
    /// been stored.
    /// </summary>
    static byte[] Record(TestApp app, string part) => File.ReadAllBytes(app.PathOf(PartFiles.RecordPath(Kitten, part)));

    [Fact]
    public void A_tap_beside_the_part_on_a_later_visit_leaves_the_earlier_painting_as_it_was_kept()
    {
        using var app = Painting();
        var first = Painter(app).Parts[0];
        app.Tap("Fill").TapAt(PartPoints.On(Painter(app), first));
        app.WaitUntil(() => Painter(app).ShapeIndex == 1).Wait(0.5f);
        var kept = Record(app, first);

        Painting(app.Restart());
        // The scene was opened anew after the restart, so the painter has to be looked up again.
        var painter = Painter(app);
        app.WaitUntil(() => painter.changeVexilTex.IsSettled).TapAt(PartPoints.Beside(painter, first)).Wait(1);

        // The stray tap must leave nothing to save. The comparison of the bytes then shows that
        // the record was not rewritten with other content.
        Assert.False(painter.IsAbleToSaveGame);
        Assert.Equal(kept, Record(app, first));
    }

    [Fact]
    public void A_tap_beside_a_part_painted_enough_does_not_put_off_the_next_part()
    {
        using var app = Painting();
        var painter = Painter(app);
        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));
        // LoadNextImage is true while the step to the next part is pending. The extra second uses
        // up part of that delay, so a delay started over by the tap would show.
        app.WaitUntil(() => painter.LoadNextImage).Wait(1);

        app.TapAt(PartPoints.Beside(painter, painter.Parts[0]));

        // Painted enough a second ago, so the step comes half a second from now, not a second and a half.
        app.WaitUntil(() => !painter.LoadNextImage, seconds: 0.8f);
    }

    [Fact]
    public void A_line_drawn_while_the_view_glides_to_the_next_part_is_kept()
    {
        using var app = Painting();
        var painter = Painter(app);
        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));
        // ShapeIndex already names the second part while the view is still moving, and this wait
        // catches that moment.
        app.WaitUntil(() => painter.ShapeIndex == 1 && !painter.changeVexilTex.IsSettled).Tap("Brush");
        var second = painter.Parts[1];
        var record = app.PathOf(PartFiles.RecordPath(Kitten, second));
        // With no record beforehand, one found at the end can only come from the line drawn here.
        Assert.False(File.Exists(record));

        var at = PartPoints.On(painter, second);
        app.Drag(at, at + new Vector2(4, 0));
        // Shows that the whole line fell within the glide; had the view settled sooner, the test
        // would prove nothing.
        Assert.False(painter.changeVexilTex.IsSettled);
        app.Tap("Back").WaitUntil(() => painter.ShapeIndex == 0 && painter.changeVexilTex.IsSettled).Wait(0.5f);

        var kept = PartFiles.ReadRecord(Kitten, second, painter.Member.Picture(second).Width * painter.Member.Picture(second).Height);
        Assert.NotNull(kept);
        // A record alone could hold an untouched part, so its drawn layer is compared with that of
        // a fresh canvas.
        Assert.NotEqual(new PartCanvas(Kitten.Picture(second)).Snapshot().Drawn, kept.savedPixelsOnlyDrawn);
        Assert.True(painter.changeVexilTex.IsWearing(second));
    }

    [Fact]
    public void Nothing_painted_is_lost_by_taps_beside_a_part_steps_back_and_forward_leaving_or_coming_back()
    {
        using var app = Painting();
        var painter = Painter(app);
        var (first, second) = (painter.Parts[0], painter.Parts[1]);
        // Waits until the given part is shown and at rest, then half a second more, so that a
        // record still being written is there to read.
        TestApp Settled(int part) => app.WaitUntil(() => painter.ShapeIndex == part && painter.changeVexilTex.IsSettled).Wait(0.5f);
        void Kept(byte[] filled, byte[] drawn)
        {
            Assert.Equal(filled, Record(app, first));
            Assert.Equal(drawn, Record(app, second));
        }

        app.Tap("Fill").TapAt(PartPoints.On(painter, first));
        Settled(1).Tap("Brush").Wait(0.8f);
        var at = PartPoints.On(painter, second);
        app.Drag(at, at + new Vector2(6, 0)).Wait(0.5f);
        var (filled, drawn) = (Record(app, first), Record(app, second));
        // A copy, so later changes to the canvas cannot alter what the restored picture is
        // compared with.
        var painted = painter.Canvas.Picture.Pixels.ToArray();
        // Makes sure the drag left paint; otherwise the later comparison could pass with two blank
        // pictures.
        Assert.NotEqual(new PartCanvas(Kitten.Picture(second)).Picture.Pixels.ToArray(), painted);

        app.TapAt(PartPoints.Beside(painter, second)).Wait(0.5f);
        Kept(filled, drawn);
        // A brush's tap on the part while it fades out before the step lands nowhere.
        app.Tap("Back").Frames(2).TapAt(at);
        Settled(0).TapAt(PartPoints.Beside(painter, first)).Wait(0.5f);
        Kept(filled, drawn);
        // The first part was filled earlier, so its canvas must come back already painted enough,
        // not blank.
        Assert.True(painter.Canvas.IsPaintedEnough);
        app.Tap("Forward").Frames(2).TapAt(PartPoints.On(painter, first));
        Settled(1);
        // Going back and forward loads the second part again, and its picture must match pixel for
        // pixel.
        Assert.Equal(painted, painter.Canvas.Picture.Pixels.ToArray());
        Assert.True(painter.changeVexilTex.IsWearing(first));

        app.Tap("Home").WaitForScene("Selection Scene");
        Kept(filled, drawn);
        Painting(app).TapAt(PartPoints.Beside(Painter(app), first)).Wait(1);
        Kept(filled, drawn);

        // Opens the animation scene directly, so the figure can wear only what was stored.
        SelectedCharacter.Current = Kitten;
        app.GoTo(ColvarraManager.AnimationScene);
        var lead = app.Find<CharacterAnimator>().Figures[0];
        Assert.True(lead.IsWearing(first) && lead.IsWearing(second));
    }
}
