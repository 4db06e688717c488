namespace Platform.Input;

/// <summary>A finger in this frame. Positions are screen pixels from the lower left; pressure runs from 0 to 1.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Movement, float Pressure);
