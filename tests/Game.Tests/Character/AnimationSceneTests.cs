using colvarra;

namespace Game.Tests.Character;

public sealed class AnimationSceneTests
{
    [Fact]
    public void A_character_counts_as_finished_once_however_often_it_is_watched()
    {
        using var app = TestApp.AtMainMenu();
        foreach (var path in new[] { "Pets/Kitten", "Pets/Kitten", "Numbers/Three" })
        {
            SelectedCharacter.Current = new CastMember(path);
            app.GoTo(ColvarraManager.AnimationScene);
        }

        Assert.Equal(2, App.Preferences.GetInt("TotalCompleted"));
        Assert.Equal(3, app.Find<CharacterAnimator>().Figures.Count);
    }

    [Fact]
    public void Leaving_the_walk_leaves_music_that_was_switched_off_silent()
    {
        using var app = TestApp.AtMainMenu();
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
        rating.Active = true;
        app.Wait(0.5f);

        var figures = app.Find<CharacterAnimator>().Figures;
        var standing = figures.Select(figure => figure.Offset).ToArray();

        app.Tap(rating.Subtree().First(item => item.Name == "Close")).Wait(1.5f);

        Assert.False(rating.Active);
        Assert.Equal(standing, figures.Select(figure => figure.Offset));
    }

    [Fact]
    public void The_figure_walks_below_the_held_finger_facing_the_way_and_stops_where_it_stands_when_the_finger_lifts()
    {
        using var app = TestApp.AtMainMenu();
        var kitten = new CastMember("Pets/Kitten");
        SelectedCharacter.Current = kitten;
        app.GoTo(ColvarraManager.AnimationScene).Wait(3.5f);
        var animator = app.Find<CharacterAnimator>();
        var lead = animator.Figures[0];
        Assert.True(animator.Hand!.Active);
        // Places beside the figure, in the skeleton's units, while it still stands where it started.
        Vector2 Ground(float x) => animator.Owner.ToWorld(Vector2.Transform(kitten.Sheet.Centre + new Vector2(x, 0), lead.Visual.View));
        var (right, left) = (Ground(4), Ground(-3));

        app.PressAt(right).Wait(2);
        Assert.False(animator.Hand.Active);
        Assert.True(animator.TrickHand!.Active);
        Assert.Equal(4, lead.Offset.X, 0.1f);
        Assert.False(lead.Mirrored);
        app.MoveTo(left).Wait(2.5f).Release();
        Assert.Equal(-3, lead.Offset.X, 0.1f);
        Assert.True(lead.Mirrored);

        app.PressAt(right).Wait(0.3f).Release().Frames(1);
        var stopped = lead.Offset;
        Assert.True(stopped.X is > -3 and < 4, $"{stopped}");
        app.Wait(1.5f);
        Assert.Equal(stopped, lead.Offset);
        Assert.Equal("idle", lead.Player.Playing()?.Movement.Name);
    }

    [Fact]
    public void The_copies_of_a_numbered_character_step_once_as_they_come_and_then_stand_with_the_lead()
    {
        using var app = TestApp.AtMainMenu();
        SelectedCharacter.Current = new CastMember("Numbers/Three");
        app.GoTo(ColvarraManager.AnimationScene);
        var figures = app.Find<CharacterAnimator>().Figures;
        var (idle, walk) = (figures[0].Skeleton.Data.Animations[0].Name, figures[0].Skeleton.Data.Animations[1].Name);

        Assert.Equal(3, figures.Count);
        Assert.Equal((idle, true), (figures[0].Player.Playing()!.Movement.Name, figures[0].Player.Playing()!.Loops));
        Assert.All(figures.Skip(1), copy => Assert.Equal((walk, false), (copy.Player.Playing()!.Movement.Name, copy.Player.Playing()!.Loops)));
        app.WaitUntil(() => figures.All(figure => figure.Player.Playing()?.Movement.Name == idle));
    }
}
