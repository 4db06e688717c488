namespace Dabrimo.UI;

/// <summary>Its button switches the window between filling the screen and an ordinary window, at the size it has now.</summary>
public sealed class FullScreenButtonController : Component
{
    public void Switch() => App.Services.Device.SetFullScreen(App.Screen.FullScreenSize is null);

    protected override void WhenStarted() => Owner.Get<Button>().Clicked += Switch;
}
