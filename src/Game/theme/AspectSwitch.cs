namespace Theme;

/// <summary>
/// Arranges what its object holds one way on a wide screen and another on a narrow one. It arranges again only when
/// the object's shape crosses from one to the other, so a live resize takes the new arrangement at once and a screen
/// that keeps its size costs nothing.
/// </summary>
public sealed class AspectSwitch : Component, ILayoutStep
{
    bool? narrow;

    /// <summary>Width to height under which the object counts as narrow.</summary>
    public required float NarrowerThan { get; init; }

    /// <summary>Places the children; given true when narrow.</summary>
    public required Action<bool> Arrange { get; init; }

    void ILayoutStep.BeforeChildren(Rect rect)
    {
        var now = rect.Width < rect.Height * NarrowerThan;
        if (now == narrow) return;
        narrow = now;
        Arrange(now);
    }
}
