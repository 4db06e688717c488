namespace KestroMivel.Core;

/// <summary>One per scene: whether the scene shows the banner at the bottom, and of which kind.</summary>
public sealed class BannerAdManager : Component
{
    const float AdaptiveDelay = 0.25f, FixedDelay = 0.5f;

    public bool isAdaptive { get; init; } = true;
    public BannerStatus bannerStatus { get; init; }
    public VantorSceneNames vantorSceneNames { get; init; }

    /// <summary>Shows or removes the banner by the scene's status and the open panels.</summary>
    public void DisplayBannerAd()
    {
        Analytics.LogDebug($"BannerAd > {bannerStatus}");
        var hub = ServiceManager.Instance;
        if (bannerStatus == BannerStatus.Hide)
        {
            hub.DestroyBanner();
        }
        else if (ConstantsKestroMivelCore.IsAnyPanelOpen)
        {
            App.Log("some Panels ON");
            hub.DestroyBanner();
        }
        else
        {
            hub.ShowBannerAd(isAdaptive, AdPosition.Bottom);
            App.Log("All Panels Off");
        }
    }

    protected override void WhenEnabled()
    {
        if (Sole<ServiceManager>.Current is not { } hub) return;
        hub.AdsManager.bannerAdManager = this;
        hub.NewGameManager.vantorSceneNames = vantorSceneNames;
        // A change of kind takes a new banner.
        if (isAdaptive && hub.isSmartBanner)
        {
            App.Log("Adaptive Banner");
            hub.isSmartBanner = false;
            hub.DestroyBanner();
        }
        else if (!isAdaptive)
        {
            App.Log("Smart Banner");
            hub.isSmartBanner = true;
            hub.DestroyBanner();
        }
        After(isAdaptive ? AdaptiveDelay : FixedDelay, DisplayBannerAd);
    }
}
