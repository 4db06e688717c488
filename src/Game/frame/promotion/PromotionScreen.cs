/*
 * Lays out one button for each app in a table and hands their GameButtonStatus components to a
 * CrossPromotion on the dialog, which wires the taps and does the counting. The dialog starts
 * inactive, and activating it is what counts as an opening.
 */
using KestroMivel.Core;

/// <summary>The maker's other apps, each a button to its store page behind the gate.</summary>
public static class PromotionScreen
{
    static readonly (MakerApp App, string Identifier, string Art, Hue Hue)[] Apps =
    [
        (MakerApp.MivelPaint, "org.example.mivelpaint", "artist-palette", Palette.Grape),
        (MakerApp.MivelBlocks, "org.example.mivelblocks", "castle", Palette.Sky),
        (MakerApp.MivelTunes, "org.example.miveltunes", "musical-note", Palette.Coral),
        (MakerApp.MivelTales, "org.example.miveltales", "books", Palette.Leaf),
    ];

    public static SceneObject Build(Action close)
    {
        // ToArray matters because the holders are used twice, in the row and for gameButtons. A
        // lazy sequence would build a second set, and the taps would be wired to buttons that are
        // not on the screen.
        var buttons = Apps.Select(app =>
        {
            // The holder is passed as the button's parent, so CrossPromotion can hide the whole
            // place.
            var holder = new SceneObject($"{app.App} Holder").Sized(200);
            var button = RoundButton($"{app.App}", app.Art, app.Hue, size: 200).Filling();
            holder.Add(button.With(new GameButtonStatus { buttonName = app.App, gameIdentifier = app.Identifier, parent = holder }));
            return holder;
        }).ToArray();
        return Dialog("Promotion", new Vector2(1100, 560),
                Title("More from us", Palette.Coral, 64).Pinned(Anchor.Top, 0, -50),
                Row(Metrics.Gap * 2, buttons).Named("Apps").Pinned(Anchor.Bottom, 0, 90).Sized(1000, 200),
                CloseButton(close).Pinned(Anchor.TopRight, 30, 30))
            .With(new CrossPromotion { gameButtons = [.. buttons.Select(holder => holder.FindBelow<GameButtonStatus>().First())] })
            .Inactive();
    }
}
