/*
 * Zooms and pans the source handler's camera from two touches, remembering the gesture's start
 * between calls. The body returns false on every path, so no later node runs.
 */
namespace Dabrimo.Tools.Filters;

/// <summary>A brush that moves the view instead of painting: two fingers pinch to zoom and move the page.</summary>
public sealed class CameraControllFilter : FilterWithNextNode
{
    public float ScreenMagnitudeToCameraStepRatio { get; init; } = 1;

    float startDistance, startZoom;
    Vector2 startMiddle;

    protected override bool FilterBody(BrushContext context)
    {
        if (!context.IsFinalAcrossAllTouches || context.SourceInputHandler?.Camera is not { } camera) return false;
        var touches = App.Input.Touches;
        if (touches.Count != 2) return false;
        var (a, b) = (touches[0].Position, touches[1].Position);
        if (context.IsFirstPointInLine || startDistance <= 0)
            (startDistance, startZoom, startMiddle) = (Vector2.Distance(a, b), camera.Zoom, (a + b) / 2);
        var middle = (a + b) / 2;
        // Fingers going from 200 to 300 apart give 1.5, which takes a start zoom of 2 to 3 at a
        // step ratio of 1.
        var ratio = startDistance > 0 ? Vector2.Distance(a, b) / startDistance : 1;
        camera.SetZoom(startZoom * MathF.Pow(ratio, ScreenMagnitudeToCameraStepRatio), middle);
        camera.Pan(middle - startMiddle);
        // Panning goes step by step from the last middle, while zoom is measured from the start.
        startMiddle = middle;
        return false;
    }
}
