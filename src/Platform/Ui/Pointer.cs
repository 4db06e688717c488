namespace Platform.Ui;

/// <summary>The mouse or one finger, from its press to its release. Positions are screen pixels from the lower left.</summary>
public sealed class Pointer
{
    internal Pointer(int id, Vector2 position, SceneObject hit) => (Id, Position, PressPosition, Hit) = (id, position, position, hit);

    /// <summary>A finger's id, or <see cref="InputState.MouseId"/>.</summary>
    public int Id { get; }

    public Vector2 PressPosition { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>Since the last event.</summary>
    public Vector2 Movement { get; internal set; }

    public float Pressure { get; internal set; }

    /// <summary>The object that it landed on.</summary>
    public SceneObject Hit { get; }

    internal SceneObject? Pressing { get; set; }
    internal SceneObject? Dragging { get; set; }
}
