using System.Text.Json;

namespace Platform.Skeletons;

/// <summary>What a skeleton's file holds, in world units with y up.</summary>
public sealed record SkeletonData(BoneData[] Bones, SlotData[] Slots, Skin[] Skins, Movement[] Animations)
{
    /// <summary>JSON with names in camel case, where a point is {"x": 0, "y": 0}.</summary>
    public static JsonSerializerOptions Format { get; } = new(JsonSerializerDefaults.Web) { IncludeFields = true };

    public static SkeletonData Parse(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<SkeletonData>(json, Format) ?? throw new JsonException("The skeleton file is empty.");

    public Skin? FindSkin(string name) => Array.Find(Skins, skin => skin.Name == name);

    /// <summary>The slot's index, or -1.</summary>
    public int FindSlot(string name) => Array.FindIndex(Slots, slot => slot.Name == name);
}
