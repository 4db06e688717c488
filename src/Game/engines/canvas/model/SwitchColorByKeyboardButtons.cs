using Dabrimo.Tools;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// The digit keys choose the colours of a panel: key n takes the panel's n-th swatch, which gets a ring. The third is
/// chosen at the start.
/// </summary>
public sealed class SwitchColorByKeyboardButtons : Component
{
    public const int StartColor = 2;

    /// <summary>Whose children are the colour swatches, each with a blob in its colour.</summary>
    public required SceneObject UIPanelWithKeys { get; init; }

    public required LineConfig LineConfig { get; init; }

    public IReadOnlyList<Key> keys { get; init; } = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    /// <summary>The name of the ring inside each swatch, shown only on the chosen one.</summary>
    public string OutlineName { get; init; } = "Outline";

    public int previousId { get; private set; } = -1;

    protected override void WhenStarted()
    {
        for (var i = 0; i < keys.Count && i < UIPanelWithKeys.Children.Count; i++)
        {
            if (Outline(i) is { } ring) ring.Active = false;
        }
        SetColorActive(StartColor);
    }

    protected override void EachFrame()
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (App.Input.Keys.WentDown(keys[i])) SetColorActive(i);
        }
    }

    public void SetColorActive(int index)
    {
        if (index == previousId || index < 0 || index >= UIPanelWithKeys.Children.Count) return;
        if (previousId >= 0 && Outline(previousId) is { } previous) previous.Active = false;
        if (UIPanelWithKeys.Children[index].FindBelow<ColorBlob>().FirstOrDefault() is { } blob) LineConfig.Color = new PointColor(blob.Color);
        if (Outline(index) is { } chosen) chosen.Active = true;
        previousId = index;
    }

    SceneObject? Outline(int index) => UIPanelWithKeys.Children[index].Subtree().FirstOrDefault(part => part.Name == OutlineName);
}
