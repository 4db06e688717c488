namespace Dabrimo.Tools;

/// <summary>A graph of filters that turns a line's input positions into paint.</summary>
public sealed record Brush
{
    public required string Name { get; init; }
    public List<IFilter> Filters { get; init; } = [];
    public required IFilter StartFilter { get; init; }

    /// <summary>The smallest swatch, in page pixels.</summary>
    public Vector2 MinSize { get; init; } = Vector2.One;

    /// <summary>The size of every new input point, in page pixels, before the line's scale.</summary>
    public Vector2 BaseSize { get; init; } = new(64);

    /// <summary>Space between swatches, as a share of the swatch, for lines whose spacing follows the setting.</summary>
    public float SpacingShare { get; init; } = 0.12f;

    /// <summary>Links the nodes one after the other into a brush.</summary>
    public static Brush Chain(string name, Vector2 baseSize, params FilterWithNextNode[] nodes)
    {
        for (var i = 0; i + 1 < nodes.Length; i++) nodes[i].NextFilter = nodes[i + 1];
        return new Brush { Name = name, BaseSize = baseSize, Filters = [.. nodes], StartFilter = nodes[0] };
    }

    public override string ToString() => Name;
}
