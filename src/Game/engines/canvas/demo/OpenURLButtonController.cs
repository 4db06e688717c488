namespace Dabrimo.Demo;

/// <summary>Opens a web address; the links service opens web and mail addresses only.</summary>
public sealed class OpenURLButtonController : Component
{
    public required string Url { get; init; }

    protected override void WhenStarted() => Owner.Get<Button>().Clicked += () => App.Services.Links.Open(Url);
}
