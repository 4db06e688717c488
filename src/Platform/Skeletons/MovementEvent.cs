namespace Platform.Skeletons;

/// <summary>A named moment of a movement, such as a foot meeting the ground, that the player tells its listeners of.</summary>
/// <param name="Time">Seconds from the movement's start.</param>
public sealed record MovementEvent(string Name, float Time);
