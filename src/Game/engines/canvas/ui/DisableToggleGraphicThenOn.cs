namespace Dabrimo.UI;

/// <summary>Hides its toggle's graphic while the toggle is on, and shows it while it is off.</summary>
public sealed class DisableToggleGraphicThenOn : Component
{
    public required Toggle toggle { get; init; }

    /// <summary>The object that the toggle's graphic is drawn on.</summary>
    public required SceneObject Graphic { get; init; }

    protected override void WhenStarted() => toggle.Changed += on => Graphic.Active = !on;
}
