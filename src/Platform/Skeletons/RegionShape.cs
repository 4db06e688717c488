/*
 * Places a rectangle by centring and sizing a unit square, then applying its own fixed matrix and
 * the bone's current one.
 */
namespace Platform.Skeletons;

/// <summary>A rectangle whose centre is at an offset from its bone, turned about that centre.</summary>
/// <param name="rotation">In degrees, anticlockwise.</param>
public sealed class RegionShape(Vector2 offset, Vector2 size, float rotation = 0) : AttachmentShape
{
    /// <summary>
    /// Both texture points and unit positions, in the order that Triangles indexes.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>
    /// Turns before moving, so the offset itself is not turned.
    /// </summary>
    private readonly Matrix3x2 local = Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)) * Matrix3x2.CreateTranslation(offset);

    public Vector2 Offset => offset;

    public Vector2 Size => size;

    public float Rotation => rotation;

    public override Vector2[] TexturePoints => Corners;

    public override int[] Triangles { get; } = [1, 3, 0, 2, 3, 1];

    public override void Place(Skeleton skeleton, int bone, Span<Vector2> into)
    {
        var matrix = local * skeleton.MatrixOf(bone);
        // With size (4, 2), corner (0, 0) becomes (-2, -1) before the matrix.
        for (var i = 0; i < Corners.Length; i++)
            into[i] = Vector2.Transform((Corners[i] - new Vector2(0.5f)) * size, matrix);
    }
}
