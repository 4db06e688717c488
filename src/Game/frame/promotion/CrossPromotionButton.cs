namespace KestroMivel.Core;

/// <summary>Opens the promotion panel. It stays hidden in every variant, so no child meets the panel.</summary>
public sealed class CrossPromotionButton : UIButton
{
    public override void OnclickResponse()
    {
        App.Log($"{ButtonType.CrossPromotion} pressed");
        if (Sole<ServiceManager>.Current is { } hub) hub.settings.OpenPromotionPanel();
    }

    protected override void WhenWoken() => buttonType = ButtonType.CrossPromotion;
}
