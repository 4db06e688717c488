namespace Platform.Skeletons;

/// <summary>A picture in a slot, and the shape that it is spread over.</summary>
/// <param name="Tint">Red, green, blue and alpha from 0 to 255.</param>
public sealed record Attachment(int Slot, string Name, AtlasRegion Region, AttachmentShape Shape, int[] Tint);
