namespace Ostrelle.Frescalo.Logic;

/// <summary>The magnifier: a second camera that glides after the finger and shows the drawing close up.</summary>
public sealed class CursorZoomCamera : Component
{
    public float speed { get; init; } = 10;

    public required Camera mainCam { get; init; }
    public required InputState Input { get; init; }
    public required Clock Clock { get; init; }

    protected override void EachFrame()
    {
        var target = mainCam.ScreenToWorld(Input.Pointer);
        Owner.Position = Vector2.Lerp(Owner.Position, target, Maths.Clamp01(speed * Clock.Delta));
    }
}
