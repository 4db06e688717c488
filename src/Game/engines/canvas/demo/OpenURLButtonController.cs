using KestroMivel.Core;

namespace Dabrimo.Demo;

/// <summary>Its button opens a web page, once a grown-up has answered the gate, as every way out of the app does.</summary>
public sealed class OpenURLButtonController : Component
{
    public required string Url { get; init; }

    protected override void WhenStarted() => Owner.Get<Button>().Clicked += () =>
    {
        if (ParentalControl.Instance is { } gate) gate.OpenParentalControl(() => Handover.Open(Url));
    };
}
