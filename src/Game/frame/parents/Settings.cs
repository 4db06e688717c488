using System.Net;
using System.Reflection;
using static AmplitudeEvents_Wemble;

namespace KestroMivel.Core;

/// <summary>
/// The parents' area behind the gate: its tabs, links, mail and the way to the app's folder. It also owns the privacy
/// notice, the rating panel and the promotion panel.
/// </summary>
public sealed partial class Settings : Component
{
    const float TabFadeSeconds = 1.5f;

    public static string AppVersion => typeof(Settings).Assembly.GetName().Version?.ToString(3) ?? "0";

    public static string ProductName => typeof(Settings).Assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "MivelPaint";

    /// <summary>The tabs; the first is the one that the area opens on.</summary>
    public required SettingsPanel[] settingsPanels { get; init; }

    public required SceneObject SettingPanel { get; init; }
    public required SceneObject RateUsPanel { get; init; }
    public required Label versionText { get; init; }

    static AppSettings Addresses => AppSettings.Current;

    public const string UnsavedTitle = "Pictures are waiting to be saved";

    static string UnsavedWords =>
        $"The disk is full, or the app may not write to its folder, {App.Data.Root}. What the child draws is saved as soon as there is room, as long as the app stays open.";

    /// <summary>Opens the area after a right answer at the gate.</summary>
    public void OpenPanel()
    {
        ParentalControl.Instance?.OpenParentalControl(() =>
        {
            ConstantsKestroMivelCore.isSettingPanel = true;
            App.Log("Banner Hide Call");
            ServiceManager.Instance.HideBannerAd();
            SettingPanel.Active = true;
            SelectTab(settingsPanels[0], TabFadeSeconds);
            if (App.Data.IsBehind) Notices.Instance.ForGrownUps(UnsavedTitle, UnsavedWords);
        });
        Analytics.Parents_popup_shown(Event_Reason.settings);
    }

    public void OpenSettingsPanel(SettingsPanel panel)
    {
        ServiceManager.Instance.SoundManager.PlayClickSound();
        SelectTab(panel, TabFadeSeconds);
    }

    public void ClosePanel()
    {
        ConstantsKestroMivelCore.isSettingPanel = false;
        ServiceManager.Instance.DisplayBannerAd();
        SettingPanel.Active = RateUsPanel.Active = false;
        OpenSettingsPanel(settingsPanels[0]);
        ServiceManager.Instance.SoundManager.PlayClickSound();
    }

    public void ClickOnYoutubeIcon() => Open(Addresses.VideoChannel);
    public void ClickOnFacebookIcon() => Open(Addresses.CommunityPage);
    public void ClickOnInstagramIcon() => Open(Addresses.PicturePage);

    public void ClickContactUs() => Open($"mailto:{Addresses.FeedbackAddress}?subject=&body={MyEscapeURL("")}");

    public void Feedback() => Open(
        $"mailto:{Addresses.FeedbackAddress}?subject={MyEscapeURL($"User Feedback [{AppVersion}] - {ProductName}")}&body={MyEscapeURL("")}");

    public void FeedbackWithPC() => ParentalControl.Instance?.OpenParentalControl(Feedback);

    public void ClickTOUFromSettingsPanel() => OnClickTermsOfUse();
    public void OnClickTermsOfUse() => Open(Addresses.TermsOfUsePage);
    public void OnClickTermsOfUsePC() => ParentalControl.Instance?.OpenParentalControl(OnClickTermsOfUse);
    public void PrivacyPanelWithPC() => ParentalControl.Instance?.OpenParentalControl(() => Open(Addresses.PrivacyPolicyPage));

    /// <summary>Where the system keeps what belongs to the app: on a computer, its data folder.</summary>
    public void OpenSettings() => Handover.OpenDataFolder();

    /// <summary>Escapes a form value, with "%20" for a space, which every mail program reads.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>Only web and mail addresses are opened; the links service refuses the rest and reports it.</summary>
    public static void Open(string address) => Handover.Open(address);

    protected override void WhenStarted()
    {
        SelectTab(settingsPanels[0], 0);
        versionText.Text = "Application Version: " + AppVersion;
    }

    void SelectTab(SettingsPanel chosen, float seconds)
    {
        foreach (var panel in settingsPanels)
        {
            var isChosen = panel == chosen;
            panel.descriptionObject.Active = isChosen;
            panel.canvasGroup.StopTweens();
            if (seconds > 0) panel.canvasGroup.FadeTo(isChosen ? 1 : 0, seconds);
            else panel.canvasGroup.Alpha = isChosen ? 1 : 0;
            panel.canvasGroup.Interactable = panel.canvasGroup.BlocksPointer = isChosen;
            panel.tabButton.FindBelow<Plate>().First().Hue = isChosen ? Palette.Grape : Palette.Cream;
        }
    }
}
