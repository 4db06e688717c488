/// <summary>Knows a selection scene's grids by panel, so that choosing one can hide the others.</summary>
public sealed class SpawningSelectionManager : Component
{
    public static SpawningSelectionManager? Instance => Sole<SpawningSelectionManager>.Current;

    /// <summary>The scene's full-paint grids belong to the boys' book.</summary>
    public bool IsBoySelection { get; init; }

    public IReadOnlyList<CategoryGrid> subSelectionGlitterList { get; init; } = [];
    public IReadOnlyList<CategoryGrid> DrelloSubSelectionsList { get; init; } = [];
    public IReadOnlyList<CategoryGrid> subSelectionsList { get; init; } = [];

    public void StopEffect(int target) => HideAllBut(subSelectionGlitterList, target);

    public void StopEffectFullGame(int target) => HideAllBut(DrelloSubSelectionsList, target);

    public void StopEffectNeonGame(int target) => HideAllBut(subSelectionsList, target);

    protected override void WhenWoken() => Sole<SpawningSelectionManager>.ClaimForScene(this);

    static void HideAllBut(IReadOnlyList<CategoryGrid> grids, int target)
    {
        for (var panel = 0; panel < grids.Count; panel++)
        {
            if (panel != Math.Clamp(target, 0, grids.Count - 1)) grids[panel].StopEffect();
        }
    }
}
