using System.Text.Json.Serialization;

namespace Platform.Skeletons;

/// <summary>The triangles of an attachment.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(RegionShape), "region")]
[JsonDerivedType(typeof(MeshShape), "mesh")]
public abstract class AttachmentShape
{
    /// <summary>For each vertex, its place in the picture: (0, 0) is the lower left and (1, 1) the upper right.</summary>
    public abstract Vector2[] TexturePoints { get; }

    public abstract int[] Triangles { get; }

    /// <summary>The vertices in the skeleton's space, for a slot on the given bone.</summary>
    public Vector2[] Place(Skeleton skeleton, int bone)
    {
        var placed = new Vector2[TexturePoints.Length];
        Place(skeleton, bone, placed);
        return placed;
    }

    /// <summary>Writes the vertices in the skeleton's space into a span of one place for each.</summary>
    public abstract void Place(Skeleton skeleton, int bone, Span<Vector2> into);
}
