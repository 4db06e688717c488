namespace Dabrimo.Pro.Controllers;

/// <summary>What holds a line of a <see cref="Drawing3DController"/> down.</summary>
public enum ButtonType
{
    /// <summary>The primary mouse button, or a finger.</summary>
    Mouse = 0,

    KeyCode = 1,

    /// <summary>No button nor key: only the animation's touch-downs and lift-offs begin and end its lines.</summary>
    Animation = 2,
}
