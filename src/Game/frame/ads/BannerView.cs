/// <summary>Shows the banner's card in the strip along the bottom that every screen keeps free. A tap on it opens nothing.</summary>
public sealed class BannerView : Component
{
    /// <summary>The standard banner, in canvas units; an adaptive one spans the strip.</summary>
    const float FixedWidth = 720;

    const float ArtSize = 56, TextSize = 34;

    BannerSlot? slot;
    SceneObject? card;

    /// <summary>The strip, shown only with a card in it.</summary>
    public required SceneObject strip { get; init; }

    public bool IsShowing => strip.Active && slot?.Ad is not null;

    public Ad? Shown => IsShowing ? slot!.Ad : null;

    /// <summary>Shows the slot's ad, once it has one.</summary>
    public void Show(BannerSlot banner)
    {
        if (banner.Ad is not { } ad) return;
        if (banner != slot || card is null)
        {
            card?.Destroy();
            card = strip.Add(Card(HouseCard.Of(ad), banner.IsAdaptive, ad));
        }
        slot = banner;
        strip.Active = true;
    }

    public void Hide() => strip.Active = false;

    public void Clear()
    {
        Hide();
        card?.Destroy();
        (slot, card) = (null, null);
    }

    public static SceneObject Layer(out BannerView view)
    {
        var strip = new SceneObject("Banner Strip").Along(Anchor.Bottom, Metrics.Banner).Inactive();
        view = new BannerView { strip = strip };
        return Canvas("Banner", CanvasOrder.Banner, strip).With(view);
    }

    protected override void LateEachFrame()
    {
        if (IsShowing) slot!.Ad!.RecordImpression();
    }

    static SceneObject Card(HouseCard house, bool isAdaptive, Ad ad)
    {
        var face = Area("Face",
                Row(Metrics.Gap, Art(house.Art, ArtSize), Title(house.Title, house.Hue, TextSize)))
            .With(new Plate(house.Hue) { Corner = isAdaptive ? 0 : Plate.Round, Rim = isAdaptive ? 0 : 5, Lip = 0 });
        var button = Pressable("Banner Ad", face, ad.RecordClick);
        return isAdaptive ? button.Filling() : button.Sized(FixedWidth, Metrics.Banner).CentredOn(Anchor.Centre);
    }
}
