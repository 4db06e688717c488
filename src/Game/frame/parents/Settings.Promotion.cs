/*
 * Opens and closes the promotion panel, changing isCrossPromo together with the panel so that the
 * flag tells whether it is open.
 */
namespace KestroMivel.Core;

public sealed partial class Settings
{
    public required SceneObject PromotionPanel { get; init; }

    /// <summary>The promotion panel is open.</summary>
    public bool isCrossPromo { get; private set; }

    public void OpenPromotionPanel()
    {
        isCrossPromo = true;
        PromotionPanel.Active = true;
    }

    public void ClosePromotionPanel()
    {
        isCrossPromo = false;
        PromotionPanel.Active = false;
    }
}
