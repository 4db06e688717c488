using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>Shows a marker where the input's ray meets a model that wears a canvas, lying flat on the surface there.</summary>
public sealed class PointerController : Component
{
    /// <summary>Lifts the marker off the surface, so that the surface does not cut it.</summary>
    const float Lift = 0.02f;

    public required SolidBody Pointer { get; init; }
    public required Drawing3DController _drawingCtrl { get; init; }

    protected override void LateEachFrame()
    {
        ModelHit hit = default;
        var shown = _drawingCtrl.IsRunning && ModelHit.Cast(_drawingCtrl.View.Space, _drawingCtrl.GetRay(), false, out hit);
        Pointer.Visible = shown;
        if (!shown) return;
        Pointer.Position = hit.Hit.Point + hit.Hit.Normal * Lift;
        Pointer.Rotation = Node3.TurnBetween(Vector3.UnitY, hit.Hit.Normal);
    }

    protected override void WhenDisabled() => Pointer.Visible = false;
}
