namespace Platform.Skeletons;

/// <summary>A rectangle whose centre is at an offset from its bone.</summary>
public sealed class RegionShape(Vector2 offset, Vector2 size) : AttachmentShape
{
    public Vector2 Offset => offset;

    public Vector2 Size => size;

    public override Vector2[] TexturePoints { get; } = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public override int[] Triangles { get; } = [1, 3, 0, 2, 3, 1];

    public override Vector2[] Place(Skeleton skeleton, int bone) =>
        Array.ConvertAll(TexturePoints, at => Vector2.Transform(offset + (at - new Vector2(0.5f)) * size, skeleton.MatrixOf(bone)));
}
