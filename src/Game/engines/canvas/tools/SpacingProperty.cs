namespace Dabrimo.Tools;

public enum BrushPropertyType
{
    Fixed = 0,

    /// <summary>Follows the line setting.</summary>
    Adjustable = 1,
}

/// <summary>Page pixels between the swatches of a line.</summary>
public sealed record SpacingProperty(BrushPropertyType PropertyType, float Value)
{
    public static implicit operator SpacingProperty(float value) => new(BrushPropertyType.Fixed, value);

    public float For(LineConfig line) => PropertyType == BrushPropertyType.Fixed ? Value : line.Spacing;
}
