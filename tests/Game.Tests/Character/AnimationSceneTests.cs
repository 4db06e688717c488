/*
 * Checks the scene in which finished characters walk and stand: the completion count, music,
 * arrival effects, following a held finger, placing of copies and idle timing. The scene tests set
 * SelectedCharacter.Current before they load the scene, then read CharacterAnimator, whose first
 * figure is the lead. Waits of about 3.5 seconds let the arrival finish before positions or
 * touches are tested. The last test loads no scene: it advances a SkeletonPlayer itself and
 * compares bone matrices from frame to frame.
 */
using colvarra;
using Platform.Skeletons;

namespace Game.Tests.Character;

public sealed class AnimationSceneTests
{
    [Fact]
    public void A_character_counts_as_finished_once_however_often_it_is_watched()
    {
        using var app = TestApp.AtMainMenu();
        // Three visits to two different characters: the repeated kitten must not count again, so
        // the total is 2.
        foreach (var path in new[] { "Pets/Kitten", "Pets/Kitten", "Numbers/Three" })
        {
            SelectedCharacter.Current = new CastMember(path);
            app.GoTo(ColvarraManager.AnimationScene);
        }

        Assert.Equal(2, App.Preferences.GetInt("TotalCompleted"));
        // Only the last visit's figures remain, the lead and two copies. Figures kept from the
        // earlier visits would raise the count.
        Assert.Equal(3, app.Find<CharacterAnimator>().Figures.Count);
    }

    [Fact]
    public void Leaving_the_walk_leaves_music_that_was_switched_off_silent()
    {
        using var app = TestApp.AtMainMenu();
        // A stored 1 means that music is off, as both silence checks below require.
        App.Preferences.SetInt(SoundManager.MusicStateKey, 1);
        SelectedCharacter.Current = new CastMember("Pets/Puppy");
        app.GoTo(ColvarraManager.AnimationScene).Wait(3);
        Assert.False(app.Find<CharacterAnimator>().Music.IsPlaying);

        app.Tap("Home").WaitForScene("Selection Scene");

        Assert.False(SoundManager.Instance.Bg.IsPlaying);
    }

    [Fact]
    public void A_tap_that_closes_the_rating_dialog_does_not_send_the_figures_walking()
    {
        using var app = TestApp.AtMainMenu();
        SelectedCharacter.Current = new CastMember("Numbers/Two");
        app.GoTo(ColvarraManager.AnimationScene).Wait(3.5f);
        var rating = ServiceManager.Instance.settings.RateUsPanel;
        // Opened directly, so the test does not depend on when the app would show the dialog by
        // itself.
        rating.Active = true;
        app.Wait(0.5f);

        var figures = app.Find<CharacterAnimator>().Figures;
        // ToArray fixes the offsets now. Left lazy, the query would read them again at the
        // comparison and match even if the figures had walked.
        var standing = figures.Select(figure => figure.Offset).ToArray();

        app.Tap(rating.Subtree().First(item => item.Name == "Close")).Wait(1.5f);

        Assert.False(rating.Active);
        Assert.Equal(standing, figures.Select(figure => figure.Offset));
    }

    [Fact]
    public void Stars_fly_and_a_fanfare_sounds_once_as_the_painted_figure_arrives_on_the_meadow()
    {
        using var app = TestApp.AtMainMenu();
        SelectedCharacter.Current = new CastMember("Pets/Kitten");
        app.GoTo(ColvarraManager.AnimationScene).Wait(1);
        var stars = app.Find("Cheer").Get<Particles>();
        int Fanfares() => app.Outside.Sounds.Count(sound => sound.Name == "tada");
        Assert.Equal((0, 0), (stars.Count, Fanfares()));

        app.Wait(2);
        Assert.True(stars.Count > 50, $"{stars.Count} stars");
        Assert.Equal(1, Fanfares());
        // Eight seconds in, the stars must have died out, while the fanfare count must still be 1.
        app.Wait(5);
        Assert.Equal((0, 1), (stars.Count, Fanfares()));
    }

    [Fact]
    public void The_figure_walks_to_the_held_finger_facing_the_way_never_climbs_too_high_and_stops_at_a_lift_or_a_touch_on_itself()
    {
        using var app = TestApp.AtMainMenu();
        var kitten = new CastMember("Pets/Kitten");
        SelectedCharacter.Current = kitten;
        app.GoTo(ColvarraManager.AnimationScene).Wait(3.5f);
        var animator = app.Find<CharacterAnimator>();
        var lead = animator.Figures[0];
        Assert.True(animator.Hand!.Active);
        // Places on the stage, in the skeleton's units from where the figure's feet stood.
        Vector2 Place(float x, float y) => animator.Owner.ToWorld(Vector2.Transform(new Vector2(x, y), lead.Visual.View));
        var (right, left, high) = (Place(4, 0.5f), Place(-3, -0.5f), Place(4, animator.Stage.Top - 1));
        // The offset at which the top of the sheet reaches a third of the stage's height above its
        // centre. With a stage centred on 0 and 30 high, and a sheet centred on 5 and 10 high,
        // that is 10 - 5 - 5 = 0.
        var highest = animator.Stage.Centre.Y + animator.Stage.Height / 3 - kitten.Sheet.Centre.Y - kitten.Sheet.Size.Y / 2;

        app.PressAt(right);
        var steps = new List<Vector2>();
        // Goes frame by frame because every single step is checked below; one long wait would show
        // only the end.
        for (var frame = 0; frame < 300; frame++)
        {
            app.Frames(1);
            steps.Add(lead.Offset);
        }
        Assert.False(animator.Hand.Active);
        Assert.True(animator.TrickHand!.Active);
        Assert.Equal(new Vector2(4, 0.5f), lead.Offset, new VectorNear(0.1f));
        Assert.False(lead.Mirrored);
        // The step is at most 0.15 a frame, and it shrinks as the figure nears the finger.
        var lengths = steps.Zip(steps.Skip(1), (a, b) => Vector2.Distance(a, b)).ToList();
        Assert.All(lengths, length => Assert.True(length <= 0.15f + 1e-4f));
        Assert.True(lengths[^1] < lengths[0] / 4, $"{lengths[0]} then {lengths[^1]}");

        // The finger slides over without lifting, so this also covers a target that changes in
        // mid-hold. Going from 4 to -3 must turn the figure round.
        app.MoveTo(left).Wait(6).Release();
        Assert.Equal(new Vector2(-3, -0.5f), lead.Offset, new VectorNear(0.1f));
        Assert.True(lead.Mirrored);

        app.PressAt(high);
        for (var frame = 0; frame < 300; frame++)
        {
            app.Frames(1);
            Assert.True(lead.Offset.Y <= highest + StepDown, $"{lead.Offset} above {highest}");
        }
        // Together with the check in the loop this leaves a band from 0.4 below the limit to 0.2
        // above it, so a figure that never climbs fails too.
        Assert.True(lead.Offset.Y > highest - 2 * StepDown, $"{lead.Offset} stays below {highest}");
        app.Release().Frames(1);
        var stopped = lead.Offset;
        app.Wait(1.5f);
        // Compared exactly: after the lift, even a slight drift fails.
        Assert.Equal(stopped, lead.Offset);
        Assert.Equal("idle", lead.Player.Playing()?.Movement.Name);

        // A finger that comes onto the figure stops it there.
        app.PressAt(left).Wait(0.5f).MoveTo(animator.Owner.ToWorld(Vector2.Transform(kitten.Sheet.Centre, lead.Visual.View))).Frames(1);
        var held = lead.Offset;
        app.Wait(1);
        Assert.Equal(held, lead.Offset);
        app.Release();
    }

    /// <summary>
    /// Slack for the height limit, in the same units as the offsets.
    /// </summary>
    const float StepDown = 0.2f;

    sealed class VectorNear(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and near ones differ in their bits,
        /// so one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }

    /// <summary>Places and turns about the upright axis, lead first: x, y and degrees for each figure.</summary>
    [Theory]
    [InlineData("Pets/Kitten", new[] { 0, 0, 1f })]
    [InlineData("Numbers/Two", new[] { -7f, 0, 2, 7, 0, 2 })]
    [InlineData("Numbers/Four", new[] { -5f, 3.5f, 2, 9, 3.5f, 2, -5, -5.5f, 3, 9, -5.5f, 4 })]
    [InlineData("Numbers/Five", new[] { 1.4f, -1.5f, 2, -8, 3.5f, 2, 11, 3.5f, 3, -8, -5.5f, 4, 11, -6.5f, 5 })]
    public void A_numbered_character_and_its_copies_stand_in_rows_of_their_own_each_turned_a_little_and_all_show_on_the_screen(string path, float[] places)
    {
        using var app = TestApp.AtMainMenu();
        SelectedCharacter.Current = new CastMember(path);
        app.GoTo(ColvarraManager.AnimationScene).Wait(3.5f);
        var animator = app.Find<CharacterAnimator>();

        // The list holds three numbers for each figure: six for "Numbers/Two" make two figures.
        // Comparing whole sequences checks the number and order of figures as well.
        Assert.Equal(Enumerable.Range(0, places.Length / 3).Select(i => new Vector2(places[3 * i], places[3 * i + 1])), animator.Figures.Select(figure => figure.Offset));
        var screen = animator.Owner.Rect;
        var sheet = animator.Figures[0].Member.Sheet;
        Assert.All(animator.Figures.Index(), shown =>
        {
            var (index, figure) = shown;
            var view = figure.Visual.View;
            var middle = Vector2.Transform(sheet.Centre, view);
            Assert.True(screen.Contains(middle), $"{figure.Offset} shows at {middle} in {screen}");
            // Turned about the upright axis, the figure is drawn narrower by the turn's cosine and as tall as ever.
            var (across, up) = (Vector2.TransformNormal(Vector2.UnitX, view).Length(), Vector2.TransformNormal(Vector2.UnitY, view).Length());
            // Dividing by the height cancels the scale of the view. A turn of 2 degrees gives
            // about 0.99939, and of 5 degrees about 0.99619, which five decimals tell apart.
            Assert.Equal(MathF.Cos(places[3 * index + 2] * MathF.PI / 180), across / up, 5);
        });
    }

    [Fact]
    public void The_copies_of_a_numbered_character_step_once_as_they_come_and_then_stand_with_the_lead()
    {
        using var app = TestApp.AtMainMenu();
        SelectedCharacter.Current = new CastMember("Numbers/Three");
        app.GoTo(ColvarraManager.AnimationScene);
        var figures = app.Find<CharacterAnimator>().Figures;
        // The names are taken by position: the skeleton data holds the idle first and the walk
        // second.
        var (idle, walk) = (figures[0].Skeleton.Data.Animations[0].Name, figures[0].Skeleton.Data.Animations[1].Name);

        Assert.Equal(3, figures.Count);
        Assert.Equal((idle, true), (figures[0].Player.Playing()!.Movement.Name, figures[0].Player.Playing()!.Loops));
        // Read straight after loading, while the copies are still on their one walk, which does
        // not loop.
        Assert.All(figures.Skip(1), copy => Assert.Equal((walk, false), (copy.Player.Playing()!.Movement.Name, copy.Player.Playing()!.Loops)));
        app.WaitUntil(() => figures.All(figure => figure.Player.Playing()?.Movement.Name == idle));
    }

    [Fact]
    public void Every_character_stands_still_for_most_of_each_round_of_its_idle()
    {
        using var app = TestApp.AtMainMenu();
        foreach (var path in CharacterGameTests.CastPaths)
        {
            var data = new CastMember(path).Skeleton();
            var (skeleton, idle) = (new Skeleton(data), data.Animations[0]);
            var player = new SkeletonPlayer(skeleton);
            player.Play(idle, loop: true);
            var last = Pose(skeleton);
            var (still, longest) = (0f, 0f);
            // Two rounds, the first after the blend from the setup pose.
            for (var time = 0f; time < 2 * idle.Duration; time += Driver.FrameSeconds)
            {
                player.Advance(Driver.FrameSeconds);
                var pose = Pose(skeleton);
                // Adds up unbroken stillness: a change in any bone's matrix resets it to 0. An
                // idle of 4 seconds needs one pause of at least 2, not several short ones.
                still = pose.SequenceEqual(last) ? still + Driver.FrameSeconds : 0;
                (longest, last) = (Math.Max(longest, still), pose);
            }
            Assert.True(longest >= idle.Duration / 2, $"{path} stands still for {longest:F2} s of its {idle.Duration} s idle.");
        }

        // Builds a new array each time, so the previous pose stays as it was when the skeleton
        // advances.
        static Matrix3x2[] Pose(Skeleton skeleton) => [.. Enumerable.Range(0, skeleton.Data.Bones.Length).Select(skeleton.MatrixOf)];
    }
}

