using Platform.Spatial;

namespace ColoringBook.Controllers;

/// <summary>Gives its view, and its rectangle, the shape of one half of the screen split side by side.</summary>
public sealed class SplitScreenCameraAspectController : Component
{
    const float Half = 0.5f;

    SpaceView? cam;

    protected override void WhenWoken() => cam = Owner.Get<SpaceView>();

    protected override void EachFrame()
    {
        if (cam is null) return;
        cam.FixedAspect = App.Screen.Width * Half / App.Screen.Height;
        // The rectangle takes the same shape, so that nothing is stretched.
        Owner.Box.Aspect = cam.FixedAspect;
    }
}
