/*
 * Checks when interstitials and banners appear, what taps on them do and what happens when a unit
 * fails to load. AdsManager decides by time, counting from its static adTimer, while
 * GoogleAdMobController loads and holds the ads, so a test can pass the manager's rule or go round
 * it by calling the controller. Waits run on the app's clock, and the results are read from the
 * live ad objects and from what the app sent outside: events, debug lines and opened addresses.
 */
using KestroMivel.Core;

namespace Game.Tests.Shell;

public sealed class AdTests
{
    [Fact]
    public void Interstitials_keep_twenty_seconds_from_readiness_and_from_each_other()
    {
        using var app = new GameplayApp();
        var (ads, ready) = (app.Find<AdsManager>(), AdsManager.adTimer);
        // The lower bound rules out a timer still at zero, so readiness has to have been stamped
        // from the running clock.
        Assert.InRange(ready, 0.001f, 0.1f);

        app.WaitUntil(() => App.Clock.Time >= ready + 19.9f, 25);
        ads.ShowInterstitial();
        Assert.Null(app.Interstitial);
        app.WaitUntil(() => App.Clock.Time >= ready + 20);
        ads.ShowInterstitial();
        Assert.NotNull(app.Interstitial);

        app.CloseAd();
        // The controller already holds another ad here, so the refusal by the manager can only
        // come from the twenty seconds, which the ad just shown has started again.
        Assert.True(app.Find<GoogleAdMobController>().IsInterstitialAvailable());
        Assert.False(ads.InterstitialAvailable());
        ads.ShowInterstitial();
        Assert.Null(app.Interstitial);
    }

    [Fact]
    public void An_interstitial_covers_everything_pays_nothing_opens_nothing_and_closes_by_itself()
    {
        using var app = DueForAnAd();
        var ad = app.Interstitial!;

        app.Wait(0.5f).Tap("Ad Card").TapAt(new Vector2(20, 20)).Wait(1);
        // The corner is far from the card, so finding the ad's own object there shows that it
        // takes taps over the whole screen.
        Assert.Equal(["Interstitial Ad"], [app.Runtime.Ui.ObjectAt(new Vector2(20, 20))!.Parent!.Name]);
        Assert.Same(ad, app.Interstitial);
        Assert.Empty(app.Outside.Opened);

        // The two waits above used up 1.5 seconds of the ad's time, and this waits out the rest.
        app.Wait(InterstitialView.AutoCloseSeconds - 1.5f);
        Assert.Null(app.Interstitial);
        Assert.Contains("Interstitial Ad full screen content closed.", app.Outside.DebugLines);
        Assert.Equal(["ads_interstitial_shown placement=drawing_exit"], app.Outside.Events.Where(sent => sent.Name == "ads_interstitial_shown").Select(sent => sent.ToString()));
        var revenue = app.Outside.Events.Single(sent => sent is { Name: "ad_revenue" } && sent["ad_type"] == "interstitial");
        Assert.Equal(("0", "USD", "house-interstitial"), (revenue["revenue"], revenue["currency"], revenue["ad_unit_id"]));
        Assert.Contains("Interstitial ad was clicked.", app.Outside.DebugLines);
        Assert.NotNull(app.Wait(1).Banner);
        // A different interstitial in the controller shows that the next one is requested once the
        // first has closed.
        Assert.NotSame(ad, app.Find<GoogleAdMobController>().InterstitialAd);
    }

    [Fact]
    public void A_tap_as_the_card_closes_by_itself_does_not_fall_through_to_the_camera_under_it()
    {
        using var app = new GameplayApp().GoTo("Full_Paint").Wait(1);
        var save = app.Find("Save").WorldRect.Centre;
        // Calling the controller directly skips the twenty seconds that the manager would demand
        // of an app that has just started.
        Assert.True(app.Find<GoogleAdMobController>().ShowInterstitialAd());

        app.Wait(InterstitialView.AutoCloseSeconds).Frames(1);
        Assert.Null(app.Interstitial);
        // Both taps land just after the card is gone, and the four seconds give a picture that
        // slipped through time to reach the gallery.
        app.TapAt(save).TapAt(save).Wait(4);
        // The folder is tested first because enumerating a missing one throws.
        Assert.False(Directory.Exists(app.PathOf("gallery")) && Directory.EnumerateFiles(app.PathOf("gallery"), "*.png", SearchOption.AllDirectories).Any(),
            "The tap went through to the camera");

        // The same tap saves one picture once ClosingSeconds have passed, which proves that the
        // position was right and that only the closing ad held the earlier taps back.
        app.Wait(InterstitialView.ClosingSeconds).TapAt(save).Wait(4);
        Assert.Single(Directory.GetFiles(app.PathOf("gallery"), "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_loading_panel_is_down_when_the_scene_change_ends_with_or_without_an_ad()
    {
        using var app = new GameplayApp();
        var controller = app.Find<GoogleAdMobController>();
        var panel = LoadingTransition.Instance.loadingPanel;

        foreach (var unit in new[] { "house-interstitial", "" })
        {
            // The id has to be in place before the request, which loads an ad for the first unit
            // and fails for the empty one.
            controller.interstitialID[0] = unit;
            controller.RequestAndLoadInterstitialAd();
            // A time this far back makes an ad due at once, whatever the clock says.
            AdsManager.adTimer = -100;
            app.Find<MainSelection>().ShowLoadingPanel("GlitterSelection");
            app.Wait(0.55f);
            Assert.Equal((true, unit.Length > 0), (panel.Active, app.Interstitial is not null));
            // Settling waits for the ad to close, and the return to the main menu gives the next
            // round its MainSelection to start from.
            app.Settle().GoTo("MainSelection");
            Assert.False(panel.Active);
        }
    }

    [Fact]
    public void An_empty_unit_fails_to_load_and_is_tried_again_twice()
    {
        using var app = new GameplayApp();
        var controller = app.Find<GoogleAdMobController>();

        controller.interstitialID[0] = "";
        controller.RequestAndLoadInterstitialAd();
        controller.bannerID[0] = "";
        // The standing banner goes first, so that ShowBanner has to ask for a new one with the
        // empty id.
        controller.DestroyBannerAd();
        controller.ShowBanner(AdPosition.Bottom, isAdaptive: true);

        // Three failures are the first try and two more. No frame passes before the count is read,
        // so the retries happen within the request itself.
        Assert.Equal((3, 1), (controller.interstitialFailedCount, controller.bannerFailedCount));
        Assert.Equal((false, null), (controller.IsInterstitialAvailable(), app.Frames(1).Banner));
    }

    [Fact]
    public void A_change_of_banner_kind_takes_a_new_banner_and_a_scene_without_one_has_none()
    {
        using var app = new GameplayApp().Wait(1);
        var menu = app.Banner!;

        app.GoTo("GlitterSelection").Wait(1);
        // Both menus use the same kind of banner, so the very same object must survive the scene
        // change.
        Assert.Same(menu, app.Banner);
        app.GoTo("Full_Paint").Wait(1);
        var paint = app.Banner!;
        Assert.Equal(Ad.State.Destroyed, menu.Now);
        // The painting scene's banner is narrower than three quarters of the screen, while the
        // menu's spans its full width.
        Assert.True(app.Find("Banner Ad").WorldRect.Width < app.ScreenSize.X * 0.75f);
        app.GoTo("CharacterAnimation").Wait(1);
        Assert.Null(app.Banner);
        app.GoTo("MainSelection").Wait(1);

        Assert.NotSame(paint, app.Banner);
        Assert.Equal(app.ScreenSize.X, app.Find("Banner Ad").WorldRect.Width, 1f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_banner_covers_no_control_and_a_tap_on_it_opens_nothing(int width, int height)
    {
        // The size is set before the app starts, so the first layout is already made for it.
        using var app = TestApp.AtMainMenu(prepare: app => app.ScreenSize = new Int2(width, height)).Wait(1);
        var banner = app.Find("Banner Ad").WorldRect;

        // Y counts upwards, so zero puts the banner on the bottom edge.
        Assert.Equal(0, banner.Y, 1f);
        Assert.All(App.Scenes.Active.Root.FindBelow<Control>().Where(control => control.IsRunning),
            control => Assert.False(control.Owner.WorldRect.Overlaps(banner), $"{control.Owner} lies under the banner."));

        var shown = app.Banner!;
        app.Tap("Banner Ad").Tap("Banner Ad").Wait(1);
        Assert.Same(shown, app.Banner);
        Assert.Empty(app.Outside.Opened);
        Assert.Single(app.Outside.Events, sent => sent.Name == "ads_banner_shown");
        // Both clicks are reported even though they open nothing and leave the same banner
        // standing.
        Assert.Equal(2, app.Outside.DebugLines.Count(line => line == "Banner view was clicked."));
    }

    [Fact]
    public void The_ads_start_once()
    {
        using var app = new GameplayApp();

        // Starting the app has already written the line once, and neither a second call nor a
        // fresh consent may add another.
        app.Find<AdsManager>().Initialize();
        app.Find<Settings>().AcceptPrivacy();

        Assert.Single(app.Outside.DebugLines, line => line == "Ads Manager Initialized 2");
    }

    /// <summary>Twenty seconds after the ads became ready, a menu opens a game and an interstitial comes on the way.</summary>
    static GameplayApp DueForAnAd()
    {
        var app = new GameplayApp();
        // The comparison is strict, so the clock is past the limit before the menu asks for an ad.
        app.WaitUntil(() => App.Clock.Time > AdsManager.adTimer + 20, 25);
        app.Find<MainSelection>().ShowLoadingPanel("GlitterSelection");
        // The app is handed over with the ad still open, and the caller has to dispose of it.
        return app.WaitUntil(() => app.Interstitial is not null, 2);
    }
}
