namespace Dabrimo.Pro.Controllers;

/// <summary>Where the ray of a <see cref="Drawing3DController"/> comes from.</summary>
public enum RayCastSourceType
{
    /// <summary>Through the middle of the view, where a locked cursor stays.</summary>
    MousePosition = 0,

    /// <summary>From an object along its up axis.</summary>
    SceneObject = 1,
}
