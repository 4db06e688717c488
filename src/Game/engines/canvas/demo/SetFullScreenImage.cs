using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;

namespace Dabrimo.Demo;

/// <summary>Opens a blank page of the screen's size, kept under "FullScreenBlankDemo".</summary>
public sealed class SetFullScreenImage : Component
{
    public static readonly PagePath DefaultPath = new("FullScreenBlankDemo");

    public required CanvasController _canvasController { get; init; }

    protected override void WhenStarted() => _canvasController.SetActivePageConfig(new BlankPageConfig(DefaultPath, App.Screen.Width, App.Screen.Height));
}
