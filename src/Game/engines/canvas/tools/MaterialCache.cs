using Dabrimo.Tools;

namespace Dabrimo.Utils;

/// <summary>
/// The copies of brush materials that lines paint with, one for each brush material, region map and line setting. Only
/// the newest five are kept; the cache empties whenever the scene changes.
/// </summary>
public static class MaterialCache
{
    public const int Capacity = 5;

    static readonly RunValue<Dictionary<Key, BrushMaterial>> Materials = new(() => []);
    static readonly RunValue<Queue<Key>> Order = new(() => new());

    public static int Count => Materials.Value.Count;

    public static BrushMaterial GetMaterial(BrushContext context, BrushMaterial normalMaterial, BrushMaterial? regionMaterial)
    {
        var regions = context.Canvas.Regions;
        var parent = regions is not null ? regionMaterial ?? normalMaterial : normalMaterial;
        if (regions is not null && regionMaterial is null) App.Log("You didn't specified regionlayer material for this brush");

        var key = new Key(parent, regions, context.LineConfig);
        if (!Materials.Value.TryGetValue(key, out var material))
        {
            if (Materials.Value.Count == 0) App.Log("Mat cache initialize");
            Materials.Value[key] = material = parent.Copy();
            Order.Value.Enqueue(key);
            if (Materials.Value.Count > Capacity) Materials.Value.Remove(Order.Value.Dequeue());
        }
        if (context.ClippingMaskOffset != Vector2.Zero && material.ClippingMask is not null) material.ClippingMaskOffset = context.ClippingMaskOffset;
        return material;
    }

    public static void PurgeCache()
    {
        App.Log("clear material cache");
        Materials.Value.Clear();
        Order.Value.Clear();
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
