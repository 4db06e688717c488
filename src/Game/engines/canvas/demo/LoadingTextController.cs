namespace Dabrimo.Demo;

/// <summary>"Loading" with one to three dots that come and go, two steps a second.</summary>
public sealed class LoadingTextController : Component
{
    const int Steps = 4;

    public required Label text { get; init; }

    float startTime;

    protected override void WhenStarted() => startTime = App.Clock.Time;

    protected override void EachFrame() => text.Text = "Loading" + new string('.', (int)((App.Clock.Time - startTime) * 2) % Steps);
}
