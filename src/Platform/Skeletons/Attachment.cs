using System.Text.Json.Serialization;

namespace Platform.Skeletons;

/// <summary>A picture in a slot, and the shape that it is spread over.</summary>
/// <param name="Tint">Red, green, blue and alpha from 0 to 255.</param>
public sealed record Attachment(int Slot, string Name, AtlasRegion Region, AttachmentShape Shape, int[] Tint)
{
    /// <summary>A picture of the region's own size that the attachment shows in place of its atlas page, if any.</summary>
    [JsonIgnore]
    public Texture? Picture { get; init; }

    /// <summary>A copy of the attachment, on the same shape, that shows the given picture over the whole of its region.</summary>
    public Attachment Reimaged(Texture picture) => this with { Picture = picture };
}
