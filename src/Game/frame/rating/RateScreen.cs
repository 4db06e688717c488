/// <summary>The five stars, for a grown-up, with a way to close them.</summary>
public static class RateScreen
{
    const float StarSize = 150;

    /// <summary>
    /// The dialog starts inactive, and each time it is enabled RateUs puts out all the stars.
    /// </summary>
    public static SceneObject Build(out RateUs rate)
    {
        RateUs? self = null;
        // The array keeps these pictures first to fifth, the very ones RateUs lights.
        var faces = Enumerable.Range(0, 5).Select(_ => new Picture(Assets.Art("star"))).ToArray();
        // Indexes start at 0, so "Star 4" passes 3, which RateUs counts as four stars and sends to
        // the store page.
        var stars = faces.Select((face, index) =>
            Pressable($"Star {index + 1}", new SceneObject("Star").With(face), () => self!.OnClick(index)).Sized(StarSize));
        var panel = Dialog("Rate Us", new Vector2(980, 560),
                Art("thumbs-up", 110).Pinned(Anchor.TopLeft, 50, -40),
                Title("Do you like MivelPaint?", Palette.Grape, 60).Pinned(Anchor.Top, 0, -56),
                new SceneObject("Hint").Pinned(Anchor.Top, 0, -150).Sized(800, 60)
                    .With(new Label("Tap the stars to rate it.", Assets.BodyFont, 32) { Color = Palette.Ink }),
                Row(Metrics.Gap, stars).Named("Stars").Pinned(Anchor.Bottom, 0, 100).Sized(5 * StarSize + 4 * Metrics.Gap, StarSize),
                CloseButton(() => self!.ClosePanel()).Pinned(Anchor.TopRight, 30, 30))
            .Inactive();
        // RateUs sits on the panel and hides only the sheet inside it, so it can keep running and
        // bring the sheet back when the gate closes.
        rate = self = new RateUs { stars = faces, Sheet = panel.Child("Sheet") };
        return panel.With(rate);
    }
}
