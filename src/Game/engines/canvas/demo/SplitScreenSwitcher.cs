/*
 * Sets the Active flag of two object lists to opposite values, once from the default at start and
 * again on each call to ShowSpleetScreen.
 */
namespace Dabrimo.Demo;

/// <summary>Shows either the single view's objects or the split screen's, never both.</summary>
public sealed class SplitScreenSwitcher : Component
{
    public List<SceneObject> SingleViewObjects { get; init; } = [];
    public List<SceneObject> SplitScreenObjects { get; init; } = [];
    public bool ShowSplitScreenByDefault { get; init; }

    public bool IsSplit { get; private set; }

    public void ShowSpleetScreen(bool show)
    {
        IsSplit = show;
        foreach (var item in SplitScreenObjects) item.Active = show;
        // Runs last, so an object in both lists ends up with !show.
        foreach (var item in SingleViewObjects) item.Active = !show;
    }

    protected override void WhenStarted() => ShowSpleetScreen(ShowSplitScreenByDefault);
}
