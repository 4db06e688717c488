using System.Text.Json.Serialization;

namespace Platform.Skeletons;

/// <summary>A set of attachments, found by slot and name.</summary>
public sealed class Skin
{
    public const string DefaultName = "default";

    private readonly Dictionary<(int Slot, string Name), Attachment> entries;

    [JsonConstructor]
    public Skin(string name, IEnumerable<Attachment> attachments)
    {
        Name = name;
        entries = attachments.ToDictionary(attachment => (attachment.Slot, attachment.Name));
    }

    /// <summary>An empty skin.</summary>
    public Skin(string name)
        : this(name, [])
    {
    }

    public string Name { get; }

    public IEnumerable<Attachment> Attachments => entries.Values;

    public int Count => entries.Count;

    public Attachment? Find(int slot, string attachment) => entries.GetValueOrDefault((slot, attachment));

    public void Set(Attachment attachment) => entries[(attachment.Slot, attachment.Name)] = attachment;

    public bool Remove(int slot, string attachment) => entries.Remove((slot, attachment));

    /// <summary>Takes over every attachment of another skin, in place of its own of the same slot and name.</summary>
    public void CopyFrom(Skin other)
    {
        foreach (var attachment in other.entries.Values)
            Set(attachment);
    }

    /// <summary>A skin of its own with the same attachments, which can change without changing this one.</summary>
    public Skin Copy(string newName)
    {
        var copy = new Skin(newName);
        copy.CopyFrom(this);
        return copy;
    }

    public void Clear() => entries.Clear();
}
