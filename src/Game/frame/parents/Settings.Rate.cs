using static AmplitudeEvents_Wemble;

namespace KestroMivel.Core;

public sealed partial class Settings
{
    /// <summary>Four or five stars: the store page behind the gate. The app stops asking whatever the gate's answer.</summary>
    public void Rate()
    {
        ServiceManager.Instance.reviewManager.ShowRateUs();
        App.Preferences.SetInt(GoogleReviewManager.AlreadyRateKey, GoogleReviewManager.Rated);
        Analytics.Parents_popup_shown(Event_Reason.rate);
        ClosePanel();
    }
}
