/// <summary>Gets the main menu and the overlay ready, and lets them in when the splash animation is over.</summary>
public sealed class Splash : Component
{
    const int FrameRate = 90;

    /// <summary>Gives the remote configuration time to choose the variant whose menu is loaded.</summary>
    const float LoadDelay = 2;

    SceneChange? loadingScene, mainScene;
    bool animationOver;

    public required Animator splashAnimation { get; init; }

    public void LoadSceneDelay()
    {
        mainScene = App.Scenes.Load(GameConfigurationManager.Active.MainMenuScene);
        loadingScene = App.Scenes.Load(LoadingScene.Name, LoadMode.Additive);
        mainScene.HeldBack = loadingScene.HeldBack = !animationOver;
    }

    public void CheckOver(AnimatorClip trackEntry) => After(0, EnableScene);

    public void EnableScene()
    {
        // No scene holds the music player, so the first menu would be silent until a game made one.
        _ = SoundManager.Instance;
        animationOver = true;
        mainScene?.HeldBack = false;
        loadingScene?.HeldBack = false;
    }

    protected override void WhenStarted()
    {
        App.Clock.TargetFrameRate = FrameRate;
        After(LoadDelay, LoadSceneDelay);
        splashAnimation.Completed += CheckOver;
    }
}
