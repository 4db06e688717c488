/*
 * Turns moments in the app into event names and text parameters, and passes them to
 * FirebaseAnalyticsManager, which drops events until the service has answered. The methods for
 * single events go through the first LogEvent overload, which writes enum members as names and
 * values in the invariant culture. Some of them add the current game or scene, read from
 * NewGameManager at the time of the call. User properties go by a separate path that does not wait
 * for the service.
 */
using System.Globalization;
using static AmplitudeEvents_Wemble;

namespace KestroMivel.Core;

/// <summary>The app's analytics events, each with its parameters.</summary>
public static class Analytics
{
    /// <summary>
    /// Applied only to the message of the overload that takes one; other names are not cut.
    /// </summary>
    const int LongestEventName = 40;

    static NewGameManager State => ServiceManager.Instance.NewGameManager;

    public static void Initialize()
    {
        App.Log("Analytics: initialising");
        FirebaseAnalyticsManager.Initialize();
    }

    public static void LogDebug(string msg) => App.Log(msg);

    /// <summary>Sends one event with these parameters, or with none. Values go as text.</summary>
    public static void LogEvent(Event_Name event_Name, params IEnumerable<(Event_Key Key, object? Value)> parameters) =>
        FirebaseAnalyticsManager.LogEvent($"{event_Name}", [.. parameters.Select(pair => ($"{pair.Key}", Text(pair.Value)))]);

    /// <summary>
    /// A null argument still goes out as a parameter, with a null value.
    /// </summary>
    public static void LogEvent(Event_Name event_Name, string? game_name, string? drawing_name, string? category_name) =>
        LogEvent(event_Name,
            (Event_Key.game_name, game_name), (Event_Key.category_name, category_name), (Event_Key.drawing_name, drawing_name));

    /// <summary>
    /// Sends two events: the message, then the name; the details are not sent. Callers pass the name as the message, so
    /// their events count double, and whoever reads the figures may rely on that.
    /// </summary>
    public static void LogEvent(Event_Name event_Name, IReadOnlyDictionary<string, string>? EventlogAditionalDetail, string msg)
    {
        if (msg.Length > LongestEventName)
        {
            App.Log($"{msg} :_length{msg.Length}NeedsAppend");
            // Keeps the start of the message: one of 45 characters loses its last five.
            msg = msg[..LongestEventName];
            App.Log($"{msg} :_length{LongestEventName}Appended");
        }
        FirebaseAnalyticsManager.LogEvent(msg);
        App.Log($"{msg} :_length{msg.Length}");
        LogEvent(event_Name);
    }

    /// <param name="PercentCompleted">A fraction as text, such as "0.25".</param>
    public static void Consumption(string PercentCompleted)
    {
        // Only a point is replaced, so the caller must format the fraction with one, whatever the
        // device's culture.
        var percentage = PercentCompleted.Replace('.', '_');
        App.Log(percentage);
        LogEvent(Event_Name.consumption, (Event_Key.game_name, State.gameName), (Event_Key.percentage, percentage));
    }

    /// <summary>
    /// BannerAdManager writes the scene read here when it is enabled.
    /// </summary>
    public static void Home_Button_Tapped() => LogEvent(Event_Name.Home_button_tapped,
        (Event_Key.game_name, State.gameName), (Event_Key.vantorscenename, State.vantorSceneNames));

    public static void Parents_popup_shown(Event_Reason Reason) =>
        LogEvent(Event_Name.parents_popup_shown, (Event_Key.reason, Reason));

    public static void Parents_popup_closed(Event_Result result) =>
        LogEvent(Event_Name.parents_popup_closed, (Event_Key.result, result));

    /// <summary>
    /// Given to GoogleAdMobController as a handler, so it runs on an ad's impression and not when
    /// the ad loads.
    /// </summary>
    public static void Ads_interstitial_shown() =>
        LogEvent(Event_Name.ads_interstitial_shown, (Event_Key.placement, Event_Placement.drawing_exit));

    public static void Ads_banner_shown() =>
        LogEvent(Event_Name.ads_banner_shown, (Event_Key.placement, Event_Placement.top_of_screen));

    /// <summary>
    /// The caller picks the parameter name under which the clicked item is sent.
    /// </summary>
    public static void Ads_rewarded_shown(Event_Reason reason, Event_Key amplitude_Key, string clickedItem) =>
        LogEvent(Event_Name.ads_rewarded_shown, (Event_Key.reason, reason), (amplitude_Key, clickedItem));

    /// <summary>
    /// Only hands its single parameter on to LogFirebase.
    /// </summary>
    public static void LogFirebaseAndAppsFlyer(string eventName, string parameterKey, string parameterValue) =>
        LogFirebase(eventName, (parameterKey, parameterValue));

    public static void LogFirebase(string eventName, params IReadOnlyList<(string Name, string? Value)> parameters)
    {
        FirebaseAnalyticsManager.LogEvent(eventName, parameters);
        // Logged even when the event was dropped because the service had not answered yet.
        App.Log("$$$" + eventName);
    }

    public static void SendUserProperties()
    {
        // Must come first, since TotalDays is sent below. Only whole days count: 47 hours after
        // the install gives 1.
        CalculateInstallDays();
        SetUserProperty(Event_Name.install_year, ConstantsKestroMivelCore.InstalledYear);
        SetUserProperty(Event_Name.install_day, ConstantsKestroMivelCore.InstalledDay);
        SetUserProperty(Event_Name.days_after_install, ConstantsKestroMivelCore.TotalDays);
        ServiceManager.Instance.GameConfigurationManager.LogConfiguration();
    }

    /// <summary>A date that cannot be read counts as today.</summary>
    public static void CalculateInstallDays() => ConstantsKestroMivelCore.TotalDays =
        ConstantsKestroMivelCore.ReadInstallDate() is { } installed ? (App.Clock.Now - installed).Days : 0;

    static void SetUserProperty(Event_Name name, int value) =>
        FirebaseAnalyticsManager.SetUserProperty($"{name}", value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Null is handled apart because Convert.ToString would make it an empty string. The invariant
    /// culture writes 0.5 with a point on every device.
    /// </summary>
    static string? Text(object? value) => value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}
