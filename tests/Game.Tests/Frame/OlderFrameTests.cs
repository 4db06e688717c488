/*
 * Drives the older frame classes of the Drello namespace inside a booted test app: sound manager,
 * scene navigation, temporary scene, splash film. Each test boots its own app, acts, moves time on
 * with Frames or Wait, and then reads what reached app.Outside or which scene is active. The older
 * sound manager lives beside the newer SoundManager, so the sound tests clear the shared list of
 * heard sounds first and tell the two managers apart.
 */
using Platform.Video;

namespace Game.Tests.Frame;

public sealed class OlderFrameTests
{
    [Fact]
    public void The_older_player_shares_the_template_and_differs_only_where_it_says()
    {
        using var app = new FrameApp().Boot();
        var older = Drello.SoundManager.Instance;
        var heard = app.Outside.Sounds;
        heard.Clear();

        older.PlayClickSound();
        older.PlayGlobSound();
        older.PlayGlobSound();
        older.PlaySwapSound();
        SceneObject? title = null;
        older.PlayFullPaintTitle(ref title);
        older.PlayWrongSound();
        older.PlayUnDoSound();

        // Seven calls leave five sounds: no click is among them, and the two PlayGlobSound calls
        // yield one swipe. TrimEnd drops a numbered ending, so swap-2 would count as swap,
        // whichever variant was drawn. The title is listed at volume 0 because no frame has passed
        // since it began.
        Assert.Equal(
            ["swipe 0.6", "swap 0.6", "pick-picture 0", "wrong 1", "undo 1"],
            heard.Select(sound => $"{sound.Name.TrimEnd('-', '1', '2')} {sound.Volume:0.#}"));
        Assert.Equal("SoundManager", older.Owner.Name);
        Assert.NotSame(older, SoundManager.Instance);
        Assert.Same(older, Drello.SoundManager.Instance);
    }

    [Fact]
    public void Older_praise_never_talks_over_itself()
    {
        using var app = new FrameApp().Boot();
        var older = Drello.SoundManager.Instance;
        var heard = app.Outside.Sounds;
        heard.Clear();

        older.PlayAppriciateSound();
        older.PlayAppriciateSound();
        // No frame passes between the two calls, so the first clip is still playing and the second
        // call adds nothing.
        Assert.Single(heard);
        // The test does not know which clip was drawn, so it waits out the longest, plus a margin.
        app.Wait(older.AppreciatedSound.Max(clip => clip!.Length) + 0.1f);
        older.PlayAppriciateSound();

        // The music, which loops, starts with the manager's first frame.
        Assert.Equal(2, heard.Count(sound => !sound.Loops));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void The_older_music_is_the_first_track_and_minds_the_switch_and_the_other_tune(int musicState, bool otherTune, bool plays)
    {
        using var app = new FrameApp().Boot();
        App.Preferences.SetInt(SoundManager.MusicStateKey, musicState);
        // The newer manager's track is explicitly started or stopped, so the outcome does not
        // depend on what booting left playing.
        var music = SoundManager.Instance.Bg;
        if (otherTune) music.Play(SoundManager.Instance.BackGroundSound[1]);
        else music.Stop();
        // Cleared after the newer track was set up, so that what remains was started by the older
        // manager.
        app.Outside.Sounds.Clear();

        var older = Drello.SoundManager.Instance;
        app.Frames(1);

        // The first track is assigned in all three cases, even when it does not play.
        Assert.Equal(older.BackGroundSound[0], older.Bg.Clip);
        Assert.Equal(plays, older.Bg.IsPlaying);
        Assert.Equal(plays ? ["meadow"] : [], app.Outside.Sounds.Select(sound => sound.Name));
    }

    [Fact]
    public void The_older_navigation_wires_itself_and_changes_scene_without_ceremony()
    {
        using var app = TestApp.AtMainMenu();
        app.State._SelectedImg = "Princess_3_4";
        var button = App.Scenes.Active.Add(new SceneObject("Older Home").With(
            new Button(), new Drello.OpenScene { SelectScene = Drello.GameScene.PrincessSelection }));
        // The frame gives OpenScene time to attach itself to the button; nothing here connects the
        // two, and Clicked would otherwise have no handler to invoke.
        app.Frames(1).Outside.Events.Clear();

        button.Get<Button>().Clicked!.Invoke();
        app.WaitForScene("PrincessSelection");

        Assert.Equal("", app.State._SelectedImg);
        // The test never asks for the older sound manager, so its presence comes from the
        // navigation.
        Assert.NotNull(Sole<Drello.SoundManager>.Current);
        Assert.DoesNotContain(app.Outside.Events, sent => sent.Name == "Home_button_tapped");
    }

    [Fact]
    public void The_first_next_scene_step_outlives_its_scene_and_leads_through_the_build_in_order()
    {
        using var app = TestApp.AtMainMenu();
        var first = App.Scenes.Active.Add(new SceneObject("Steps")).Add(new Drello.NextSceneManager());
        app.Frames(1);
        var from = App.Scenes.Active.BuildIndex;

        Drello.NextSceneManager.Instance!.LoadNextScene();
        app.Frames(2);
        Assert.Equal(from + 1, App.Scenes.Active.BuildIndex);
        // A second manager arrives in the new scene, yet Instance must stay the first one, whose
        // own scene has been left.
        App.Scenes.Active.Add(new SceneObject("Later Steps")).Add(new Drello.NextSceneManager());
        app.Frames(1);

        Assert.Same(first, Drello.NextSceneManager.Instance);
        Assert.True(first.Owner.IsLive);
    }

    [Fact]
    public void The_temporary_scene_leads_on_to_the_character_painter_after_a_second()
    {
        using var app = TestApp.AtMainMenu();
        App.Scenes.Active.Add(new SceneObject("Temporary").With(new Drello.loadTempScene()));

        app.Wait(0.9f);
        Assert.NotEqual("Magic_Paint", app.Scene);
        // 0.9 s was too early; 1.1 s is past the one-second mark.
        app.Wait(0.2f).WaitForScene("Magic_Paint");
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_film_plays_on_screen_and_its_end_leads_to_the_older_menu()
    {
        using var app = TestApp.In(VideoSplashScreen.Name);
        var film = app.Find<VideoPlayer>();
        Assert.Equal(VideoClip.FromFolder(VideoSplashScreen.FilmFolder, 15)!.Frames, film.Clip!.Frames);

        app.Wait(1.3f);
        // Pausing holds film.Time still, so the frame looked up below is the one in the
        // screenshot.
        film.Pause();
        app.Frames(1);
        var frame = App.Resources.Bitmap(film.Clip.Frames[film.Clip.FrameAt(film.Time)])!;
        var screen = app.Screenshot();
        // Each point is a fraction, scaled once by the screen and once by the film frame, so the
        // sizes may differ: (0.5, 0.5) reads the middle of both.
        foreach (var at in (Vector2[])[new(0.2f, 0.3f), new(0.5f, 0.5f), new(0.8f, 0.75f)])
            Pictures.AssertPixel(screen, at * screen.Size, frame[(int)(at.X * frame.Width), (int)(at.Y * frame.Height)], tolerance: 12);
        Assert.Equal(0.65f, app.Find<Drello.Splash>().skipButton.Alpha, 0.01f);

        film.Play();
        // Stops 0.1 s short of the end, where the splash must still be current; the next 0.2 s
        // carries it 0.1 s past.
        app.Wait(film.Clip.Length - film.Time - 0.1f);
        Assert.Equal(VideoSplashScreen.Name, LoadingTransition.Instance.CurrentScene);
        app.Wait(0.2f);
        Assert.False(film.Enabled);
        app.WaitForScene("PrincessSelection");
    }

    [Fact]
    public void Skipping_ends_the_film_once_however_often_the_child_taps()
    {
        using var app = TestApp.In(VideoSplashScreen.Name);
        List<string> changes = [];
        // Subscribed once the splash is open, so its own loading is not counted.
        App.Scenes.SceneLoaded += scene => changes.Add(scene.Name);

        // The last two seconds give a second change, had the second tap begun one, time to show up
        // in the list.
        app.Tap("Skip").Wait(0.5f).Tap("Skip").WaitForScene("PrincessSelection").Wait(2);

        Assert.Equal(["PrincessSelection"], changes);
    }
}
