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
    public abstract Vector2[] Place(Skeleton skeleton, int bone);
}
