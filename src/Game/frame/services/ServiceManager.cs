using KestroMivel.Core;
using static AmplitudeEvents_Wemble;

/// <summary>The hub that outlives every scene and holds the other long-lived services. See <see cref="ServiceHub"/>.</summary>
public sealed class ServiceManager : Component
{
    const string LaunchedKey = "GameLaunchFirstTime";
    const int StartFrameRate = 60;
    const float LaunchEventsDelay = 3;

    public static ServiceManager Instance => Sole<ServiceManager>.Required;

    public required NewGameManager NewGameManager { get; init; }
    public required GameConfigurationManager GameConfigurationManager { get; init; }

    /// <summary>The menus' click; every other sound is the global <see cref="global::SoundManager"/>'s.</summary>
    public required KestroMivel.Core.SoundManager SoundManager { get; init; }

    public required Settings settings { get; init; }
    public required ParentalControl parentalControl { get; init; }
    public required UmpManager umpManager { get; init; }
    public required AdsManager AdsManager { get; init; }
    public required GoogleReviewManager reviewManager { get; init; }

    /// <summary>The banner last asked for is the fixed kind; a scene that wants the other kind destroys it first.</summary>
    public bool isSmartBanner { get; set; }

    public void ShowBannerAd(bool isAdaptive, AdPosition adPosition)
    {
        App.Log("Show bannerAd");
        App.Log($"isAdaptive is {isAdaptive}");
        AdsManager.ShowBanner(adPosition, isAdaptive);
    }

    /// <summary>Destroys, as <see cref="DestroyBanner"/> does: the next banner is a new one.</summary>
    public void HideBannerAd() => AdsManager.DestroyBannerAd();

    public void DestroyBanner() => AdsManager.DestroyBannerAd();

    /// <summary>Runs the current scene's banner decision again.</summary>
    public void DisplayBannerAd()
    {
        if (AdsManager.bannerAdManager is not { IsGone: false } scene) return;
        App.Log(scene.Owner.Name);
        scene.DisplayBannerAd();
    }

    public void EnableScripts(bool state) => AdsManager.Owner.Active = state;

    /// <summary>Sends the events of the first launch and of every launch.</summary>
    public void LogUserProperties()
    {
        if (App.Preferences.GetInt(LaunchedKey) == 0)
        {
            Analytics.LogEvent(Event_Name.launch_first_time, null, nameof(Event_Name.launch_first_time));
            App.Preferences.SetInt(LaunchedKey, 1);
            ConstantsKestroMivelCore.RecordInstallDate();
        }
        Analytics.SendUserProperties();
        Analytics.LogEvent(Event_Name.session_started, null, nameof(Event_Name.session_started));
    }

    protected override void WhenWoken()
    {
        if (Sole<ServiceManager>.ClaimForRun(this)) App.Services.Device.KeepScreenAwake = true;
        App.Log("Created Instance");
    }

    protected override void WhenStarted()
    {
        App.Clock.TargetFrameRate = StartFrameRate;
        App.Input.MultiTouch = false;
        if (App.Preferences.GetInt(GoogleReviewManager.AlreadyRateKey) != GoogleReviewManager.Rated) reviewManager.LoadReview();
        Analytics.Initialize();
        NewGameManager.SetScrollSnapIds();
        After(LaunchEventsDelay, () =>
        {
            App.Log("LogUserProperties");
            EnableScripts(true);
            LogUserProperties();
        }, unscaled: true);
    }
}
