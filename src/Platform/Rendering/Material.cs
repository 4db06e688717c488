namespace Platform.Rendering;

/// <summary>A named way of painting: a blend and named properties, which the code that draws with it reads.</summary>
public sealed class Material(string name)
{
    public string Name => name;
    public Blend Blend { get; set; }

    public Dictionary<string, float> Numbers { get; private init; } = [];
    public Dictionary<string, Color> Colors { get; private init; } = [];
    public Dictionary<string, TextureSlot> Textures { get; private init; } = [];

    public bool Has(string property) => Numbers.ContainsKey(property) || Colors.ContainsKey(property) || Textures.ContainsKey(property);

    /// <summary>A material of its own, with the same textures.</summary>
    public Material Copy() => new(name)
    {
        Blend = Blend,
        Numbers = new(Numbers),
        Colors = new(Colors),
        Textures = Textures.ToDictionary(slot => slot.Key, slot => slot.Value with { }),
    };
}
