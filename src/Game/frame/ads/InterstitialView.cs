/// <summary>
/// Covers the whole screen with one card, over everything and in the way of every tap. A large button closes it, and it
/// closes by itself after a few seconds, since the player cannot read. A tap on the card opens nothing.
/// </summary>
public sealed class InterstitialView : Component
{
    public const float AutoCloseSeconds = 5;

    /// <summary>How long a closed card takes to fade away, keeping every tap from what lies under it meanwhile.</summary>
    public const float ClosingSeconds = 0.8f;

    const float CloseSize = 150, ArtSize = 420, RingWidth = 12;

    Ad? showing;
    SceneObject? card;
    float shownAt;

    public required SceneObject cover { get; init; }

    Group Fade => cover.Find<Group>() ?? cover.Add(new Group());

    public Ad? Shown => showing;

    /// <summary>The share of the time left before it closes by itself.</summary>
    public float Remaining => showing is null ? 0 : Maths.Clamp01(1 - (App.Clock.UnscaledTime - shownAt) / AutoCloseSeconds);

    /// <summary>Opens the ad and covers the screen with it, unless the ad cannot be opened.</summary>
    public void Present(Ad ad)
    {
        if (!ad.Show()) return;
        card?.Destroy();
        card = cover.Add(Card(HouseCard.Of(ad), ad));
        // Above the backdrop and under the close button.
        card.Index = 1;
        (showing, shownAt) = (ad, App.Clock.UnscaledTime);
        Fade.StopTweens();
        (Fade.Alpha, Fade.Interactable) = (1, true);
        cover.Active = true;
        CancelDelayedCalls();
        After(AutoCloseSeconds, Close, unscaled: true);
    }

    /// <summary>
    /// Closes the ad at once, and lets the card fade away while it still takes every tap: a child who reaches for the close
    /// button just as the card closes by itself must not press what lay under it.
    /// </summary>
    public void Close()
    {
        CancelDelayedCalls();
        var closed = showing;
        showing = null;
        closed?.Close();
        if (!cover.Active) return;
        Fade.Interactable = false;
        Fade.StopTweens();
        Fade.FadeTo(0, ClosingSeconds).Unscaled();
        After(ClosingSeconds, () => cover.Active = false, unscaled: true);
    }

    public static SceneObject Layer(out InterstitialView view)
    {
        var cover = Area("Interstitial Ad").Inactive();
        view = new InterstitialView { cover = cover };
        var self = view;
        cover.Containing(
            new SceneObject("Backdrop").Inset(-Metrics.Banner).With(new Picture { Color = Palette.Ink.WithAlpha(0.85f) }, new Blocker()),
            RoundButton("Close Ad", Glyph.Close, Palette.Coral, self.Close, CloseSize)
                .Pinned(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin)
                .Containing(Area("Countdown").With(new Drawing((painter, rect) => Countdown(painter, rect, self.Remaining)))));
        return Canvas("Interstitial", CanvasOrder.Interstitial, cover).With(view);
    }

    protected override void LateEachFrame() => showing?.RecordImpression();

    static SceneObject Card(HouseCard house, Ad ad)
    {
        var face = Area("Face",
                Art(house.Art, ArtSize).At(0, 60).With(new Sway { Swell = 0.05f, Turn = 4, Period = 2 }),
                Title(house.Title, house.Hue).Pinned(Anchor.Bottom, 0, 70))
            .With(new Plate(house.Hue) { Corner = 64, Rim = 14 }, new PopIn());
        return Pressable("Ad Card", face, ad.RecordClick).Sized(1000, 720).At(0, -10);
    }

    static void Countdown(Painter painter, Rect rect, float remaining)
    {
        const int Steps = 64;
        if (remaining <= 0) return;
        var radius = rect.Width / 2 + RingWidth;
        var points = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++) points[i] = rect.Centre + Maths.Direction(90 + 360 * remaining * i / Steps) * radius;
        using var ring = Shape.Line(points);
        painter.Draw(ring, Ink.Pen(Color.White, RingWidth));
    }
}
