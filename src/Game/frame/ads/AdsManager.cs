using KestroMivel.Core;

/// <summary>What the rest of the app calls for ads: the banner, and an interstitial now and then, never two within <see cref="adDelay"/>.</summary>
public sealed class AdsManager : Component
{
    /// <summary>Allows for the rounding in a sum of frame lengths.</summary>
    const float Tolerance = 1e-4f;

    static readonly RunValue<float> LastAd = new();

    /// <summary>The clock's time of the last interstitial shown, or of the moment the ad network became ready.</summary>
    public static float adTimer { get => LastAd.Value; set => LastAd.Value = value; }

    /// <summary>Seconds from <see cref="adTimer"/> to the next interstitial.</summary>
    public float adDelay { get; set; } = 20;

    public bool isInitialized { get; private set; }

    /// <summary>The banner decision of the current scene, which writes itself here.</summary>
    public BannerAdManager? bannerAdManager { get; set; }

    public required GoogleAdMobController controller { get; init; }

    bool IsDue => App.Clock.Time + Tolerance >= adTimer + adDelay;

    /// <summary>Once per run.</summary>
    public void Initialize()
    {
        App.Log("Ads Manager Initialized 1");
        if (isInitialized) return;
        isInitialized = true;
        controller.Initialize();
    }

    public void ShowBanner(AdPosition position, bool isAdaptive) => controller.ShowBanner(position, isAdaptive);

    public void DestroyBannerAd() => controller.DestroyBannerAd();

    /// <summary>Hides without destroying.</summary>
    public void HideBannerAd() => controller.HideBannerAd();

    /// <summary>
    /// Puts the loading panel up and shows an interstitial when one is loaded and due. Whoever asked, or the scene change
    /// that follows, takes the panel down again.
    /// </summary>
    public void ShowInterstitial()
    {
        if (!IsDue) return;
        Sole<LoadingTransition>.Current?.loadingPanel.Active = true;
        if (controller.ShowInterstitialAd()) adTimer = App.Clock.Time;
    }

    public bool InterstitialAvailable() => IsDue && controller.IsInterstitialAvailable();
}
