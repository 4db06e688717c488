namespace Platform.Skeletons;

/// <summary>One figure: a pose for each bone, and the skin that it wears. It starts at rest.</summary>
public sealed class Skeleton
{
    private readonly BonePose[] poses;
    private readonly Matrix3x2[] matrices;
    private readonly Matrix3x2[] fromRest;

    public Skeleton(SkeletonData data)
    {
        (Data, Skin) = (data, data.Skins[0]);
        poses = new BonePose[data.Bones.Length];
        matrices = new Matrix3x2[data.Bones.Length];
        Rest();
        fromRest = Array.ConvertAll(matrices, matrix => Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity);
    }

    public SkeletonData Data { get; }

    public Skin Skin { get; set; }

    public ReadOnlySpan<BonePose> Poses => poses;

    /// <summary>The attachments that show, from back to front.</summary>
    public IEnumerable<Attachment> Attachments =>
        Data.Slots.Select((slot, index) => Skin.Find(index, slot.Attachment)).OfType<Attachment>();

    /// <summary>From a bone's space to the skeleton's.</summary>
    public Matrix3x2 MatrixOf(int bone) => matrices[bone];

    /// <summary>Takes a point of the resting skeleton to where the bone has carried it.</summary>
    public Matrix3x2 MovementOf(int bone) => fromRest[bone] * matrices[bone];

    public Vector2[] VerticesOf(Attachment attachment) => attachment.Shape.Place(this, Data.Slots[attachment.Slot].Bone);

    public void Rest() => Pose(Array.ConvertAll(Data.Bones, bone => bone.RestPose));

    public void Pose(ReadOnlySpan<BonePose> newPoses)
    {
        newPoses.CopyTo(poses);
        for (var i = 0; i < poses.Length; i++)
            matrices[i] = Data.Bones[i].Parent is >= 0 and var parent ? poses[i].Matrix * matrices[parent] : poses[i].Matrix;
    }
}
