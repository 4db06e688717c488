namespace Platform.Rendering;

/// <summary>A value drawn by chance between two bounds. A plain number or a pair converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw() => App.Chance.Between(Min, Max);
}
