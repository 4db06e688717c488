namespace Dabrimo.Pro.Controllers;

/// <summary>
/// Aiming: the cursor is held in the middle of the view, where a ring shows on the model; moving the mouse turns the model
/// under it and the button paints there. Escape, or the aim button again, gives the cursor back.
/// </summary>
public sealed class AimMode : Component
{
    public required DrawingModelController Mouse { get; init; }
    public required Drawing3DController Aim { get; init; }
    public required CameraRotation Orbit { get; init; }

    /// <summary>Shown while aiming.</summary>
    public required SceneObject Crosshair { get; init; }

    public bool IsAiming => Aim.Enabled;

    public void Toggle() => SetAiming(!IsAiming);

    public void SetAiming(bool aiming)
    {
        Mouse.Enabled = !aiming;
        Aim.Enabled = aiming;
        Crosshair.Active = aiming;
    }

    protected override void WhenStarted() => SetAiming(false);

    protected override void EachFrame()
    {
        if (!IsAiming) return;
        if (App.Input.Keys.WentDown(Key.Escape))
        {
            SetAiming(false);
            return;
        }
        // Dragging with the orbit buttons already turns it.
        var buttons = App.Input.Buttons;
        if (!buttons.IsHeld(MouseButton.Middle) && !buttons.IsHeld(MouseButton.Secondary)) Orbit.Turn(App.Input.Movement);
    }
}
