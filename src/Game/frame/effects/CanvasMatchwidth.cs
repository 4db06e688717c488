/// <summary>
/// Chooses, by the screen's shape, whether its canvas keeps the reference width or height. On a painting screen, a 4:3
/// tablet keeps the height, and a tablet may then be switched between the two. Objects listed to clear a notch move
/// right by a third of the safe area's left inset, once.
/// </summary>
public sealed class CanvasMatchwidth : Component
{
    const double WideFrom = 1.9, TabletAspect = 1.33;

    /// <summary>Of the safe area's left inset, the share that the listed objects move right by.</summary>
    const float SafeAreaShare = 1 / 3f;

    public bool AlternateLayout { get; init; }
    public bool FlippedLayout { get; init; }

    /// <summary>A painting screen, where a 4:3 tablet keeps the reference height.</summary>
    public bool IsGameplayScene { get; init; }

    /// <summary>True once a painting screen found itself on a 4:3 tablet.</summary>
    public bool IsTablet { get; private set; }

    /// <summary>Objects that move right, clear of a notch at the screen's left.</summary>
    public IReadOnlyList<SceneObject> positionsToChangeForSafeArea { get; init; } = [];

    public bool IsChanged { get; private set; }

    protected override void WhenEnabled()
    {
        var aspect = Math.Round((double)App.Screen.Width / App.Screen.Height, 2, MidpointRounding.ToEven);
        var isWide = aspect >= WideFrom;
        if (IsGameplayScene && aspect == TabletAspect)
        {
            IsTablet = true;
            SetMatch(1);
        }
        else SetMatch(isWide
            ? FlippedLayout ? 0 : AlternateLayout ? 0.7f : 1
            : FlippedLayout || AlternateLayout ? 1 : 0);
        ClearNotch();
    }

    /// <summary>On a tablet, keeps the reference width; elsewhere nothing.</summary>
    public void setCanvasMatchWidth0()
    {
        if (IsTablet) SetMatch(0);
    }

    /// <summary>On a tablet, keeps the reference height; elsewhere nothing.</summary>
    public void setCanvasMatchWidth1()
    {
        if (IsTablet) SetMatch(1);
    }

    void SetMatch(float match) => Owner.Find<UiCanvas>()?.Match = match;

    void ClearNotch()
    {
        if (IsChanged || Owner.Find<UiCanvas>() is not { } canvas) return;
        // The inset is in pixels of the screen, the objects' places in the canvas's units.
        var shift = App.Screen.SafeArea.X * SafeAreaShare / canvas.PixelsPerUnit;
        foreach (var item in positionsToChangeForSafeArea)
        {
            item.X += shift;
            IsChanged = true;
        }
    }
}
