namespace Platform.Skeletons;

/// <summary>
/// Triangles that ride on the slot's bone, with vertices in that bone's space; or, with weights, triangles whose vertices
/// are given in the skeleton's space at rest and each follow several bones. A vertex follows at most
/// <see cref="MostInfluences"/> bones: the heaviest, with their weights as given.
/// </summary>
public sealed class MeshShape(Vector2[] vertices, Vector2[] texturePoints, int[] triangles, BoneWeight[][]? weights = null)
    : AttachmentShape
{
    public const int MostInfluences = 4;

    private readonly BoneWeight[][]? kept = weights is null ? null : Array.ConvertAll(weights, Heaviest);

    public Vector2[] Vertices => vertices;

    public BoneWeight[][]? Weights => kept;

    public override Vector2[] TexturePoints => texturePoints;

    public override int[] Triangles => triangles;

    /// <summary>
    /// The heaviest influences of a vertex, heaviest first. Those beyond the fourth are dropped and the rest keep their
    /// weights, so a vertex that leaned on many bones follows a little less far.
    /// </summary>
    public static BoneWeight[] Heaviest(BoneWeight[] influences) => influences.Length <= 1 ? influences
        : [.. influences.OrderByDescending(influence => influence.Weight).Take(MostInfluences)];

    public override void Place(Skeleton skeleton, int bone, Span<Vector2> into)
    {
        if (kept is null)
        {
            var matrix = skeleton.MatrixOf(bone);
            for (var i = 0; i < vertices.Length; i++)
                into[i] = Vector2.Transform(vertices[i], matrix);
            return;
        }
        for (var i = 0; i < vertices.Length; i++)
        {
            var placed = Vector2.Zero;
            foreach (var pull in kept[i])
                placed += pull.Weight * Vector2.Transform(vertices[i], skeleton.MovementOf(pull.Bone));
            into[i] = placed;
        }
    }
}
