namespace Drello;

/// <summary>
/// The older screens' navigation button. Like the app's <see cref="global::OpenScene"/> it leads to the scene that its
/// member names; unlike it, the button wires itself, changes scene straight away, without a sound, analytics or an
/// interstitial, and going back to the older menu forgets the chosen picture.
/// </summary>
public sealed class OpenScene : Component
{
    public GameScene SelectScene { get; init; }

    public void LoadScene()
    {
        LoadingTransition.Instance.LoadScene($"{SelectScene}");
        _ = SoundManager.Instance;
        if (SelectScene == GameScene.PrincessSelection) ServiceManager.Instance.NewGameManager._SelectedImg = "";
    }

    protected override void WhenStarted() => (Owner.Find<Button>() ?? Owner.Add(new Button())).Clicked = LoadScene;
}
