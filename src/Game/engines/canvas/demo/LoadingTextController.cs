namespace Dabrimo.Demo;

/// <summary>"Loading" followed by none to three dots, one more every half second.</summary>
public sealed class LoadingTextController : Component
{
    const float DotsPerSecond = 2;
    const int DotCycle = 4;

    public required Label text { get; init; }

    public float startTime { get; private set; }

    protected override void WhenStarted() => startTime = App.Clock.Time;

    protected override void EachFrame() =>
        text.Text = "Loading" + new string('.', (int)((App.Clock.Time - startTime) * DotsPerSecond) % DotCycle);
}
