namespace Dabrimo.Pro.Controllers;

/// <summary>What holds a line of a <see cref="Drawing3DController"/> down.</summary>
public enum ButtonType
{
    /// <summary>The primary mouse button, or a finger.</summary>
    Mouse = 0,

    KeyCode = 1,
}
