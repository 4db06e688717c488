namespace Dabrimo.Controllers;

/// <summary>Fits the page's view into its own rectangle, again whenever that rectangle moves or changes size.</summary>
public sealed class RectToCanvasPosition : Component
{
    public required ScreenCameraController _screenCameraController { get; init; }

    Rect applied;
    bool changed;

    protected override void WhenWoken() => changed = true;

    protected override void LateEachFrame()
    {
        var rect = Owner.WorldRect;
        if (!changed && rect == applied) return;
        (changed, applied) = (false, rect);
        var screen = App.Screen.Size;
        _screenCameraController.ViewPortOffset = new PixelMargins((int)rect.X, (int)rect.Y, (int)(screen.X - rect.Right), (int)(screen.Y - rect.Top));
        _screenCameraController.ResetSize();
    }
}
