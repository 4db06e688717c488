namespace Dabrimo.UI;

/// <summary>Hides the toggle's mark while it is on, and shows it while it is off.</summary>
public sealed class DisableToggleGraphicThenOn : Component
{
    public required Toggle toggle { get; init; }

    /// <summary>The toggle's mark.</summary>
    public required SceneObject Graphic { get; init; }

    protected override void WhenStarted() => toggle.Changed += on => Graphic.Active = !on;
}
