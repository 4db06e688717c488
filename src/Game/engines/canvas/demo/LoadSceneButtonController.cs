namespace Dabrimo.Demo;

/// <summary>Leads to the older picture tiles.</summary>
public sealed class LoadSceneButtonController : Component
{
    public const string Gallery = "PageSelect";

    protected override void WhenStarted() => Owner.Get<Button>().Clicked += () => LoadingTransition.Instance.LoadScene(Gallery);
}
