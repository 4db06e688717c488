using Dabrimo.Demo;

/// <summary>Puts the one page into the view that the split screen shows.</summary>
public sealed class PageMover : Component
{
    public required SceneObject Page { get; init; }
    public required SceneObject Single { get; init; }
    public required SceneObject Split { get; init; }
    public required SplitScreenSwitcher Switcher { get; init; }

    protected override void LateEachFrame()
    {
        var home = Switcher.IsSplit ? Split : Single;
        if (Page.Parent != home) home.Add(Page);
    }
}
