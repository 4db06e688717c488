/// <summary>Shows one of two pieces of UI: the second in variant A, the first in every other.</summary>
public sealed class UITest : Component
{
    public enum UiControlType
    {
        /// <summary>The pieces are templates.</summary>
        Spawn = 0,

        /// <summary>The pieces are in the scene.</summary>
        Toggle = 1,
    }

    public required IReadOnlyList<SceneObject> UI { get; init; }
    public UiControlType uiControlType { get; init; }

    protected override void WhenEnabled()
    {
        var variant = GameConfigurationManager.Active.configurationType;
        App.Log($"{variant}");
        var chosen = UI[variant == GameConfiguration.ConfigurationType.VariantA ? 1 : 0];
        if (uiControlType == UiControlType.Spawn)
        {
            Owner.Add(chosen.Copy()).Active = true;
            return;
        }
        foreach (var piece in UI) piece.Active = piece == chosen;
    }
}
