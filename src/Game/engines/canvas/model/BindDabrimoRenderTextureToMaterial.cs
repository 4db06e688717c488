using Dabrimo.Controllers;
using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// Makes a body wear the child's paint layer of a canvas, as a picture only: no ray finds the canvas through it. It
/// follows the canvas to each page it opens.
/// </summary>
public sealed class BindDabrimoRenderTextureToMaterial : Component
{
    public required SolidBody Model { get; init; }
    public required CanvasController Canvas { get; init; }

    protected override void WhenWoken() => Canvas.OnPageChange += Wear;

    protected override void WhenStarted()
    {
        if (Canvas.Canvas is { } open) Wear(open);
    }

    protected override void WhenDestroyed() => Canvas.OnPageChange -= Wear;

    void Wear(PaintCanvas canvas) => Model.Texture = new LayerSurface(canvas.Layer);
}
