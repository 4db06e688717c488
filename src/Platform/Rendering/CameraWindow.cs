namespace Platform.Rendering;

/// <summary>Shows a camera's view in a UI rectangle, at that place in the drawing order, and nowhere else.</summary>
public sealed class CameraWindow : Visual
{
    public CameraWindow(Camera camera)
    {
        Camera = camera;
        camera.Window = this;
    }

    public Camera Camera { get; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Camera.IsRunning) Camera.DrawInto(painter, Camera.ViewportIn(rect));
    }
}
