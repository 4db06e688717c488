namespace Platform.Skeletons;

/// <summary>
/// One figure: a pose for each bone, what each slot shows and in which colour, and the skin that it wears. It starts in
/// its setup pose: the bones at rest and the slots as the data gives them.
/// </summary>
public sealed class Skeleton
{
    private readonly BonePose[] poses;
    private readonly Matrix3x2[] matrices;
    private readonly Matrix3x2[] fromRest;
    private readonly string?[] slotAttachments;
    private readonly Color[] slotColors;

    public Skeleton(SkeletonData data)
    {
        (Data, Skin) = (data, data.Skins[0]);
        poses = new BonePose[data.Bones.Length];
        matrices = new Matrix3x2[data.Bones.Length];
        slotAttachments = new string?[data.Slots.Length];
        slotColors = new Color[data.Slots.Length];
        SetToSetupPose();
        fromRest = Array.ConvertAll(matrices, matrix => Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity);
    }

    public SkeletonData Data { get; }

    /// <summary>
    /// Where the slots find their attachments by name. An attachment that it lacks is taken from the data's skin named
    /// "default", if there is one.
    /// </summary>
    public Skin Skin { get; set; }

    public ReadOnlySpan<BonePose> Poses => poses;

    /// <summary>The attachments that show, from back to front.</summary>
    public IEnumerable<Attachment> Attachments
    {
        get
        {
            for (var slot = 0; slot < slotAttachments.Length; slot++)
            {
                if (AttachmentOf(slot) is { } attachment)
                    yield return attachment;
            }
        }
    }

    /// <summary>What the slot shows now, or null when it shows nothing.</summary>
    public Attachment? AttachmentOf(int slot) => slotAttachments[slot] is { } name
        ? Skin.Find(slot, name) ?? (Skin.Name == Skin.DefaultName ? null : Data.FindSkin(Skin.DefaultName)?.Find(slot, name))
        : null;

    public string? AttachmentNameOf(int slot) => slotAttachments[slot];

    /// <summary>Shows the attachment of that name in the slot, or nothing for null.</summary>
    public void SetAttachment(int slot, string? name) => slotAttachments[slot] = name;

    /// <summary>The slot's tint, which multiplies its attachment's own.</summary>
    public Color ColorOf(int slot) => slotColors[slot];

    public void SetColor(int slot, Color color) => slotColors[slot] = color;

    /// <summary>From a bone's space to the skeleton's.</summary>
    public Matrix3x2 MatrixOf(int bone) => matrices[bone];

    /// <summary>Takes a point of the resting skeleton to where the bone has carried it.</summary>
    public Matrix3x2 MovementOf(int bone) => fromRest[bone] * matrices[bone];

    public Vector2[] VerticesOf(Attachment attachment) => attachment.Shape.Place(this, Data.Slots[attachment.Slot].Bone);

    /// <summary>Writes the attachment's vertices, in the skeleton's space, into a span of one place for each.</summary>
    public void PlaceVertices(Attachment attachment, Span<Vector2> into) =>
        attachment.Shape.Place(this, Data.Slots[attachment.Slot].Bone, into);

    /// <summary>Puts the bones at rest and every slot back to its attachment and colour at rest.</summary>
    public void SetToSetupPose()
    {
        Rest();
        SetSlotsToSetupPose();
    }

    public void SetSlotsToSetupPose()
    {
        for (var slot = 0; slot < slotAttachments.Length; slot++)
            SetSlotToSetupPose(slot);
    }

    public void SetSlotToSetupPose(int slot) =>
        (slotAttachments[slot], slotColors[slot]) = (Data.Slots[slot].Attachment, Data.Slots[slot].SetupColor);

    /// <summary>Puts the bones at rest, leaving the slots as they are.</summary>
    public void Rest()
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = Data.Bones[i].RestPose;
        Update();
    }

    public void Pose(ReadOnlySpan<BonePose> newPoses)
    {
        newPoses.CopyTo(poses);
        Update();
    }

    private void Update()
    {
        for (var i = 0; i < poses.Length; i++)
        {
            var bone = Data.Bones[i];
            var local = poses[i].Matrix;
            matrices[i] = bone.Parent < 0 ? local
                : bone.InheritsAll ? local * matrices[bone.Parent]
                : Detached(bone, poses[i], matrices[bone.Parent]);
        }
    }

    /// <summary>
    /// A bone that does not take up its parent's turn or stretch: its place still rides with the parent, while its axes
    /// take only what it inherits of the parent's.
    /// </summary>
    private static Matrix3x2 Detached(BoneData bone, BonePose pose, Matrix3x2 parent)
    {
        var (xAxis, yAxis) = (new Vector2(parent.M11, parent.M12), new Vector2(parent.M21, parent.M22));
        var flipped = parent.GetDeterminant() < 0;
        var parentScale = new Vector2(xAxis.Length(), flipped ? -yAxis.Length() : yAxis.Length());
        var axes = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation));
        if (bone.InheritScale)
            axes *= Matrix3x2.CreateScale(parentScale);
        if (bone.InheritRotation)
            axes *= Matrix3x2.CreateRotation(MathF.Atan2(xAxis.Y, xAxis.X));
        axes.Translation = Vector2.Transform(pose.Position, parent);
        return axes;
    }
}
