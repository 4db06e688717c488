/// <summary>The tiles of one category, on one panel of a selection list. They pop in once they are built.</summary>
public abstract class CategoryGrid : Component
{
    const float PopSeconds = 0.2f, VariantAScale = 0.7f;

    /// <summary>The scale that tiles pop in to. <see cref="SelectionScreen.Poppable"/> sizes a template to match.</summary>
    public static float ShownScale =>
        GameConfigurationManager.Active.configurationType == GameConfiguration.ConfigurationType.VariantA ? VariantAScale : 1;

    /// <summary>The grid's category, from 0.</summary>
    public int current { get; init; }

    public List<SceneObject> Items { get; protected set; } = [];

    public bool IsSelectionLoaded { get; protected set; }

    /// <summary>Seconds from one tile's pop to the next one's.</summary>
    protected virtual float Stagger => 0.1f;

    protected virtual float TileScale => ShownScale;

    /// <summary>Builds the tiles of a category, or shows them again.</summary>
    public abstract void Load(int index);

    public void StartEffect()
    {
        foreach (var (place, tile) in Items.Index()) tile.ScaleTo(TileScale, PopSeconds).Delayed(place * Stagger).Eased(Ease.OutBack);
    }

    public void StopEffect()
    {
        foreach (var tile in Items)
        {
            tile.StopTweens();
            tile.Scale = Vector2.Zero;
        }
    }
}
