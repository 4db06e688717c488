/*
 * Builds the ad, consent, gate, rating and parents' services together with their screens, and
 * returns them in one record with the object tree that holds them. ServiceHub.Build hangs that
 * root below the hub's object and hands the services to ServiceManager. Ad units and test devices
 * come from the current AppSettings, read once per build. Screens are made before the Settings
 * component that owns them, and their buttons reach it through callbacks.
 */
using KestroMivel.Core;

/// <summary>
/// The services around the games, with the screens that they show over every scene: ads, the privacy notice and consent,
/// the gate, the parents' area, the rating and the promotion panel.
/// </summary>
public sealed record ShellServices(SceneObject Root, Settings Settings, ParentalControl Gate, UmpManager Consent, AdsManager Ads, GoogleReviewManager Review)
{
    /// <summary>The scenes after every second of which the rating is asked for.</summary>
    public static readonly string[] GameplayScenes =
        [Book.PaintScene, GridImagePartGlitter.PaintScene, "Neon_Paint", "Chack_Paint", "Stencil_Paint", "Colvarra Scene"];

    public static ShellServices Build()
    {
        var addresses = AppSettings.Current;
        var gateLayer = GateScreen.Build(out var gate);
        var consentForm = PrivacyScreen.Consent(out var form);
        var consent = new UmpManager { form = form, testDeviceIds = addresses.ConsentTestDevices };

        // Settings needs the finished screens, and the screens need Settings, so the variable
        // starts as null and the lambdas capture the variable itself. They read it when they run,
        // which must be after the assignment below; a screen that called one while being built
        // would meet null.
        Settings? settings = null;
        var rating = RateScreen.Build(out _);
        var promotion = PromotionScreen.Build(() => settings!.ClosePromotionPanel());
        var notice = PrivacyScreen.Notice(() => settings!.AcceptPrivacy(), link => settings!.CickOnPrivacyButton(link));
        var area = ParentsScreen.Build(() => settings!, out var tabs, out var version);
        settings = new Settings
        {
            settingsPanels = tabs,
            SettingPanel = area,
            RateUsPanel = rating,
            PromotionPanel = promotion,
            PrivacyPopUp = notice,
            versionText = version,
            umpManager = consent,
        };

        var bannerLayer = BannerView.Layer(out var banner);
        var interstitialLayer = InterstitialView.Layer(out var interstitial);
        var controller = new GoogleAdMobController
        {
            bannerID = addresses.BannerUnits,
            interstitialID = addresses.InterstitialUnits,
            testDeviceIds = addresses.AdTestDevices,
            banner = banner,
            interstitial = interstitial,
        };
        var ads = new AdsManager { controller = controller };
        var review = new GoogleReviewManager();

        // The banner and interstitial layers lie below the object that carries the ads manager,
        // the one that ServiceManager.EnableScripts switches.
        var root = new SceneObject("Shell",
            new SceneObject("Ads", bannerLayer, interstitialLayer).With(ads, controller),
            Canvas("Parents", CanvasOrder.Parents, area, rating, promotion, notice, consentForm).With(settings, consent),
            gateLayer,
            new SceneObject("Rating").With(review, new RateUsManager { gameplayScenes = GameplayScenes }));
        return new ShellServices(root, settings, gate, consent, ads, review);
    }
}
