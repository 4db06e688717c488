/// <summary>Asks for a rating after every second gameplay scene that closes, until the user has rated.</summary>
public sealed class RateUsManager : Component
{
    const float FirstPause = 1, SecondPause = 0.05f;

    /// <summary>
    /// The latest pending request, kept so that a newer one can replace it.
    /// </summary>
    Activity? waiting;

    /// <summary>A scene listed twice counts twice.</summary>
    public required string[] gameplayScenes { get; init; }

    public int gameplayCounter { get; private set; }

    static KestroMivel.Core.Settings Settings => ServiceManager.Instance.settings;

    protected override void WhenEnabled()
    {
        // Enabling starts the count afresh, so the rhythm of every second scene begins again.
        gameplayCounter = 0;
        App.Scenes.SceneLoaded += Loaded;
        App.Scenes.SceneUnloaded += Unloaded;
    }

    protected override void WhenDisabled()
    {
        App.Scenes.SceneLoaded -= Loaded;
        App.Scenes.SceneUnloaded -= Unloaded;
    }

    void Loaded(Scene scene) => gameplayCounter += gameplayScenes.Count(name => name == scene.Name);

    void Unloaded(Scene scene)
    {
        // An odd count means no asking: the first gameplay scene makes it 1 and its closing passes
        // quietly, the second makes it 2 and its closing asks.
        if (App.Preferences.GetInt(GoogleReviewManager.AlreadyRateKey) == GoogleReviewManager.Rated || gameplayCounter % 2 == 1) return;
        foreach (var _ in gameplayScenes.Where(name => name == scene.Name))
        {
            // Stopping the earlier wait leaves one pending, even when a name is listed twice.
            waiting?.Stop();
            waiting = Run(ShowPanel());
        }
    }

    /// <summary>
    /// The panel appears after 1.05 seconds in all, unless a newer request stops this one first.
    /// </summary>
    static Routine ShowPanel()
    {
        yield return Wait.Seconds(FirstPause);
        yield return Wait.Seconds(SecondPause);
        Settings.RateUsPanel.Active = true;
    }
}
