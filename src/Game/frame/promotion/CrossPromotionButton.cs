namespace KestroMivel.Core;

/// <summary>Opens the promotion panel. It stays hidden in every variant, so no child meets the panel.</summary>
public sealed class CrossPromotionButton : UIButton
{
    /// <summary>The button's thirteen faces, one chosen at random when it wakes.</summary>
    public static readonly string[] Icons =
    [
        "sparkles", "rocket", "rainbow", "balloon", "kite", "crown", "unicorn",
        "robot", "castle", "butterfly", "glowing-star", "magic-wand", "teddy-bear",
    ];

    public override void OnclickResponse()
    {
        App.Log($"{ButtonType.CrossPromotion} pressed");
        if (Sole<ServiceManager>.Current is { } hub) hub.settings.OpenPromotionPanel();
    }

    protected override void WhenWoken()
    {
        buttonType = ButtonType.CrossPromotion;
        if (Owner.FindBelow<Picture>().FirstOrDefault() is { } face) face.Texture = Assets.Art(App.Chance.Pick(Icons));
    }
}
