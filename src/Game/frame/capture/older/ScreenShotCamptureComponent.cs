namespace Drello;

/// <summary>
/// The older screens' way to the capture: as the app's <see cref="global::ScreenShotCamptureComponent"/>, but with a home
/// action only, through the older overlay.
/// </summary>
public sealed class ScreenShotCamptureComponent : global::ScreenShotCamptureComponent
{
    /// <param name="home">Runs when the preview is left by its home button.</param>
    public void Capture(Action? home)
    {
        ObjectStatus(false);
        Run(StartAtEndOfFrame(home));
    }

    static Routine StartAtEndOfFrame(Action? home)
    {
        yield return Wait.EndOfFrame;
        CaptureScreenManager.Instance.StartCaptureEffct(home, null);
    }
}
