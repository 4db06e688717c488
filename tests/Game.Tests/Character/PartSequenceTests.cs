/*
 * Plays the painting screen through a running TestApp and checks how it moves from one part to the
 * next and back, with the tricks, guiding hands, voices and ending around that. A usual test opens
 * the screen, pours a fill at a point from PartPoints, which finishes the part, and lets Settled
 * wait until the wanted part is in place. The order matters, because PartPoints reads the figure's
 * view at that moment, so a point taken while the view still moves would miss. Waits are in the
 * app's own time, and many checks bracket a delay from both sides.
 */
using colvarra;
using static Game.Tests.Character.KittenPainting;

namespace Game.Tests.Character;

public sealed class PartSequenceTests
{
    /// <summary>
    /// Waits for both conditions because the index can change while the view is still travelling.
    /// It hands the app back, so in a chain such as Settled(app,
    /// 1).Tap("Brush").TapAt(PartPoints.On(...)) the point is worked out after the wait: C#
    /// evaluates the receiver before the arguments.
    /// </summary>
    static TestApp Settled(TestApp app, int part) =>
        app.WaitUntil(() => Painter(app).ShapeIndex == part && Painter(app).changeVexilTex.IsSettled);

    [Fact]
    public void Going_back_and_forward_again_keeps_what_was_just_painted_on_the_highest_part()
    {
        using var app = Painting();
        var painter = Painter(app);
        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));
        Settled(app, 1).Tap("Brush").TapAt(PartPoints.On(painter, painter.Parts[1]));
        var painted = painter.Canvas.Picture.Pixels.ToArray();
        // Guards the last check: a fresh canvas of the same picture is the unpainted state, and if
        // the brush had left no mark, the comparison after going back and forward would pass
        // without proving anything.
        Assert.NotEqual(new PartCanvas(Kitten.Picture(painter.Parts[1])).Picture.Pixels.ToArray(), painted);

        // Going back leaves the second part, the highest one reached, and the fill on the first
        // must still count as enough there.
        Settled(app.Tap("Back"), 0);
        Assert.True(painter.Canvas.IsPaintedEnough);
        Settled(app.Tap("Forward"), 1);

        Assert.Equal(painted, painter.Canvas.Picture.Pixels.ToArray());
    }

    [Fact]
    public void Between_parts_the_whole_character_shows_off_with_the_trick_that_the_next_part_names_and_the_next_part_starts_at_rest()
    {
        using var app = Painting();
        var painter = Painter(app);
        // The part's sheet holds an index into the skeleton's movements, so the name is looked up
        // here to compare with what the player reports later.
        var named = painter.changeVexilTex.Skeleton.Data.Animations[Kitten.Sheet.AnimIndexOf(painter.Parts[1])].Name;
        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));

        app.WaitUntil(() => painter.changeVexilTex.Player.Playing() is not null);
        Assert.Equal(named, painter.changeVexilTex.Player.Playing()!.Movement.Name);
        // Focus on the bounds of the whole sheet means that the view has drawn back from the part
        // to the full character while the trick runs.
        Assert.Equal(Kitten.Sheet.Bounds, painter.changeVexilTex.Focus);
        Settled(app, 1);
        Assert.Null(painter.changeVexilTex.Player.Playing());
    }

    [Fact]
    public void A_part_that_names_no_trick_comes_a_tenth_of_a_second_after_the_part_before_has_faded_with_the_view_going_straight_to_it()
    {
        using var app = TestApp.AtMainMenu();
        var layers = Kitten.Sheet.Layers;
        var next = Kitten.Sheet.PaintOrder[1];
        // The layers are changed in place before the painting screen is opened. A part can be made
        // of several layers, so the loop goes through the whole array and clears the trick on
        // every layer of the second part; -1 stands for none.
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Part == next) layers[i] = layers[i] with { animIndex = -1 };
        }
        var painter = Painter(Painting(app));
        var figure = painter.changeVexilTex;
        // Waits for the fade to begin before waiting for its end. Leaving is also null before the
        // fade, so the second wait alone would be met at once and the frames would be counted from
        // the wrong moment.
        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0])).WaitUntil(() => figure.Leaving is not null, seconds: 3);
        app.WaitUntil(() => figure.Leaving is null, seconds: 0.5f);

        var frames = 0;
        // Counts the frames from the end of the fade until the index moves on, and checks in each
        // that no movement plays and the view has not drawn back to the whole character.
        for (; painter.ShapeIndex == 0; frames++)
        {
            Assert.True(figure.Player.Playing() is null && figure.Focus != Kitten.Sheet.Bounds);
            app.Frames(1);
        }
        // Time passes in whole frames, so the pause may run over by up to two of them, but it may
        // not be shorter than a tenth of a second.
        Assert.InRange(frames * Driver.FrameSeconds, 0.1f, 0.1f + 2 * Driver.FrameSeconds);
        Settled(app, 1);
        Assert.Null(figure.Player.Playing());
    }

    [Fact]
    public void A_finished_part_waits_for_the_forward_button_while_parts_are_revisited_a_hand_shows_it_and_back_on_the_first_does_nothing()
    {
        using var app = Painting();
        var painter = Painter(app);
        // On the first part there is nothing to go back to, so after a second the index must still
        // be 0.
        app.Tap("Back").Wait(1);
        Assert.Equal(0, painter.ShapeIndex);

        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));
        Settled(app, 1).Tap("Back");
        // The first part is filled again on a revisit. Three seconds on, the index must not have
        // moved, unlike on the first visit, where the same fill led to the next part.
        Settled(app, 0).TapAt(PartPoints.On(painter, painter.Parts[0])).Wait(3);

        Assert.Equal(0, painter.ShapeIndex);
        Assert.False(painter.ForwardHand!.Active);
        // Counted from the tap, the checks fall at about 3, 4.5, 6.6 and 8.2 seconds and find the
        // forward hand hidden, shown, hidden and shown, so it has to come, go and come again.
        app.Wait(1.5f);
        Assert.True(painter.ForwardHand.Active);
        // The hand that traces the part is a separate object and must stay hidden while the other
        // one points at the button.
        Assert.False(painter.Hand.Active);
        // It shows the way again every four seconds.
        app.Wait(2.1f);
        Assert.False(painter.ForwardHand.Active);
        app.Wait(1.6f);
        Assert.True(painter.ForwardHand.Active);

        // Forward steps on as a finished part does, with the character showing off between.
        app.Tap("Forward").WaitUntil(() => painter.changeVexilTex.Player.Playing() is { } playing && Kitten.Sheet.Tricks.Contains(playing.Movement.Name));
        // The trick is already playing while the index is still 0, so the showing off comes before
        // the step.
        Assert.Equal(0, painter.ShapeIndex);
        Settled(app, 1);
        Assert.False(painter.ForwardHand.Active);
    }

    [Fact]
    public void Paint_lands_under_the_finger_after_the_window_is_resized()
    {
        using var app = Painting();
        var painter = Painter(app);
        // The point below is worked out after the resize and two frames, so it rests on the new
        // layout; one taken earlier would belong to the old window size.
        app.Resize(Driver.Square).Frames(2);

        // On also returns the picture pixel that lies at the touched point, which lets the check
        // below compare the very pixel under the finger instead of looking for paint somewhere on
        // the part.
        app.TapAt(PartPoints.On(painter, painter.Parts[0], out var pixel));

        Assert.Equal(painter.PaintColor, painter.Canvas.Picture[pixel.X, pixel.Y]);
    }

    [Fact]
    public void A_part_left_on_an_earlier_visit_starts_afresh()
    {
        using var app = Painting();
        app.Tap("Fill").TapAt(PartPoints.On(Painter(app), Painter(app).Parts[0]));
        Settled(app, 1);
        // The fill must have been saved, or the blank canvas after the restart would show nothing
        // about how a saved part is treated.
        Assert.True(File.Exists(app.PathOf(PartFiles.RecordPath(Kitten, Kitten.Sheet.PaintOrder[0]))));

        Painting(app.Restart());

        // The painter is looked up anew in each check because the one from before the restart
        // belongs to the earlier run.
        Assert.Equal(0, Painter(app).ShapeIndex);
        Assert.False(Painter(app).Canvas.IsPaintedEnough);
    }

    [Fact]
    public void Home_pressed_twice_during_the_ending_leaves_for_the_list_once()
    {
        using var app = Painting();
        var painter = Painter(app);
        app.Tap("Fill");
        // Each round waits for its own part to settle before taking the point, since the fill just
        // poured brings the next part by itself.
        foreach (var (part, index) in painter.Parts.Select((part, index) => (part, index)))
            Settled(app, index).TapAt(PartPoints.On(painter, part));
        // Just before the ending leads on by itself.
        app.WaitUntil(() => painter.IsComplete).Wait(2.3f);
        // Listening starts here, so scenes loaded on the way to the ending are not counted. The
        // six seconds after the taps leave time for the ending's own move to the list as well,
        // which would add a second entry if leaving had not called it off.
        List<string> scenes = [];
        App.Scenes.SceneLoaded += scene => scenes.Add(scene.Name);

        app.Tap("Home").Tap("Home").Wait(6);

        Assert.Equal(["Selection Scene"], scenes);
        Assert.Single(app.Outside.Events, sent => sent.Name == "Home_button_tapped");
    }

    [Fact]
    public void The_buttons_nod_after_a_moment_the_brushes_step_out_with_a_sparkle_and_back_and_forward_are_dimmed_where_they_lead_nowhere()
    {
        using var app = Painting();
        var painter = Painter(app);
        var first = painter.ButtonEffect[0];
        Assert.True(painter.ButtonEffect.Count > 6);
        // A scale under 0.95 catches the first button in the middle of its nod; the magic brush
        // must still be at 0 then, since the brushes step out after the nod.
        app.WaitUntil(() => first.Scale.X < 0.95f);
        Assert.Equal(0, painter.pencilMagicSubBtn!.X);
        app.WaitUntil(() => painter.particleEffect!.IsPlaying).Wait(0.5f);
        Assert.All(painter.ButtonEffect, button => Assert.Equal(Vector2.One, button.Scale));
        // Both brushes have moved to negative X, the magic brush further than the plain one.
        Assert.True(painter.pencilMagicSubBtn.X < painter.pencilMainBtn!.X && painter.pencilMainBtn.X < 0);

        // On an unfinished first part neither direction leads anywhere. On the second, reached by
        // finishing the first, back is lit and forward dimmed; after going back it is the other
        // way round.
        Assert.Equal((ColvarraManager.DimmedAlpha, ColvarraManager.DimmedAlpha), (painter.BackButton!.Alpha, painter.ForwardButton!.Alpha));
        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));
        Settled(app, 1);
        Assert.Equal((1f, ColvarraManager.DimmedAlpha), (painter.BackButton.Alpha, painter.ForwardButton.Alpha));
        // The part left fades out first; the buttons show the way from the frame after the part before has started.
        Settled(app.Tap("Back"), 0).Frames(1);
        Assert.Equal((ColvarraManager.DimmedAlpha, 1f), (painter.BackButton.Alpha, painter.ForwardButton.Alpha));
    }

    [Fact]
    public void After_a_quiet_while_the_hand_goes_once_around_the_part_on_its_own_pixels_and_goes_again_after_another()
    {
        using var app = Painting();
        var painter = Painter(app);
        Settled(app, 0);
        var part = painter.Parts[0];
        var outline = painter.OutlineOfPart();
        var partBounds = PartHit.Bounds(painter.changeVexilTex.Skeleton, Kitten.Sheet.SlotsOf(part)
            .Select(slot => painter.changeVexilTex.Skeleton.AttachmentOf(painter.changeVexilTex.Skeleton.Data.FindSlot(slot))).OfType<Platform.Skeletons.Attachment>());
        var traced = Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        // The ring goes around the part, not around one spot of it.
        Assert.True(outline.Count > 24);
        // Half the part's width and height is enough to tell a ring around the part from a small
        // circle on one spot, without tying the test to the exact outline.
        Assert.True(traced.Size.X > partBounds.Size.X * 0.5f && traced.Size.Y > partBounds.Size.Y * 0.5f);

        app.WaitUntil(() => painter.Hand.Active);
        var follower = painter.Hand.Get<PathFollower>();
        Assert.True(follower.IsFollowing);
        List<Vector2> visited = [];
        // The condition doubles as a recorder: each time it is asked it notes where the hand is,
        // and it ends the wait once the hand has hidden itself after its round.
        app.WaitUntil(() =>
        {
            visited.Add(painter.Hand.Position);
            return !painter.Hand.Active;
        });
        // More than ten different places, spread over more than 20 units both ways, rule out a
        // hand that stands still or moves along a single line across or down.
        Assert.True(visited.Distinct().Count() > 10);
        var span = visited.Aggregate(Vector2.Max) - visited.Aggregate(Vector2.Min);
        Assert.True(span.X > 20 && span.Y > 20);
        app.WaitUntil(() => painter.Hand.Active);
    }

    [Fact]
    public void A_follower_goes_around_its_path_at_an_even_pace_and_an_empty_path_starts_nothing()
    {
        using var app = TestApp.AtMainMenu();
        var follower = new PathFollower { Clock = app.Runtime.Clock };
        _ = new SceneObject("Follower").With(follower);
        // An empty path must leave the follower idle, and the same follower must still take a real
        // path afterwards.
        follower.Follow([]);
        Assert.False(follower.IsFollowing);
        follower.Follow([new(0, 0), new(10, 0), new(10, 10)]);
        Assert.True(follower.IsFollowing);
        // 10 + 10 + the closing diagonal, about 14.1, so a quarter of the way is 8.5 along the first side.
        Assert.InRange(follower.At(0.25f).X, 8.53f, 8.54f);
        Assert.Equal(0, follower.At(0.25f).Y);
        // Two sides make 20 of about 34.14, a share of about 0.586, which is the third corner. The
        // small distance allowed takes up float rounding. A share of 1 closes the loop on the
        // first point.
        Assert.InRange(Vector2.Distance(new Vector2(10, 10), follower.At(20 / (20 + MathF.Sqrt(200)))), 0, 1e-4f);
        Assert.Equal(Vector2.Zero, follower.At(1));
    }

    [Fact]
    public void Replay_shows_only_while_parts_are_revisited_and_plays_the_step_into_the_part_again_as_it_was_left()
    {
        using var app = Painting();
        var painter = Painter(app);
        Settled(app, 0);
        // Called directly because the button is not shown yet; on a part visited for the first
        // time it must start no movement.
        painter.ReplayPart();
        app.Wait(0.5f);
        Assert.False(app.Shows("Replay"));
        Assert.Null(painter.changeVexilTex.Player.Playing());

        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));
        Settled(app, 1).Tap("Back");
        Settled(app, 0).Frames(1);
        var painted = painter.Canvas.Picture.Pixels.ToArray();
        app.Tap("Replay");
        app.WaitUntil(() => painter.changeVexilTex.Player.Playing()?.Movement.Name is { } playing && Kitten.Sheet.Tricks.Contains(playing));
        // The inner wait runs first, so the trick has ended before Settled looks, and the part
        // that comes back must still be the first one with its paint unchanged.
        Settled(app.WaitUntil(() => painter.changeVexilTex.Player.Playing() is null), 0);
        Assert.Equal(painted, painter.Canvas.Picture.Pixels.ToArray());
        Assert.True(app.Shows("Replay"));
    }

    [Fact]
    public void Painting_on_while_the_next_part_is_about_to_come_puts_it_off_until_the_finger_has_been_off_for_a_while()
    {
        using var app = Painting();
        var painter = Painter(app);
        var part = PartPoints.On(painter, painter.Parts[0]);
        // The query is built on every call and reads the events sent up to then, so the same
        // function serves for none yet and for the first one.
        IEnumerable<SentEvent> Steps() => app.Outside.Events.Where(sent => sent.Name == "Step_completed");
        app.Tap("Fill").TapAt(part).WaitUntil(() => painter.LoadNextImage);

        // The brush touches one second into the pending step. At 1.2 seconds after that touch, 2.2
        // after the step became pending, nothing has been reported; it must follow within one more
        // second, so the delay counts from the later touch.
        app.Wait(1).Tap("Brush").TapAt(part);
        Assert.True(painter.LoadNextImage);
        app.Wait(1.2f);
        Assert.Empty(Steps());

        app.WaitUntil(() => Steps().Any(), seconds: 1);
        Settled(app, 1);
    }

    [Fact]
    public void A_finished_character_says_its_own_thanks_as_it_shows_off_at_the_end()
    {
        using var app = Painting();
        var painter = Painter(app);
        app.Tap("Fill");
        foreach (var (part, index) in painter.Parts.Select((part, index) => (part, index)))
            Settled(app, index).TapAt(PartPoints.On(painter, part));
        var (tools, buttons, home) = (painter.toolsGridHolder!, painter.topBtnsHolder, app.Find("Home"));
        // Positions are kept from before the ending moves things. ToList reads the heights now; a
        // lazy query would read them during the comparison, after the move.
        var (toolsX, buttonsY, homeY) = (tools.X, buttons.Select(button => button.Y).ToList(), home.Y);
        var figure = painter.changeVexilTex;
        app.WaitUntil(() => painter.IsComplete && figure.IsSettled).Frames(2);

        Assert.Single(app.Outside.Sounds, sound => sound.Name.StartsWith("thanks-", StringComparison.Ordinal));
        var idle = figure.Skeleton.Data.Animations[0];
        // The first movement of the skeleton runs in a loop at the end, so its Duration gives the
        // length of one round for the wait below.
        Assert.Equal(idle, figure.Player.Playing()?.Movement);
        Assert.True(figure.Player.Playing()!.Loops);
        // Once the first round of its first movement is over, the tools and the buttons beside home make way for the
        // finished character; home stays.
        app.Wait(idle.Duration - 0.1f);
        // A tenth of a second before the first round is over the tools are still in place and the
        // completion has not been reported.
        Assert.Equal(toolsX, tools.X);
        Assert.DoesNotContain(app.Outside.Events, sent => sent.Name == "drawing_completed");
        app.Wait(2.2f);
        Assert.Equal(toolsX + painter.ToolsAway, tools.X);
        Assert.Equal(buttonsY.Select(y => y + Theme.Metrics.TopBar), buttons.Select(button => button.Y));
        Assert.Equal(homeY, home.Y);
    }

    [Fact]
    public void The_painter_greets_as_the_buttons_nod_names_the_first_part_after_that_and_each_later_part_as_it_comes()
    {
        using var app = Painting();
        var painter = Painter(app);
        Assert.True(KestroMivel.Core.ConstantsKestroMivelCore.isGamePlayedOnce);
        // The moments checked are the opening, 1.7 seconds and 5.2 seconds: no greeting yet, then
        // the greeting, then the name of the first part, whose clip bears the same name as the
        // part.
        Assert.NotEqual("greeting", painter.playAudio.audio.Clip?.Name);
        app.Wait(1.7f);
        Assert.Equal("greeting", painter.playAudio.audio.Clip?.Name);
        app.Wait(3.5f);
        Assert.Equal(painter.Parts[0], painter.playAudio.audio.Clip?.Name);

        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0]));
        Settled(app, 1);
        Assert.Equal(painter.Parts[1], painter.playAudio.audio.Clip?.Name);
        Settled(app.Tap("Back"), 0);
        // Coming back to a part already visited does not say its name again.
        Assert.NotEqual(painter.Parts[0], painter.playAudio.audio.Clip?.Name);
    }

    [Fact]
    public void The_hand_first_goes_round_a_new_part_five_seconds_after_it_comes_and_again_three_seconds_after_each_round()
    {
        using var app = Painting();
        var painter = Painter(app);
        app.Tap("Fill").TapAt(PartPoints.On(painter, painter.Parts[0])).WaitUntil(() => painter.ShapeIndex == 1);
        var frames = 0;
        // The first half of the condition is true each time and is there to count how often the
        // wait asks, which the next line takes as one per frame. Counting starts as the index
        // changes, before the view has settled.
        app.WaitUntil(() => ++frames > 0 && painter.Hand.Active);
        Assert.InRange(frames * Driver.FrameSeconds, 4.9f, 5.1f);
        // After the round ends, the hand is still hidden at 2.8 seconds and back at 3.2.
        app.WaitUntil(() => !painter.Hand.Active).Wait(2.8f);
        Assert.False(painter.Hand.Active);
        app.Wait(0.4f);
        Assert.True(painter.Hand.Active);
    }
}
