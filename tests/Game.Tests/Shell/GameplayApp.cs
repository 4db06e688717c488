using static GameConfiguration;

namespace Game.Tests.Shell;

/// <summary>
/// The whole app with a returning user, plus a bare scene for every gameplay scene that the build does not have yet. A
/// bare scene is an empty screen with its scene's banner rule.
/// </summary>
sealed class GameplayApp : Driver
{
    static readonly (string Scene, VantorSceneNames Name)[] Gameplay =
    [
        (Book.PaintScene, VantorSceneNames.Full_Paint), (GridImagePartGlitter.PaintScene, VantorSceneNames.Full_PaintGlitterN),
        ("Neon_Paint", VantorSceneNames.Neon_Paint), ("Stencil_Paint", VantorSceneNames.Stencil_Paint),
        ("CharacterAnimation", VantorSceneNames.CharacterAnimation),
    ];

    public GameplayApp() : base(host => new Runtime(host, Build()))
    {
        File.WriteAllText(PathOf("remote-config.json"), $$"""{ "CONFIGURATION_ID_ANDROID": "{{(int)ConfigurationType.BaseLine}}" }""");
        File.WriteAllText(PathOf(Preferences.FileName), """{ "AcceptPrivacy": 1 }""");
        Launch();
        Settle();
    }

    public string Scene => Runtime.Scenes.Active.Name;

    public GameplayApp GoTo(string scene)
    {
        LoadingTransition.Instance.LoadScene(scene);
        return Settle();
    }

    /// <summary>Waits until no scene change is under way and no interstitial covers the screen.</summary>
    public GameplayApp Settle() => this.WaitUntil(() =>
        Sole<LoadingTransition>.Current is { CanvasGroup.BlocksPointer: false } && Sole<GoogleAdMobController>.Current?.interstitial.Shown is null);

    static IEnumerable<SceneRecipe> Build() =>
    [
        .. MivelPaintApp.Scenes,
        .. Gameplay.Where(scene => !MivelPaintApp.Scenes.Any(built => built.Name == scene.Scene))
            .Select(scene => new SceneRecipe(scene.Scene, () => AppScene.Of(scene.Name, Theme.Widgets.Screen(null)))),
    ];
}
