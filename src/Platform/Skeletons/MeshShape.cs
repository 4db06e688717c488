namespace Platform.Skeletons;

/// <summary>
/// Triangles that ride on the slot's bone, with vertices in that bone's space; or, with weights, triangles whose vertices
/// are given in the skeleton's space at rest and each follow several bones.
/// </summary>
public sealed class MeshShape(Vector2[] vertices, Vector2[] texturePoints, int[] triangles, BoneWeight[][]? weights = null)
    : AttachmentShape
{
    public Vector2[] Vertices => vertices;

    public BoneWeight[][]? Weights => weights;

    public override Vector2[] TexturePoints => texturePoints;

    public override int[] Triangles => triangles;

    public override Vector2[] Place(Skeleton skeleton, int bone)
    {
        if (weights is null)
            return Array.ConvertAll(vertices, vertex => Vector2.Transform(vertex, skeleton.MatrixOf(bone)));
        var placed = new Vector2[vertices.Length];
        for (var i = 0; i < placed.Length; i++)
        {
            foreach (var pull in weights[i])
                placed[i] += pull.Weight * Vector2.Transform(vertices[i], skeleton.MovementOf(pull.Bone));
        }
        return placed;
    }
}
