using System.Text.Json.Nodes;
using static GameConfiguration;

namespace Support;

/// <summary>The whole app under a <see cref="Driver"/>. <c>App</c> and the game's statics can be read from the test.</summary>
public sealed class TestApp() : Driver(host => MivelPaintApp.Start(host))
{
    public string Scene => Runtime.Scenes.Active.Name;
    public NewGameManager State => Find<NewGameManager>();

    /// <param name="variant">Chosen through the remote configuration.</param>
    /// <param name="prepare">Runs before the launch, to lay files out or choose a screen size.</param>
    /// <param name="firstLaunch">Shows the privacy notice, which a returning user has accepted before.</param>
    public static TestApp AtMainMenu(
        ConfigurationType variant = ConfigurationType.BaseLine, Action<TestApp>? prepare = null, bool firstLaunch = false)
    {
        var app = new TestApp();
        File.WriteAllText(app.PathOf("remote-config.json"), $$"""{ "CONFIGURATION_ID_ANDROID": "{{(int)variant}}" }""");
        prepare?.Invoke(app);
        // A preparation may have launched the app; its stored values go to the file first.
        app.Quit();
        if (!firstLaunch) app.AcceptPrivacyBeforeLaunch();
        return app.Restart();
    }

    /// <summary>Goes straight on from the main menu to a scene.</summary>
    public static TestApp In(string scene) => AtMainMenu().GoTo(scene);

    /// <summary>Quits, starts again on the same data folder, and waits for the main menu.</summary>
    public TestApp Restart()
    {
        Quit();
        Launch();
        return Settle();
    }

    public TestApp GoTo(string scene)
    {
        LoadingTransition.Instance.LoadScene(scene);
        return Settle();
    }

    /// <summary>Waits for that scene to arrive and the overlay to leave.</summary>
    public TestApp WaitForScene(string scene) => this.WaitUntil(() => Scene == scene).Settle();

    /// <summary>Waits until no scene change is under way and no interstitial covers the screen.</summary>
    public TestApp Settle() => this.WaitUntil(() =>
        Sole<LoadingTransition>.Current is { CanvasGroup.BlocksPointer: false } && Sole<GoogleAdMobController>.Current?.interstitial.Shown is null);

    /// <summary>Adds the answer of an earlier launch to the stored preferences, keeping whatever else they hold.</summary>
    void AcceptPrivacyBeforeLaunch()
    {
        var file = PathOf(Preferences.FileName);
        var stored = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!.AsObject() : [];
        stored.TryAdd(KestroMivel.Core.Settings.AcceptPrivacyKey, 1);
        File.WriteAllText(file, stored.ToJsonString());
    }
}
