using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;

namespace Dabrimo.UI;

/// <summary>A page button: a tap opens its page on the canvas.</summary>
public sealed class SetActivePageconfig : Component, IPressHandler
{
    public required CanvasController DabrimoCanvas { get; init; }
    public required IPageConfig PageConfig { get; init; }

    void IPressHandler.Tapped(Pointer pointer) => DabrimoCanvas.SetActivePageConfig(PageConfig);
}
