namespace Platform.Skeletons;

/// <summary>A bone at rest.</summary>
/// <param name="Parent">The index of an earlier bone, or -1 for the root.</param>
/// <param name="Position">In the parent's space.</param>
/// <param name="Rotation">In degrees, anticlockwise.</param>
/// <param name="ScaleX">The bone's own stretch along its x axis at rest.</param>
/// <param name="InheritRotation">False for a bone that keeps its own angle in the skeleton's space, however its parents turn.</param>
/// <param name="InheritScale">False for a bone that keeps its own size, however its parents stretch.</param>
public sealed record BoneData(
    string Name, int Parent, Vector2 Position, float Rotation = 0, float ScaleX = 1, float ScaleY = 1,
    bool InheritRotation = true, bool InheritScale = true)
{
    public BonePose RestPose => new(Position, Rotation, new Vector2(ScaleX, ScaleY));

    /// <summary>Whether the bone simply rides in its parent's space.</summary>
    public bool InheritsAll => InheritRotation && InheritScale;
}
