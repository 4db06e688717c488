/*
 * Tracks a finger through InputState, which drops Ended touches next frame.
 */
namespace Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}
