namespace KestroMivel.Wemble;

/// <summary>Shows an interstitial, when one can be shown, behind the loading panel. Wired to a control or an event.</summary>
public sealed class ShowInterstitial : Component
{
    const float Pause = 1;

    Activity? adMechanism;

    public void ShowAd()
    {
        App.Log("SHOW AD");
        if (!ServiceManager.Instance.AdsManager.InterstitialAvailable()) return;
        App.Log("AD AVAILABLE");
        adMechanism?.Stop();
        adMechanism = Run(Show());
    }

    static Routine Show()
    {
        var panel = LoadingTransition.Instance.loadingPanel;
        panel.Active = true;
        yield return Wait.Seconds(Pause);
        ServiceManager.Instance.AdsManager.ShowInterstitial();
        yield return Wait.Seconds(Pause);
        panel.Active = false;
    }
}
