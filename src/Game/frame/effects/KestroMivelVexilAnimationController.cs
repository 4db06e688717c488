using Platform.Skeletons;

/// <summary>
/// Names the skeleton of a character on a menu: the one drawn in the interface or the one that stands in the world. This
/// form does nothing of itself; the older screens' form sets the character idling.
/// </summary>
public class KestroMivelVexilAnimationController : Component
{
    /// <summary>The character is drawn in the interface, not in the world.</summary>
    public bool isInApp { get; init; } = true;

    public SkeletonPlayer? uiSkeleton { get; init; }
    public SkeletonPlayer? worldSkeleton { get; init; }
}
