namespace Ostrelle.Frescalo.Logic;

/// <summary>A thickness button: the stroke width it selects, in world units.</summary>
public sealed class ThicknessSize : Component
{
    public float value { get; init; } = 0.025f;
}
