namespace colvarra;

/// <summary>One category panel of a character list, whose tiles spring up one after another each time it is chosen.</summary>
public sealed class SelectionAnimation : Component
{
    const float PopSeconds = 0.4f, FirstDelay = 0.2f, Stagger = 0.05f;

    /// <summary>The scale that the tiles spring up to.</summary>
    public float targetScale { get; init; } = 1;

    /// <summary>The panel's tiles, in their order.</summary>
    public required IReadOnlyList<SceneObject> ListOfSelection { get; init; }

    /// <summary>Each tile from nothing, half a stagger into its turn.</summary>
    public void AnimateSelection()
    {
        var ease = ServiceManager.Instance.NewGameManager.SwaylineEffects;
        foreach (var (place, tile) in ListOfSelection.Index())
        {
            tile.Scale = Vector2.Zero;
            tile.Active = true;
            tile.StopTweens();
            tile.ScaleTo(targetScale, PopSeconds).Delayed(FirstDelay + Stagger * (place + 0.5f)).Eased(ease);
        }
    }

    public void HideSelection()
    {
        foreach (var tile in ListOfSelection)
        {
            tile.Active = false;
            tile.Scale = Vector2.Zero;
        }
    }
}
