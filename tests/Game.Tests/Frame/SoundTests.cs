/*
 * Checks which sounds the game starts, how loud they are, and when they end, by reading the list
 * of played sounds that the test app collects. The constructor boots an app and empties that list,
 * so indexes such as Heard[0] refer to sounds a test itself caused. Time passes only through
 * app.Wait, Frames and scene changes, so clip lengths can be used as exact waits.
 */
namespace Game.Tests.Frame;

public sealed class SoundTests : IDisposable
{
    readonly FrameApp app = new FrameApp().Boot();

    public SoundTests()
    {
        // Touched before the clear, so that anything heard as the manager comes into being is
        // dropped too.
        _ = SoundManager.Instance;
        Heard.Clear();
    }

    /// <summary>
    /// Looked up at each use, because one test boots the app again midway and must then reach the
    /// current manager.
    /// </summary>
    static SoundManager Sounds => SoundManager.Instance;

    List<PlayedSound> Heard => app.Outside.Sounds;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_role_has_a_clip_that_decodes_to_its_stated_length()
    {
        // A role is a property with a public setter: a single clip counts as one, an array as all
        // its entries, other types as none. Null entries are kept, so a role without its clip
        // fails the type check below.
        var clips = typeof(SoundManager).GetProperties()
            .Where(role => role.SetMethod is { IsPublic: true })
            .SelectMany(role => role.PropertyType == typeof(AudioClip)
                ? [(AudioClip?)role.GetValue(Sounds)]
                : role.GetValue(Sounds) as AudioClip?[] ?? [])
            .Distinct().ToList();

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = Assert.IsType<AudioClip>(clip).Decode();
            // The decoded length is frames divided by rate, so 22050 frames at 44100 a second
            // would be 0.5 s.
            Assert.Equal(clip.Length, (float)samples.Frames / samples.Rate, 0.01f);
        });
    }

    [Fact]
    public void Music_loops_through_scene_changes_until_it_is_switched_off_and_effects_play_regardless()
    {
        Sounds.PlayRandomBackGroundMusic();
        var music = Assert.Single(Heard);
        // Waiting a whole clip length after the change shows that the music loops.
        app.GoTo(FrameApp.Painting).Wait(Sounds.Bg.Clip!.Length);
        Assert.Equal((0.3f, true, false, true), (music.Volume, music.Loops, music.WasStopped, Sounds.Bg.IsPlaying));

        App.Preferences.SetInt("MusicState", 1);
        Sounds.PlayRandomBackGroundMusic();
        Assert.True(music.WasStopped);

        app.Boot();
        Sounds.PlayUnDoSound();
        Assert.DoesNotContain(Heard, sound => sound.Loops);
        Assert.Equal("undo", Heard[^1].Name);
    }

    [Fact]
    public void The_last_click_is_never_drawn_unless_it_is_the_only_one()
    {
        // Fifty draws make it very unlikely that either permitted clip goes unheard; click-3, the
        // last, must not appear.
        for (var i = 0; i < 50; i++) Sounds.PlayClickSound();
        Assert.Equal(["click-1", "click-2"], Heard.Select(sound => sound.Name).Distinct().Order());

        Sounds.ButtonClick = Sounds.ButtonClick[^1..];
        Sounds.PlayClickSound();
        Assert.Equal("click-3", Heard[^1].Name);
    }

    [Fact]
    public void An_effect_lives_as_long_as_its_clip_and_a_loop_until_it_is_destroyed()
    {
        SceneObject? title = null, spray = null, silent = null;
        Sounds.PlayStencilTitle(ref title);
        Sounds.PlaySpraySound(ref spray);
        Sounds.PlayClip(null, ref silent);
        Assert.True(silent!.IsGone);
        Assert.Equal(0, Heard[0].Volume);

        app.Wait(Sounds.StencilTitleSound!.Length - 0.05f);
        Assert.Equal((1f, false), (Heard[0].Volume, title!.IsGone));
        // Now 0.05 s past the title's end, after a check 0.05 s before it.
        app.Wait(0.1f);
        Assert.True(title.IsGone);

        // The spray has by now run longer than its own clip, so only looping keeps it going.
        app.Wait(Sounds.SprySound!.Length);
        Assert.Equal((true, false), (Heard[1].Loops, Heard[1].WasStopped));
        spray!.Destroy();
        app.Frames(1);
        Assert.Equal((true, 0.5f), (Heard[1].WasStopped, Heard[1].FadeSeconds));
    }

    [Fact]
    public void A_quick_fade_rises_in_a_fifth_of_a_second_and_a_looping_one_outlives_its_clip()
    {
        var once = SoundClip.SpawnIn(Sounds.Owner);
        var looping = SoundClip.SpawnIn(Sounds.Owner);
        once.InItWithFade(Sounds.UnDo!, loop: false);
        looping.InItWithFade(Sounds.Pencil!, loop: true);
        Assert.Equal([0f, 0f], Heard.Select(sound => sound.Volume));

        app.Wait(0.25f);
        Assert.Equal([1f, 1f], Heard.Select(sound => sound.Volume));
        // The longer of the two lengths, so both clips have run out and only the loop may remain.
        app.Wait(Math.Max(Sounds.UnDo!.Length, Sounds.Pencil!.Length));
        Assert.Equal((true, false), (once.Owner.IsGone, looping.Owner.IsGone));
    }

    [Fact]
    public void A_queued_clip_follows_the_next_effect_once_the_awaited_sound_is_over()
    {
        Sounds.CurrentSound = Sounds.Owner.Add(new SceneObject("Awaited"));
        Sounds.PlayClip(Sounds.PageFlip);
        // The awaited object still exists, so this effect plays and the page flip stays queued.
        // Once it is destroyed, the redo plays and the page flip comes right after it.
        Sounds.PlayUnDoSound();
        Sounds.CurrentSound.Destroy();
        Sounds.PlayReDoSound();
        Sounds.PlayUnDoSound();

        Assert.Equal(["undo", "redo", "page-flip", "undo"], Heard.Select(sound => sound.Name));
    }

    [Fact]
    public void The_first_swipe_is_silent_and_a_menu_click_during_a_click_is_dropped()
    {
        var menu = ServiceManager.Instance.SoundManager;
        Sounds.PlayGlobSound();
        menu.PlayClickSound();
        menu.PlayClickSound();
        Sounds.PlayGlobSound();
        app.Wait(menu.clickSfxAudioSource.Clip!.Length + Driver.FrameSeconds);
        menu.PlayClickSound();

        // Six calls leave three sounds: the first swipe and the second menu click are missing.
        Assert.Equal(["menu-click", "swipe", "menu-click"], Heard.Select(sound => sound.Name));
    }

    [Fact]
    public void A_source_plays_by_its_pitch_on_unscaled_time_and_falls_silent_with_its_object()
    {
        var clip = Sounds.LevelComplete!;
        var speaker = App.Scenes.Active.Add(new SceneObject("Speaker"));
        var source = speaker.Add(new SoundSource { Clip = clip, Volume = 0.5f, Pitch = 2, PlayOnEnable = true });
        // With the game clock stopped, the source can only run out if it follows unscaled time.
        App.Clock.Scale = 0;

        // At pitch 2 the clip lasts half its length, so it still plays at 0.4 of the length and is
        // over at 0.6.
        app.Wait(clip.Length * 0.4f);
        Assert.True(source.IsPlaying);
        app.Wait(clip.Length * 0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.PlayOneShot(clip, 0.5f);
        source.Play();
        // The one-shot's 0.5 is multiplied by the source's 0.5. It does not take over the source's
        // looping, and the later Play does not cut it off.
        Assert.Equal((0.25f, false, false), (Heard[1].Volume, Heard[1].Loops, Heard[1].WasStopped));
        speaker.Active = false;
        source.Play();
        // Exactly two entries: both sounds stopped with the object, and Play on the inactive
        // object added none.
        Assert.Equal([true, true], Heard.Skip(1).Select(sound => sound.WasStopped));
    }
}
