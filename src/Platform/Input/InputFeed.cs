namespace Platform.Input;

/// <summary>Where the host puts what the devices did. Positions are screen pixels from the lower left.</summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Events { get; } = [];

    public void MoveMouse(Vector2 position) => Events.Enqueue(new(InputEventKind.MouseMove, Position: position));

    public void SetButton(MouseButton button, bool down) => Events.Enqueue(new(InputEventKind.Button, (int)button, down));

    /// <param name="notches">Positive away from the user.</param>
    public void TurnWheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel, Amount: notches));

    /// <summary>A finger landed or moved (<paramref name="down"/>), or lifted. Ids are 0 or more.</summary>
    public void SetFinger(int id, bool down, Vector2 position, float pressure = 1) =>
        Events.Enqueue(new(InputEventKind.Finger, id, down, position, pressure));

    public void SetKey(Key key, bool down) => Events.Enqueue(new(InputEventKind.Key, (int)key, down));
}

enum InputEventKind { MouseMove, Button, Wheel, Finger, Key }

readonly record struct InputEvent(InputEventKind Kind, int Code = 0, bool Down = false, Vector2 Position = default, float Amount = 0);
