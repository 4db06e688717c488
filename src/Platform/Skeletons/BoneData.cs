namespace Platform.Skeletons;

/// <summary>A bone at rest.</summary>
/// <param name="Parent">The index of an earlier bone, or -1 for the root.</param>
/// <param name="Position">In the parent's space.</param>
/// <param name="Rotation">In degrees, anticlockwise.</param>
public sealed record BoneData(string Name, int Parent, Vector2 Position, float Rotation = 0)
{
    public BonePose RestPose => new(Position, Rotation, Vector2.One);
}
