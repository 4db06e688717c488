/// <summary>Makes its object's button open a game of the main menu.</summary>
public sealed class GamePanelButton : Component
{
    public required GameName gameName { get; init; }

    /// <summary>The panel's place in the list.</summary>
    public required int scrollPanelId { get; init; }

    public MainSelection? mainSelection { get; private set; }

    protected override void WhenEnabled()
    {
        mainSelection = Owner.Scene?.Find<MainSelection>();
        if (Owner.Find<Button>() is not { } button) return;
        button.Enabled = true;
        button.Clicked = () => mainSelection?.OnClickSlection(gameName, scrollPanelId);
    }
}
