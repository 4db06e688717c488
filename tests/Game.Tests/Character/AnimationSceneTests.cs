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
}
