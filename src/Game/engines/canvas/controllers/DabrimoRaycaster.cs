namespace Dabrimo.Controllers;

/// <summary>
/// Lets every touch of the screen that no control takes reach the page's input, with its place on the page, also beside
/// the page's frame: the input's margin around the page decides whether a line begins there.
/// </summary>
public sealed class DabrimoRaycaster : Component, IPressHandler, IDragHandler, IWheelHandler
{
    public required ScreenCameraController _canvasController { get; init; }

    /// <summary>Where on the page the last touch landed.</summary>
    public Vector2 _worldPosition { get; private set; }

    float IDragHandler.DragThreshold => 0;

    public void Pressed(Pointer pointer)
    {
        Locate(pointer);
        _canvasController.Pressed(pointer);
    }

    public void Dragged(Pointer pointer)
    {
        Locate(pointer);
        _canvasController.Dragged(pointer);
    }

    public void Released(Pointer pointer)
    {
        Locate(pointer);
        _canvasController.Released(pointer);
    }

    public void WheelTurned(float notches) => _canvasController.WheelTurned(notches);

    void Locate(Pointer pointer)
    {
        if (_canvasController.CameraSize is { } view) _worldPosition = view.ScreenToPage(pointer.Position);
    }
}
