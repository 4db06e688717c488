/// <summary>The look of the overlay: a palette over hopping drops of paint.</summary>
public static class LoadingScene
{
    public const string Name = nameof(GameScene.LoadingScene);

    static readonly Hue[] Drops = [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Leaf, Palette.Sky];

    public static SceneObject Build()
    {
        var progress = new Picture { Color = Color.White, Fill = 0 };
        // Unseen until ShowErrrorMessage fades it in for a moment.
        var error = new Group { Alpha = 0 };

        // The Group and LoadingTransition belong on the canvas object itself, because the
        // transition looks up its Group and UiCanvas on its own owner. The waiting panel is
        // captured while the content is built, before With hands it over.
        return Canvas("Overlay", CanvasOrder.Loading,
                Backdrops.Sunburst(Palette.Grape),
                Art("artist-palette", 340).At(0, 110).With(new Sway { Turn = 8, Period = 1.4f }),
                Row(Metrics.Gap, Drops.Select(Drop)).At(0, -170),
                new SceneObject("Progress").Sized(480, 14).At(0, -280).With(progress),
                Art("sparkles", 130).Named("Loading Panel").At(230, 250).With(new Sway { Swell = 0.2f, Period = 0.8f })
                    .Inactive().As(out var waiting),
                Title("Oops! Please try again.", Palette.Coral, 48).Pinned(Anchor.Top, 0, -80).With(error))
            .With(
                new Group(),
                new Blocker(),
                new LoadingTransition { ErrorMessage = error, LoadingForImageDownload = progress, loadingPanel = waiting });
    }

    /// <summary>
    /// Each phase lies 0.12 behind the one before, from 0 to -0.48 for the fifth drop, so the hop
    /// runs along the row instead of lifting all at once.
    /// </summary>
    static SceneObject Drop(Hue hue, int place) =>
        Disc(hue).CentredOn(Anchor.Centre).Sized(76).With(new Sway { Move = new Vector2(0, 22), Period = 0.9f, Phase = -place * 0.12f });
}
