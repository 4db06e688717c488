/*
 * Checks the in-house ad network and the stored consent answer through their public calls. Ads are
 * loaded by the Load helper, which turns the network's callback into a return value, and their
 * events are gathered in a list to compare order and number. The consent test works on files in a
 * scratch store that is disposed after each test.
 */
using Platform.Tests.Storage;

namespace Platform.Tests.Services;

public sealed class AdAndConsentTests : IDisposable
{
    private readonly ScratchStore scratch = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData("", false)]
    [InlineData("  ", false)]
    [InlineData("unit", true)]
    public void Only_a_named_unit_gets_an_ad(string unit, bool served)
    {
        var (ad, error) = Load(new HouseAdNetwork(), AdFormat.Interstitial, unit);

        // One of the two is null in each case: an ad comes without an error and a refusal with
        // one. A unit of blanks is refused like an empty one.
        Assert.Equal(served, ad is not null);
        Assert.Equal(served, error is null);
    }

    [Fact]
    public void An_interstitial_opens_once_is_seen_and_paid_once_and_closes_once()
    {
        var (ad, _) = Load(new HouseAdNetwork(), AdFormat.Interstitial, "unit");
        List<string> heard = [];
        ad!.Opened += () => heard.Add("opened");
        ad.Impression += () => heard.Add("impression");
        ad.Paid += value => heard.Add($"paid {value.Micros} {value.Currency}");
        ad.Clicked += () => heard.Add("clicked");
        ad.Closed += () => heard.Add("closed");
        ad.FailedToOpen += _ => heard.Add("failed to open");

        // A click before the ad is shown leaves no entry, nor does the one after it has closed;
        // the list holds just the click between.
        ad.RecordClick();
        Assert.True(ad.Show());
        ad.RecordImpression();
        ad.RecordImpression();
        ad.RecordClick();
        ad.Close();
        ad.Close();
        ad.RecordClick();

        // An ad can't be shown twice: the second Show returns false and adds the final "failed to
        // open".
        Assert.False(ad.Show());
        Assert.Equal(["opened", "impression", "paid 0 USD", "clicked", "closed", "failed to open"], heard);
    }

    [Fact]
    public void A_banner_is_never_opened_full_screen_and_each_ad_carries_the_next_card()
    {
        // Both loads go through one network, because the card number runs on from ad to ad, 0 and
        // then 1, across formats.
        var network = new HouseAdNetwork();
        var (banner, _) = Load(network, AdFormat.Banner, "unit");
        var (next, _) = Load(network, AdFormat.Interstitial, "unit");
        string? failure = null;
        banner!.FailedToOpen += reason => failure = reason;

        Assert.False(banner.Show());
        Assert.NotNull(failure);
        Assert.Equal((0, 1), (banner.Creative, next!.Creative));
    }

    [Fact]
    public void Consent_is_needed_until_answered_and_a_reset_forgets_the_answer()
    {
        var request = new ConsentRequest(UnderAgeOfConsent: true, "EEA", []);
        var consent = new ConsentFile(scratch.Files);
        consent.RequestUpdate(request, error => Assert.Null(error));
        Assert.Equal((ConsentStatus.Required, true), (consent.Status, consent.IsFormAvailable));

        consent.RecordAnswer();
        // Waits until the answer is written, since the second ConsentFile knows of it through the
        // file alone.
        scratch.Writer.Drain();
        var later = new ConsentFile(scratch.Files);
        later.RequestUpdate(request, _ => { });
        Assert.Equal(ConsentStatus.Obtained, later.Status);

        later.Reset();
        later.RequestUpdate(request, _ => { });
        Assert.Equal(ConsentStatus.Required, later.Status);
    }

    private static (Ad? Ad, string? Error) Load(IAdNetwork network, AdFormat format, string unit)
    {
        (Ad?, string?) answer = default;
        // Relies on the network calling back before Load returns; otherwise both parts of the
        // answer would still be null.
        network.Load(format, unit, (ad, error) => answer = (ad, error));
        return answer;
    }
}
