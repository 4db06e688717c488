using System.Globalization;

namespace KestroMivel.Core;

/// <summary>Which full-screen panels are open, and when the app was installed.</summary>
public static class ConstantsKestroMivelCore
{
    const string YearKey = "INSTALLED_YEAR";
    const string DayKey = "INSTALLED_DAY";
    const string DateKey = "FIRST_INSTALL_DATE";
    const string TotalDaysKey = "TOTAL_DAYS_INSTALLED";

    static readonly RunValue<bool> Privacy = new(() => true);
    static readonly RunValue<bool> Gate = new(), ParentsArea = new(), Promotion = new(), Rating = new(), Played = new();

    /// <summary>True from the start until the privacy step has been passed.</summary>
    public static bool isPrivacyPopUp { get => Privacy.Value; set => Privacy.Value = value; }

    public static bool isParentalControl { get => Gate.Value; set => Gate.Value = value; }
    public static bool isSettingPanel { get => ParentsArea.Value; set => ParentsArea.Value = value; }
    public static bool isPromotionPanel { get => Promotion.Value; set => Promotion.Value = value; }
    public static bool isRateUsPanel { get => Rating.Value; set => Rating.Value = value; }
    public static bool isGamePlayedOnce { get => Played.Value; set => Played.Value = value; }

    /// <summary>While one is, there is no banner and no voice hint.</summary>
    public static bool IsAnyPanelOpen =>
        isPrivacyPopUp || isParentalControl || isSettingPanel || isPromotionPanel || isRateUsPanel;

    public static int InstalledYear
    {
        get => App.Preferences.GetInt(YearKey, App.Clock.Now.Year);
        set => App.Preferences.SetInt(YearKey, value);
    }

    /// <summary>The day of the year, from 1.</summary>
    public static int InstalledDay
    {
        get => App.Preferences.GetInt(DayKey, App.Clock.Now.DayOfYear);
        set => App.Preferences.SetInt(DayKey, value);
    }

    /// <summary>Date and time of the first launch, in the round-trip form, the same under every desktop language.</summary>
    public static string FirstInstallDate
    {
        get => App.Preferences.GetString(DateKey, NowAsText);
        set => App.Preferences.SetString(DateKey, value);
    }

    public static int TotalDays
    {
        get => App.Preferences.GetInt(TotalDaysKey);
        set => App.Preferences.SetInt(TotalDaysKey, value);
    }

    static string NowAsText => App.Clock.Now.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// The first launch as stored, or null. Older versions wrote it in the desktop's own form, which is tried second and
    /// holds only while the desktop's language is the one it was written under.
    /// </summary>
    public static DateTime? ReadInstallDate()
    {
        var text = FirstInstallDate;
        if (DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var fixedForm))
            return fixedForm;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, out var ownForm) ? ownForm : null;
    }

    public static void RecordInstallDate() =>
        (InstalledYear, InstalledDay, FirstInstallDate) = (App.Clock.Now.Year, App.Clock.Now.DayOfYear, NowAsText);
}
