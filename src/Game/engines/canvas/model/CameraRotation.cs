using Platform.Spatial;

namespace Dabrimo.Pro.Controllers;

/// <summary>
/// Turns a model and bows the camera over it while the middle (or right) button drags, and zooms with the wheel by
/// widening or narrowing the camera's view.
/// </summary>
public sealed class CameraRotation : Component
{
    public required Node3 Target { get; init; }
    public required Node3 VerticalRotationObject { get; init; }
    public required PerspectiveCamera Camera { get; init; }

    /// <summary>Degrees for a drag across the whole screen, sideways and up.</summary>
    public Vector2 RotationSensetivity { get; init; } = new(200, 200);

    public float MaxVerticalAngle { get; init; } = 70;
    public float MinVerticalAngle { get; init; } = 15;
    public float MaxFieldOfView { get; init; } = 100;
    public float MinFieldOfView { get; init; } = 40;

    /// <summary>Degrees of view for a notch of the wheel.</summary>
    public float FieldOfViewSensetivity { get; init; } = 2;

    const float SmallestMove = 0.0001f;

    Vector2 previousMousePosition;

    protected override void EachFrame()
    {
        var input = App.Input;
        if (input.Buttons.WentDown(MouseButton.Middle) || input.Buttons.WentDown(MouseButton.Secondary)) previousMousePosition = input.Pointer;
        else if (input.Buttons.IsHeld(MouseButton.Middle) || input.Buttons.IsHeld(MouseButton.Secondary))
        {
            Turn(input.Pointer - previousMousePosition);
            previousMousePosition = input.Pointer;
        }
        if (input.Wheel != 0 && App.Screen.Bounds.Contains(input.Pointer))
            Camera.FieldOfView = Math.Clamp(Camera.FieldOfView - input.Wheel * FieldOfViewSensetivity, MinFieldOfView, MaxFieldOfView);
    }

    /// <summary>Turns as a drag of so many screen pixels would, rightwards and upwards.</summary>
    public void Turn(Vector2 pixels)
    {
        var screen = App.Screen.Size;
        if (MathF.Abs(pixels.X) > SmallestMove)
        {
            // The target is the model, not a camera about it, so a drag to the right brings its right side round to the front.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(pixels.X / screen.X * RotationSensetivity.X));
            // About the world's up axis, through the target's own place.
            Target.Rotation = Quaternion.Normalize(Quaternion.Concatenate(Target.Rotation, turn));
        }
        if (MathF.Abs(pixels.Y) > SmallestMove)
        {
            var angles = VerticalRotationObject.Angles;
            var bow = Math.Clamp(angles.X - pixels.Y / screen.Y * RotationSensetivity.Y, MinVerticalAngle, MaxVerticalAngle);
            VerticalRotationObject.Angles = angles with { X = bow };
        }
    }

    /// <summary>Turns the target smoothly by so many degrees about the up axis, as a button does.</summary>
    public void Spin(float degrees) => Run(Spinning(degrees));

    const float SpinSeconds = 0.4f;

    Routine Spinning(float degrees)
    {
        var done = 0f;
        for (var t = 0f; t < SpinSeconds;)
        {
            yield return Wait.NextFrame;
            t = MathF.Min(SpinSeconds, t + App.Clock.Delta);
            var eased = degrees * Ease.OutCubic.At(t / SpinSeconds);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(eased - done));
            Target.Rotation = Quaternion.Normalize(Quaternion.Concatenate(Target.Rotation, turn));
            done = eased;
        }
    }
}
