using Dabrimo.Controllers;

namespace Drello;

/// <summary>
/// Lets the older camera move the page: the page's view follows the camera's place and size after every frame, so that one
/// world unit of the camera covers the same part of the page at every zoom.
/// </summary>
public sealed class CameraPageLink : Component
{
    public required Camera Camera { get; init; }
    public required ScreenCameraController Page { get; init; }

    float restingHalfHeight;

    protected override void WhenStarted() => restingHalfHeight = Camera.HalfHeight;

    protected override void LateEachFrame()
    {
        if (Page.CameraSize is not { View.IsEmpty: false } view) return;
        view.SetZoom(restingHalfHeight / Camera.HalfHeight, view.View.Centre);
        var fit = view.PixelsPerPagePixel / view.Zoom;
        var pagePixelsPerUnit = view.View.Height / (2 * restingHalfHeight * fit);
        var asked = new Vector2(view.PageSize.X, view.PageSize.Y) / 2 + Camera.Owner.Position * pagePixelsPerUnit;
        view.Pan((view.Centre - asked) * view.PixelsPerPagePixel);
    }
}
