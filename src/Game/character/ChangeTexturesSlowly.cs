namespace colvarra;

/// <summary>
/// The character list's own call for a rating: every fourth painting or animation scene that closes, the list that the
/// child comes back to opens the rating panel. A close counted while no list is loaded waits for the next. It also has
/// the tiles of each category panel spring up as the panel is chosen.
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

    /// <summary>The category panels, in the list's order.</summary>
    public required IReadOnlyList<SelectionAnimation> selectionAnimation { get; init; }

    public required SnapList List { get; init; }

    /// <summary>Counts the closes of the animation scene between two offers of the rating panel.</summary>
    public required Preferences Preferences { get; init; }

    int shownPanel;

    protected override void WhenWoken() => Sole<ChangeTexturesSlowly>.ClaimForScene(this);

    protected override void WhenStarted()
    {
        List.PanelSelected += PanelSelected;
        shownPanel = List.TargetPanel;
        if (selectionAnimation.Count > shownPanel) selectionAnimation[shownPanel].AnimateSelection();
    }

    protected override void WhenDestroyed() => List.PanelSelected -= PanelSelected;

    /// <summary>The tiles of the panel left go, and those of the panel chosen spring up, also when it is the same one.</summary>
    void PanelSelected(int target)
    {
        if (selectionAnimation.Count == 0) return;
        selectionAnimation[shownPanel].HideSelection();
        shownPanel = target;
        selectionAnimation[target].AnimateSelection();
    }

    /// <summary>Counts a painting or animation scene that closes, and opens the panel on every fourth.</summary>
    public static void CountClose(Preferences preferences)
    {
        var closed = preferences.GetInt(CountKey);
        if (closed < ClosesBetween) preferences.SetInt(CountKey, closed + 1);
        else Instance?.openRateUsPopUP();
    }

    public void openRateUsPopUP()
    {
        Preferences.SetInt(CountKey, 0);
        if (rateUsScreen is { IsGone: false } panel) panel.Active = true;
    }
}
