/// <summary>Asks at every start what consent the ads need, keeps the form, and hands over to the ads once consent is settled.</summary>
public sealed class UmpManager : Component
{
    public const string ResetKey = "UMP_MANAGER";
    const string DebugGeography = "EEA";

    /// <summary>The form, once the consent service has said that one is available.</summary>
    public ConsentForm? _consentForm { get; private set; }

    public required ConsentForm form { get; init; }
    public string[] testDeviceIds { get; init; } = [];

    static IConsent Consent => App.Services.Consent;
    static AdsManager Ads => ServiceManager.Instance.AdsManager;

    /// <summary>Shows the form when consent is required, and starts the ads when that is settled.</summary>
    public void ShowForm()
    {
        if (Consent.Status != ConsentStatus.Required)
        {
            Ads.Initialize();
            return;
        }
        if (_consentForm is null)
        {
            // Nothing to show: the ads wait for a later start, at which the form can be loaded.
            App.Log("Consent is required, and no form was loaded.");
            return;
        }
        _consentForm.Show(error =>
        {
            if (error is null) Ads.Initialize();
            else App.Log(error);
        });
    }

    protected override void WhenStarted()
    {
        var request = new ConsentRequest(UnderAgeOfConsent: true, DebugGeography, testDeviceIds);
        if (App.Preferences.GetInt(ResetKey) == 0)
        {
            Consent.Reset();
            App.Preferences.SetInt(ResetKey, 1);
        }
        // Without waiting for the answer about consent: it was settled at the launch on which the notice was accepted.
        if (App.Preferences.GetInt(KestroMivel.Core.Settings.AcceptPrivacyKey) == 1) Ads.Initialize();
        Consent.RequestUpdate(request, error =>
        {
            if (error is not null) App.Log(error);
            else if (Consent.IsFormAvailable) _consentForm = form;
        });
    }
}
