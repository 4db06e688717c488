/// <summary>A paint screen's way to the capture: it keeps the screen's controls out of the picture.</summary>
public class ScreenShotCamptureComponent : Component
{
    /// <summary>Hidden for the two frames around the capture, and all active afterwards.</summary>
    public List<SceneObject> DisableObject { get; init; } = [];

    /// <param name="home">Runs when the preview is left by its home button, after <paramref name="close"/>.</param>
    /// <param name="close">Runs whenever the preview closes.</param>
    public void Capture(Action? home, Action? close)
    {
        ObjectStatus(false);
        Run(StartAtEndOfFrame(home, close));
    }

    public void ObjectStatus(bool status)
    {
        foreach (var item in DisableObject) item.Active = status;
    }

    static Routine StartAtEndOfFrame(Action? home, Action? close)
    {
        yield return Wait.EndOfFrame;
        CaptureScreenManager.Instance.StartCaptureEffct(home, close);
    }
}
