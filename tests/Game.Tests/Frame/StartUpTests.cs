/*
 * Follows the app from launch to its first menu: which menu variant opens, how long the splash
 * lasts, what is reported, and what survives a restart. FrameApp takes the remote value in its
 * constructor, and stored preferences are written to its file before Boot or Launch, so that
 * start-up finds them. A second Boot on the same app stands for a restart.
 */
using System.Globalization;

namespace Game.Tests.Frame;

public sealed class StartUpTests
{
    /// <summary>
    /// Listed in the order in which a first launch, ended by Quit, sends them.
    /// </summary>
    static readonly string[] LaunchEvents = ["launch_first_time", "session_started", "session_end"];

    /// <summary>
    /// The values 0 to 3 choose a menu; a number outside that range, text that is no number, and
    /// null all fall back to the baseline.
    /// </summary>
    [Theory]
    [InlineData("0", "MainSelection", "baseline")]
    [InlineData("1", "MainSelection_Test", "variant_a")]
    [InlineData("2", "MainSelection_I", "variant_b")]
    [InlineData("3", "MainSelection_II", "variant_c")]
    [InlineData("7", "MainSelection", "baseline")]
    [InlineData("-1", "MainSelection", "baseline")]
    [InlineData("abc", "MainSelection", "baseline")]
    [InlineData(null, "MainSelection", "baseline")]
    public void The_remote_value_chooses_the_menu(string? remoteValue, string menu, string config)
    {
        using var app = new FrameApp(remoteValue).Boot();

        Assert.Equal([menu, LoadingScene.Name], app.Loaded);
        Assert.Equal(menu, LoadingTransition.Instance.CurrentScene);
        Assert.Equal(config, app.Outside.UserProperties["config"]);
    }

    [Fact]
    public void A_stored_variant_holds_over_the_remote_one()
    {
        using var app = new FrameApp("1");
        File.WriteAllText(app.PathOf(Preferences.FileName), """{ "CONFIGURATION_ID_ANDROID": "3" }""");

        // The remote value 1 alone would open MainSelection_Test.
        Assert.Contains("MainSelection_II", app.Boot().Loaded);
    }

    /// <summary>
    /// At speed 10 the animation is over early and the two seconds decide. At half speed it is the
    /// longer of the two, so the menu waits until about 5.4 s.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f)]
    [InlineData(0.5f, 5.4f)]
    public void The_menu_waits_for_both_two_seconds_and_the_animation(float animationSpeed, float arrival)
    {
        using var app = new FrameApp();
        // Launch is used here in place of Boot so that the animation's speed can be set before the
        // menu arrives.
        app.Launch().Find<Splash>().splashAnimation.Speed = animationSpeed;

        app.WaitUntil(() => app.Loaded.Contains(FrameApp.Menu));

        Assert.Equal(arrival, App.Clock.Time, 0.1f);
        Assert.Equal((90, false, true), (App.Clock.TargetFrameRate, App.Input.MultiTouch, app.Outside.KeepScreenAwake));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_first_menu_comes_in_with_the_music_unless_it_is_switched_off(int musicState, bool heard)
    {
        using var app = new FrameApp();
        File.WriteAllText(app.PathOf(Preferences.FileName), $$"""{ "MusicState": {{musicState}} }""");

        app.Boot();

        Assert.Equal(heard, app.Outside.Sounds.Any(sound => sound.Loops && !sound.WasStopped));
    }

    [Fact]
    public void Only_the_first_launch_records_the_install_and_every_launch_counts_the_days_since()
    {
        using var app = new FrameApp().Boot();
        app.Quit();
        // Each of the three names is expected twice in a row, six events in all.
        Assert.Equal(LaunchEvents.SelectMany(name => new[] { name, name }), app.Events.Where(LaunchEvents.Contains));

        app.Outside.Now += TimeSpan.FromDays(400.9);
        app.Boot();

        // The event list covers the second run alone, and neither the install event nor a session
        // end is in it.
        Assert.Equal(["session_started", "session_started"], app.Events.Where(LaunchEvents.Contains));
        var sent = app.Outside.UserProperties;
        // The 400.9 days count as 400: part of a day is dropped, not rounded up.
        Assert.Equal(("2026", "73", "400"), (sent["install_year"], sent["install_day"], sent["days_after_install"]));
    }

    [Fact]
    public void An_install_date_from_another_culture_counts_as_today()
    {
        using var app = new FrameApp();
        File.WriteAllText(app.PathOf(Preferences.FileName),
            """{ "GameLaunchFirstTime": 1, "FIRST_INSTALL_DATE": "25.12.2025 09:00:00", "TOTAL_DAYS_INSTALLED": 9 }""");
        // Under this culture the stored text does not parse, as 25 stands where the month belongs.
        // The stored total of 9 days does not step in either, and the result is 0.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        app.Boot();

        Assert.Equal("0", app.Outside.UserProperties["days_after_install"]);
        Assert.Contains("session_started", app.Events);
    }

    [Fact]
    public void A_second_splash_leaves_the_first_services_in_charge()
    {
        using var app = new FrameApp().Boot();
        var (hub, blocker) = (ServiceManager.Instance, GlobalInputBlocker.Instance);
        // A mark on the first hub, to show below that its state was not replaced.
        hub.NewGameManager.scrollSnapId_NeonSelection = 4;

        App.Scenes.Load(SplashScene.Name);
        app.Wait(4);

        Assert.Same(hub, Assert.Single(App.Scenes.FindAll<ServiceManager>()));
        Assert.Same(blocker, Assert.Single(App.Scenes.FindAll<GlobalInputBlocker>()));
        Assert.Equal(4, ServiceManager.Instance.NewGameManager.scrollSnapId_NeonSelection);
        // One launch already sends this event twice, so a total of 2 means that the second splash
        // sent none.
        Assert.Equal(2, app.Events.Count(name => name == "session_started"));
    }

    [Fact]
    public void Played_counts_outlive_a_restart_and_the_rest_of_the_state_does_not()
    {
        using var app = new FrameApp().Boot();
        var state = ServiceManager.Instance.NewGameManager;
        state.SetCharactersPlayed(GameName.GlitterPaint);
        state.SetCharactersPlayed(GameName.GlitterPaint);
        // A static flag, which would outlast the restart if booting did not reset it.
        NewGameManager.isBoysMagicScene = true;

        app.Boot();

        Assert.Equal(2, App.Preferences.GetInt("CHARACTERS_PLAYED_GlitterPaint"));
        // Counts are kept per game, so the one for NenoPaint is untouched.
        Assert.Equal(0, ServiceManager.Instance.NewGameManager.GetCharactersPlayed(GameName.NenoPaint));
        Assert.False(NewGameManager.isBoysMagicScene);
    }
}
