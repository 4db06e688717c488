namespace Dabrimo.Demo;

/// <summary>The back key, Escape on a keyboard, leads to the older picture tiles when it is let go.</summary>
public sealed class ExitToGalleryByExitButtonController : Component
{
    protected override void EachFrame()
    {
        if (App.Input.Keys.WentUp(Key.Escape)) LoadingTransition.Instance.LoadScene(LoadSceneButtonController.Gallery);
    }
}
