using Dabrimo.Canvas.Configs;
using Dabrimo.Controllers;
using Dabrimo.Tools;
using Dabrimo.UI;

namespace Dabrimo.Demo;

/// <summary>
/// Switches the canvas between a page whose areas keep the paint in and a free one, and hands the brush button the brush
/// that suits each.
/// </summary>
public sealed class SwitchRegionsToggleController : Component
{
    public required IPageConfig NormalConfig { get; init; }
    public required IPageConfig RegionConfig { get; init; }
    public required Brush NormalBrush { get; init; }
    public required Brush RegionBrush { get; init; }
    public required ChangeBrushOnClickController BrushBtnCtrl { get; init; }

    CanvasController? _canvasController;

    public void UpdateCurrentPage(bool useRegionConfig)
    {
        _canvasController?.SetActivePageConfig(useRegionConfig ? RegionConfig : NormalConfig);
        BrushBtnCtrl.Brush = useRegionConfig ? RegionBrush : NormalBrush;
    }

    protected override void WhenWoken() => _canvasController = App.Scenes.Find<CanvasController>();
}
