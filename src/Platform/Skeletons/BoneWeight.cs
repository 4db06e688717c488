namespace Platform.Skeletons;

/// <summary>How much a vertex follows a bone. A vertex's weights add up to 1.</summary>
public readonly record struct BoneWeight(int Bone, float Weight);
