using Dabrimo.Tools;

namespace Dabrimo.Utils;

/// <summary>
/// The copies of brush materials that a page's lines paint with, one for each brush material, region map and line
/// setting. Only the newest five are kept. Each page has its own, emptied when the page closes.
/// </summary>
public sealed class MaterialCache
{
    public const int Capacity = 5;

    readonly Dictionary<Key, BrushMaterial> materials = [];
    readonly Queue<Key> order = new();

    public int Count => materials.Count;

    public BrushMaterial GetMaterial(BrushContext context, BrushMaterial normalMaterial, BrushMaterial? regionMaterial)
    {
        var regions = context.Canvas.Regions;
        var parent = regions is not null ? regionMaterial ?? normalMaterial : normalMaterial;
        if (regions is not null && regionMaterial is null) App.Log("You didn't specified regionlayer material for this brush");

        var key = new Key(parent, regions, context.LineConfig);
        if (!materials.TryGetValue(key, out var material))
        {
            if (materials.Count == 0) App.Log("Mat cache initialize");
            materials[key] = material = parent.Copy();
            order.Enqueue(key);
            if (materials.Count > Capacity) materials.Remove(order.Dequeue());
        }
        if (context.ClippingMaskOffset != Vector2.Zero && material.ClippingMask is not null) material.ClippingMaskOffset = context.ClippingMaskOffset;
        return material;
    }

    public void PurgeCache()
    {
        App.Log("clear material cache");
        materials.Clear();
        order.Clear();
    }

    // Compared by identity, all three: two materials never share an entry.
    readonly record struct Key(object Material, object? Regions, object Line)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Material, other.Material) && ReferenceEquals(Regions, other.Regions) && ReferenceEquals(Line, other.Line);

        public override int GetHashCode() => HashCode.Combine(
            System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Material),
            Regions is null ? 0 : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Regions),
            System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Line));
    }
}
