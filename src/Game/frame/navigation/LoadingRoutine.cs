using static AmplitudeEvents_Wemble;

/// <summary>The way from one screen to the next, for every menu, tile and home button. Run it on the control that was tapped.</summary>
public static class LoadingRoutine
{
    /// <summary>By then the overlay hides the old screen, which stays loaded for another half second.</summary>
    const float OverlaySeconds = 0.5f;

    static NewGameManager State => ServiceManager.Instance.NewGameManager;

    /// <summary>Starts the change and, once the overlay is up, shows an interstitial if one is due.</summary>
    /// <param name="placement">What an interstitial on the way counts as; null leaves the last placement standing.</param>
    public static Routine Open(string scene, Event_Placement? placement)
    {
        LoadingTransition.Instance.LoadScene(scene);
        yield return Wait.Seconds(OverlaySeconds);
        State.amplitude_Placement = placement ?? State.amplitude_Placement;
        ServiceManager.Instance.AdsManager.ShowInterstitial();
        App.Log("ShowInterstitial");
    }

    /// <summary>The way back from a drawing or a list.</summary>
    public static Routine Leave(string scene)
    {
        App.Log("ShowLoadingPanel");
        State.amplitude_Placement = Event_Placement.drawing_exit;
        return Open(scene, placement: null);
    }
}
