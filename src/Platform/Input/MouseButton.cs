/*
 * Names the buttons that InputFeed queues as integers and InputState casts back.
 */
namespace Platform.Input;

public enum MouseButton
{
    Primary,
    Secondary,
    Middle,
}
