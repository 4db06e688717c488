using static AmplitudeEvents_Wemble;

namespace KestroMivel.Core;

public sealed partial class Settings
{
    public const string AcceptPrivacyKey = "AcceptPrivacy";

    public required SceneObject PrivacyPopUp { get; init; }
    public required UmpManager umpManager { get; init; }

    static bool IsAccepted => App.Preferences.GetInt(AcceptPrivacyKey) != 0;

    /// <summary>The privacy step of a launch: the notice until it has once been accepted.</summary>
    public void ShowPrivacy()
    {
        Analytics.LogDebug("ShowPrivacy");
        if (IsAccepted)
        {
            AfterLaunch();
            return;
        }
        PrivacyPopUp.Active = ConstantsKestroMivelCore.isPrivacyPopUp = true;
        App.Log("Privacy Shown");
        Analytics.LogEvent(Event_Name.privacy_popup_shown);
    }

    /// <summary>The notice's button. Accepting is stored for good; the consent form follows when it is needed.</summary>
    public void AcceptPrivacy()
    {
        if (!IsAccepted)
        {
            App.Preferences.SetInt(AcceptPrivacyKey, 1);
            PrivacyPopUp.Active = ConstantsKestroMivelCore.isPrivacyPopUp = false;
            umpManager.ShowForm();
            Analytics.LogEvent(Event_Name.privacy_popup_closed);
        }
        // A consent form that has opened goes on with the privacy step, and ends it when it closes.
        if (!umpManager.form.IsOpen) AfterLaunch();
        ServiceManager.Instance.SoundManager.PlayClickSound();
    }

    /// <summary>With the notice accepted, the consent form again if it is needed; else the notice.</summary>
    public void OpenPrivacyPanel()
    {
        if (App.Preferences.GetInt(AcceptPrivacyKey) == 1)
        {
            umpManager.ShowForm();
            return;
        }
        Analytics.LogEvent(Event_Name.privacy_popup_shown);
        PrivacyPopUp.Active = true;
    }

    public void ClickPrivacyBtn() => CickOnPrivacyButton(AppSettings.Current.PrivacyPolicyPage);

    public void CickOnPrivacyButton(string link)
    {
        Analytics.LogEvent(Event_Name.privacy_link_tapped);
        Open(link);
    }

    static void AfterLaunch()
    {
        ConstantsKestroMivelCore.isPrivacyPopUp = false;
        ServiceManager.Instance.DisplayBannerAd();
    }
}
