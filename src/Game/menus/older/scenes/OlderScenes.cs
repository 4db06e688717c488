using colvarra;

/// <summary>
/// The older screens: a film, a globe menu, a screen of category buttons, nine-picture grids and the older neon tiles. No
/// menu of the app leads here; each is opened by its name. Their home button leads to the globe, and the globe's to the
/// app's main menu.
/// </summary>
public static class OlderScenes
{
    public static IEnumerable<SceneRecipe> All =>
    [
        new(VideoSplashScreen.Name, VideoSplashScreen.Assemble),
        new($"{Drello.GameScene.PrincessSelection}", GlobeScreen.Assemble),
        new(OlderCategoryScreen.Name, OlderCategoryScreen.Assemble),
        new($"{GameScene.PrincessSelectionOnescene}", () => OlderGridScreen.Girls(throughSelectionEffect: true)),
        new($"{GameScene.PrincessSelectionOnescene}_Test", () => OlderGridScreen.Girls(throughSelectionEffect: true)),
        new("PrincessSubSelection_Test", () => OlderGridScreen.Girls(throughSelectionEffect: false)),
        new(nameof(GameName.AllInOne), OlderGridScreen.Boys),
        new(OlderNeonScreen.Name, OlderNeonScreen.Assemble),
        new(OlderSettingsScreen.Name, OlderSettingsScreen.Assemble),
        // The older dance scene, which the stencil list's other tiles and the older temporary scene lead to: the chosen
        // character dancing, as the animation scene shows it.
        new(Drello.loadTempScene.NextScene, AnimationScreen.Assemble),
    ];

    /// <summary>Makes a scene's home button lead back to the globe, which forgets the picture last chosen.</summary>
    public static SceneObject HomeToGlobe(this SceneObject scene)
    {
        scene.Child("Home").Add(new Drello.OpenScene { SelectScene = Drello.GameScene.PrincessSelection });
        return scene;
    }

    /// <summary>A home button that leads to the globe.</summary>
    public static SceneObject GlobeHome() => HomeButton(null).With(new Drello.OpenScene { SelectScene = Drello.GameScene.PrincessSelection });
}
