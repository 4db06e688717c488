namespace Platform.Skeletons;

/// <summary>A set of attachments, found by slot and name.</summary>
public sealed class Skin(string name, IEnumerable<Attachment> attachments)
{
    public const string DefaultName = "default";

    private readonly Dictionary<(int Slot, string Name), Attachment> entries =
        attachments.ToDictionary(attachment => (attachment.Slot, attachment.Name));

    public string Name => name;

    public IEnumerable<Attachment> Attachments => entries.Values;

    public Attachment? Find(int slot, string attachment) => entries.GetValueOrDefault((slot, attachment));

    public void Set(Attachment attachment) => entries[(attachment.Slot, attachment.Name)] = attachment;
}
