/*
 * Keeps one banner slot and one interstitial, and carries each from request to display. Initialize
 * gives the network its rules, and the network's answer is posted to the main thread, where
 * WhenReady starts the first interstitial load. ShowBanner opens a slot, and WhenBannerLoaded
 * fills it and passes it to the view, unless the slot has been replaced meanwhile. A failed load
 * moves on to the next unit. When an interstitial closes or fails to open, the next one is loaded
 * and ServiceManager is asked to display the banner again.
 */
using KestroMivel.Core;
using static AppmetricaAnalytics;

/// <summary>Talks to the ad network: loads banners and interstitials, tries the next unit after a failure, and reports what they do.</summary>
public sealed class GoogleAdMobController : Component
{
    /// <summary>Banner failures after which a failed banner is no longer looked at again.</summary>
    const int BannerRetries = 4;

    const float BannerRetrySeconds = 0.5f;
    const string ContentRating = "G";

    /// <summary>
    /// Set as soon as a banner is requested, so a slot here may still have no ad.
    /// </summary>
    BannerSlot? _bannerView;
    Ad? _interstitialAd;

    public static GoogleAdMobController? instance => Sole<GoogleAdMobController>.Current;

    /// <summary>Banner units, tried in order.</summary>
    public required string[] bannerID { get; init; }

    public required string[] interstitialID { get; init; }
    public string[] testDeviceIds { get; init; } = [];

    /// <summary>What shows the ads.</summary>
    public required BannerView banner { get; init; }

    public required InterstitialView interstitial { get; init; }

    /// <summary>
    /// An index that only moves forward and stops at the last unit; a later success does not take
    /// it back to the first.
    /// </summary>
    public int currentBannerID { get; private set; }
    public int currentInterstitialID { get; private set; }

    /// <summary>Failures since the start of the run; never reset.</summary>
    public int bannerFailedCount { get; private set; }

    public int interstitialFailedCount { get; private set; }

    /// <summary>
    /// Remembered with the position, because RequestBannerAd takes no arguments and builds the slot
    /// from these two.
    /// </summary>
    public bool isAdaptiveBanner { get; private set; } = true;
    public AdPosition bannerAdPosition { get; private set; } = AdPosition.Bottom;

    /// <summary>The network has said that it is ready.</summary>
    public bool _inIt { get; private set; }

    /// <summary>The live banner, if one has been asked for.</summary>
    public Ad? BannerAd => _bannerView?.Ad;

    public Ad? InterstitialAd => _interstitialAd;

    static IAdNetwork Network => App.Services.Ads;

    public void Initialize()
    {
        App.Log("Ads Manager Initialized 2");
        var rules = new AdRequestRules(ChildDirected: true, ContentRating, testDeviceIds);
        App.Log("Ads Manager Initialized 3");
        // Taken here, on the caller's thread, because the network's answer may come on another.
        var runtime = App.Runtime;
        // The network may answer on any thread; nothing is touched before the main thread's next frame.
        Network.Initialize(rules, () => runtime.Post(WhenReady));
        App.Log("Ads Manager Initialized 4");
    }

    /// <summary>
    /// Opens a slot if there is none, and shows the present one again if place and kind match. A
    /// call for another place or kind changes nothing until DestroyBannerAd has run: with an
    /// adaptive banner live, asking for a fixed one is ignored.
    /// </summary>
    public void ShowBanner(AdPosition position, bool isAdaptive)
    {
        if (_bannerView is null)
        {
            (bannerAdPosition, isAdaptiveBanner) = (position, isAdaptive);
            App.Log("Banner Created");
            RequestBannerAd();
        }
        else if (_bannerView.Position == position && _bannerView.IsAdaptive == isAdaptive)
        {
            banner.Show(_bannerView);
        }
    }

    public void HideBannerAd() => banner.Hide();

    public void DestroyBannerAd()
    {
        if (_bannerView is null) return;
        App.Log("Banner Destroyed");
        _bannerView.Ad?.Destroy();
        // With the slot forgotten, an ad still loading for it fails the check in WhenBannerLoaded
        // and is destroyed on arrival.
        _bannerView = null;
        banner.Clear();
    }

    public void RequestBannerAd()
    {
        // Needs at least one unit, since the index starts at 0.
        var unit = bannerID[currentBannerID];
        if (_bannerView is not null) DestroyBannerAd();
        App.Log("Creating banner view");
        var slot = _bannerView = new BannerSlot(bannerAdPosition, isAdaptiveBanner);
        // The callback carries its own slot, so a late answer can be told from that of the current
        // request. AdFormat is qualified because AppmetricaAnalytics, imported above, has a type
        // of the same name.
        Network.Load(Platform.Services.AdFormat.Banner, unit, (ad, error) => WhenBannerLoaded(slot, ad, error));
    }

    public void RequestAndLoadInterstitialAd()
    {
        var unit = interstitialID[currentInterstitialID];
        _interstitialAd?.Destroy();
        // Cleared before loading, so IsInterstitialAvailable is false until the new ad arrives.
        _interstitialAd = null;
        App.Log("Loading the interstitial ad.");
        Network.Load(Platform.Services.AdFormat.Interstitial, unit, WhenInterstitialLoaded);
    }

    /// <summary>Shows the loaded interstitial, if it can be shown.</summary>
    public bool ShowInterstitialAd()
    {
        if (_interstitialAd is not { CanShow: true } ad) return false;
        // Restarts the delay here too, so it also holds for a caller that does not go through
        // AdsManager.
        AdsManager.adTimer = App.Clock.Time;
        interstitial.Present(ad);
        return true;
    }

    public bool IsInterstitialAvailable() => _interstitialAd is { CanShow: true };

    protected override void WhenWoken() => Sole<GoogleAdMobController>.Current ??= this;

    void WhenReady()
    {
        _inIt = true;
        // The delay counts from this moment, so with the default of 20 seconds no interstitial is
        // due in the first 20 after the network is ready.
        AdsManager.adTimer = App.Clock.Time;
        RequestAndLoadInterstitialAd();
    }

    void WhenBannerLoaded(BannerSlot slot, Ad? ad, string? error)
    {
        if (slot != _bannerView)
        {
            ad?.Destroy();
            return;
        }
        if (ad is null)
        {
            App.Log($"Banner view failed to load an ad with error : {error}");
            (currentBannerID, bannerFailedCount) = (Math.Min(currentBannerID + 1, bannerID.Length - 1), bannerFailedCount + 1);
            // Failures one to four schedule RetryBanner; the fifth does not.
            if (bannerFailedCount <= BannerRetries) After(BannerRetrySeconds, RetryBanner, unscaled: true);
            return;
        }

        App.Log($"Banner view loaded an ad with response : {ad.UnitId}");
        // Handlers are attached before the view gets the ad, so its first impression is not
        // missed.
        Report(ad, AppmetricaAnalytics.AdFormat.Banner, "Banner view", Analytics.Ads_banner_shown);
        slot.Ad = ad;
        banner.Show(slot);
    }

    void RetryBanner()
    {
        if (_bannerView is null) RequestBannerAd();
    }

    void WhenInterstitialLoaded(Ad? ad, string? error)
    {
        if (ad is null)
        {
            App.Log($"interstitial ad failed to load an ad with error : {error}");
            interstitialFailedCount++;
            currentInterstitialID = Math.Min(currentInterstitialID + 1, interstitialID.Length - 1);
            App.Log($"Fail Count : {interstitialFailedCount}");
            // The count runs over the whole run. With two units the limit is 4: the first failure
            // moves to the second unit, the next two load that unit again, and the fourth ends the
            // immediate retries. An interstitial that is shown later still starts one new load.
            if (interstitialFailedCount >= interstitialID.Length + 2) return;
            App.Log("Call ");
            RequestAndLoadInterstitialAd();
            return;
        }

        _interstitialAd = ad;
        Report(ad, AppmetricaAnalytics.AdFormat.Interstitial, "Interstitial ad", Analytics.Ads_interstitial_shown);
        ad.Opened += () => App.Log("Interstitial ad full screen content opened.");
        ad.Closed += () =>
        {
            App.Log("Interstitial Ad full screen content closed.");
            LoadNextAfterShown();
        };
        ad.FailedToOpen += failure =>
        {
            App.Log($"Interstitial ad failed to open full screen content with error : {failure}");
            LoadNextAfterShown();
        };
    }

    /// <summary>Revenue, impressions and taps go to analytics; a tap opens nothing.</summary>
    static void Report(Ad ad, AppmetricaAnalytics.AdFormat format, string what, Action shown)
    {
        ad.Paid += value =>
        {
            App.Log($"{what} paid {value.Micros} {value.Currency}.");
            ReportRevenue_Admob(value, format, ad.UnitId);
        };
        ad.Impression += () =>
        {
            App.Log($"{what} recorded an impression.");
            shown();
        };
        ad.Clicked += () => App.Log($"{what} was clicked.");
    }

    void LoadNextAfterShown()
    {
        RequestAndLoadInterstitialAd();
        ServiceManager.Instance.DisplayBannerAd();
    }
}
