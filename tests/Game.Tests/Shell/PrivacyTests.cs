/*
 * Checks how the privacy notice, the consent form and the start of the ads depend on each other.
 * Each test drives a whole app through a driver, waits in game time and then reads the outcome
 * from the screen, the ads objects, the preferences or the recorded outside events. A first launch
 * has to pass Accept and then Agree before a banner exists, while a later launch finds both
 * answers stored. The nested consent service replaces the usual one to play through a form that
 * never loads.
 */
using KestroMivel.Core;

namespace Game.Tests.Shell;

public sealed class PrivacyTests
{
    [Fact]
    public void A_first_launch_asks_for_the_notice_then_consent_and_only_then_shows_ads()
    {
        using var app = TestApp.AtMainMenu(firstLaunch: true);
        app.WaitUntil(() => app.Shows("Privacy Notice"), 3);
        var ads = app.Find<AdsManager>();

        Assert.Contains(App.Data.Root, app.Find("Privacy Notice/Paragraph").Get<Label>().Text);
        // Two idle seconds with the notice open give a banner time to appear, so a null here means
        // that it is held back and not merely late.
        Assert.Null(app.Wait(2).Banner);
        app.Tap("Accept").Wait(1);
        Assert.True(app.Shows("Consent Form"));
        Assert.Equal((false, null), (ads.isInitialized, app.Banner));

        Assert.DoesNotContain("Banner Created", app.Outside.DebugLines);
        app.Tap("Agree").Wait(1);
        Assert.True(ads.isInitialized);
        Assert.NotNull(app.Banner);
        // The prefix filter drops other events, and comparing the whole list also fixes the order
        // and rules out a second showing.
        Assert.Equal(["privacy_popup_shown", "privacy_popup_closed"], app.Outside.Events.Select(sent => sent.Name).Where(name => name.StartsWith("privacy_")));

        app.Restart().Wait(2);
        Assert.False(app.Shows("Privacy Notice") || app.Shows("Consent Form"));
        Assert.True(app.Find<AdsManager>().isInitialized);
        Assert.NotNull(app.Banner);
        Assert.Equal(ConsentStatus.Obtained, App.Services.Consent.Status);
    }

    [Fact]
    public void Ads_start_in_the_first_frame_of_a_later_launch()
    {
        using var app = new TestApp();
        // The answers have to be on disk before Launch, because the check comes after a single
        // frame and leaves no time to tap through anything.
        File.WriteAllText(app.PathOf(Preferences.FileName), """{ "AcceptPrivacy": 1, "UMP_MANAGER": 1 }""");
        app.Launch().Frames(1);

        Assert.True(app.Find<AdsManager>().isInitialized);
        Assert.True(app.Find<GoogleAdMobController>()._inIt);
    }

    [Fact]
    public void Without_a_consent_form_the_notice_still_closes_and_the_ads_wait()
    {
        // The host is copied with just its consent service exchanged, so the rest of the app
        // starts as usual.
        using var app = new Driver(host =>
            MivelPaintApp.Start(host with { Services = host.Services with { Consent = new UnreachableConsent() } })).Launch();
        app.WaitUntil(() => app.Shows("Privacy Notice"), 8).Wait(1);

        app.Tap("Accept").Wait(1);

        Assert.False(app.Shows("Privacy Notice") || app.Shows("Consent Form"));
        Assert.False(app.Find<AdsManager>().isInitialized);
        Assert.Equal(1, App.Preferences.GetInt(Settings.AcceptPrivacyKey));
    }

    [Fact]
    public void The_notices_link_opens_only_after_the_gate()
    {
        using var app = TestApp.AtMainMenu(firstLaunch: true);
        app.WaitUntil(() => app.Shows("Privacy Notice"), 3).Wait(1);
        var link = app.Find("Privacy Notice/Paragraph").Get<Label>();
        var (id, area) = link.Links().First();
        // The link's centre is turned into a screen point once and tapped twice, which relies on
        // the notice standing still after the wrong answer.
        var onScreen = link.Owner.ToWorld(area.Centre);

        app.TapAt(onScreen).AnswerGate(right: false);
        Assert.Empty(app.Outside.Opened);
        app.TapAt(onScreen).AnswerGate();

        Assert.Equal(new Uri(id), Assert.Single(app.Outside.Opened));
        Assert.Contains(app.Outside.Events, sent => sent.Name == "privacy_link_tapped");
        Assert.True(app.Shows("Privacy Notice"));
    }

    /// <summary>A consent service that cannot be reached, so that no form is ever loaded.</summary>
    sealed class UnreachableConsent : IConsent
    {
        public ConsentStatus Status => ConsentStatus.Required;
        public bool IsFormAvailable => false;

        /// <summary>
        /// It answers within the call itself and with an error text, so the caller's callback runs
        /// before RequestUpdate returns.
        /// </summary>
        public void RequestUpdate(ConsentRequest request, Action<string?> onDone) => onDone("The consent service cannot be reached.");

        public void RecordAnswer() => throw new InvalidOperationException("There was no form to answer.");

        public void Reset() { }
    }
}
