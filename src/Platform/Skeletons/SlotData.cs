namespace Platform.Skeletons;

/// <summary>A place on a bone that shows the attachment of the given name. Slots are drawn in order, back to front.</summary>
public sealed record SlotData(string Name, int Bone, string Attachment);
