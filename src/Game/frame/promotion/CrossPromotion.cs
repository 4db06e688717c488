/*
 * Counts openings of the promotion panel and taps on its buttons in the preferences, and sends
 * each count with its click rate to analytics. Enabling the panel counts an opening and hides the
 * banner, and disabling it brings the banner back. The start hooks up the buttons, whose taps are
 * counted first and then pass through the parental gate to the store page.
 */
using System.Globalization;
using static AmplitudeEvents_Wemble;

namespace KestroMivel.Core;

/// <summary>The panel of the maker's other apps: it counts how often it and each button are seen and used.</summary>
public sealed class CrossPromotion : Component
{
    /// <summary>
    /// Stored counts live under these names, so a changed name starts its count again.
    /// </summary>
    public const string OpenedKey = "CLICK_RATE_BUTTON", ImpressionsKey = "IMPRESSIONS_OF_PROMO_PANEL", RateKey = "CTR_PROMO_PANEL";
    /// <summary>
    /// The button's name is appended, as in "IN_PROMO_BUTTON_CLICKMivelTunes", which gives each app
    /// its own count.
    /// </summary>
    public const string ButtonImpressionsKey = "IMPRESSION_OF_BUTTON", ButtonClicksKey = "IN_PROMO_BUTTON_CLICK";

    public required GameButtonStatus[] gameButtons { get; init; }

    /// <summary>Clicks per hundred impressions; 0 without impressions.</summary>
    public static float Rate(int clicks, int impressions) => impressions > 0 ? clicks * 100f / impressions : 0;

    protected override void WhenEnabled()
    {
        ConstantsKestroMivelCore.isPromotionPanel = true;
        ServiceManager.Instance.HideBannerAd();
        var opened = Count(OpenedKey);
        // Every opening shows the panel once.
        var impressions = Count(ImpressionsKey);
        // Both counts go up together at each opening, so as long as they are equal the rate is
        // 100.
        var rate = Rate(opened, impressions);
        App.Preferences.SetFloat(RateKey, rate);
        Log(Event_Key.clicks, opened);
        Log(Event_Key.impressions, impressions);
        Log(Event_Key.ctr, rate);
    }

    protected override void WhenDisabled()
    {
        ConstantsKestroMivelCore.isPromotionPanel = false;
        // The panel may be disabled when no ServiceManager is there, and then no banner is asked
        // for.
        if (Sole<ServiceManager>.Current is { } hub) hub.ShowBannerAd(isAdaptive: true, AdPosition.Bottom);
    }

    protected override void WhenStarted()
    {
        foreach (var button in gameButtons)
        {
            // Hides the holder around the button, so the app does not advertise itself.
            if (button.Identifier == AppSettings.Current.PackageIdentifier) button.parent.Active = false;
            Count(ButtonImpressionsKey + button.buttonName);
            button.Owner.Get<Button>().Clicked = () => Clicked(button);
        }
    }

    static void Clicked(GameButtonStatus button)
    {
        // Counted before the gate, so a tap that never gets past it is still a click.
        var clicks = Count(ButtonClicksKey + button.buttonName);
        var impressions = App.Preferences.GetInt(ButtonImpressionsKey + button.buttonName);
        Analytics.LogFirebase($"{Event_Key.button_name}", ($"{Event_Key.button_name}", $"{button.buttonName}"));
        Log(Event_Key.clicks, clicks);
        Log(Event_Key.impressions, impressions);
        // With 3 clicks and 12 impressions this sends 25.
        Log(Event_Key.ctr, Rate(clicks, impressions));
        ParentalControl.Instance?.OpenParentalControl(() => Settings.Open(AppSettings.Current.StorePageBase + button.Identifier));
    }

    /// <summary>
    /// Returns the count after adding this event, so callers report a number that includes it.
    /// </summary>
    static int Count(string key)
    {
        var count = App.Preferences.GetInt(key) + 1;
        App.Preferences.SetInt(key, count);
        return count;
    }

    /// <summary>
    /// The key serves as both event name and parameter name. The invariant culture keeps a rate as
    /// 12.5 where the computer's language would write 12,5.
    /// </summary>
    static void Log(Event_Key key, object value) =>
        Analytics.LogFirebase($"{key}", ($"{key}", Convert.ToString(value, CultureInfo.InvariantCulture)));
}
