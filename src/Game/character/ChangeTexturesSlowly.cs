/// <summary>
/// The character list's own call for a rating: every fourth painting or animation scene that closes, the list that the
/// child comes back to opens the rating panel. A close counted while no list is loaded waits for the next.
/// </summary>
public sealed class ChangeTexturesSlowly : Component
{
    /// <summary>The painting and animation scenes closed since the panel was last opened.</summary>
    public const string CountKey = "numberOfTimeSelectionSceneLoaded";

    /// <summary>Closes counted before the one that opens the panel.</summary>
    const int ClosesBetween = 3;

    /// <summary>The list of the scene loaded last, or null while no list is loaded.</summary>
    public static ChangeTexturesSlowly? Instance => Sole<ChangeTexturesSlowly>.Current;

    /// <summary>The rating panel: the app's own, above every scene.</summary>
    static SceneObject? rateUsScreen => ServiceManager.Instance.settings.RateUsPanel;

    protected override void WhenWoken() => Sole<ChangeTexturesSlowly>.ClaimForScene(this);

    /// <summary>Counts a painting or animation scene that closes, and opens the panel on every fourth.</summary>
    public static void CountClose()
    {
        var closed = App.Preferences.GetInt(CountKey);
        if (closed < ClosesBetween) App.Preferences.SetInt(CountKey, closed + 1);
        else Instance?.openRateUsPopUP();
    }

    public void openRateUsPopUP()
    {
        App.Preferences.SetInt(CountKey, 0);
        if (rateUsScreen is { IsGone: false } panel) panel.Active = true;
    }
}
