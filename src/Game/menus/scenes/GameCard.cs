/// <summary>A game as the main menu shows it. The three pictures are from content/art.</summary>
/// <param name="Trinket">Beside the hero's head.</param>
/// <param name="Tool">At its feet: what the child paints with.</param>
public sealed record GameCard(GameName Game, string Title, Hue Hue, string Hero, string Trinket, string Tool)
{
    // A card's turn: its hero hops, and then stands still a while before the next card's turn, so that the menu at rest
    // is mostly still.
    const float HopSeconds = 1.0f, TurnSeconds = 4.5f, HopHeight = 34, HopTurn = 7;

    public static readonly Vector2 Size = new(520, 630);

    /// <summary>In the order of the menu's panels.</summary>
    public static readonly IReadOnlyList<GameCard> All =
    [
        new(GameName.GirlsMagic, "Magic Friends", Palette.GirlsCharacters, "princess", "magic-wand", "paintbrush"),
        new(GameName.BoysColoring, "Dino Book", Palette.BoysBook, "t-rex", "volcano", "crayon"),
        new(GameName.GirlsColoring, "Unicorn Book", Palette.GirlsBook, "unicorn", "rainbow", "crayon"),
        new(GameName.GlitterPaint, "Glitter", Palette.Glitter, "butterfly", "sparkles", "gem-stone"),
        new(GameName.NenoPaint, "Neon Paint", Palette.Neon, "neon-cat", "glowing-star", "neon-heart"),
        new(GameName.StencilPaint, "Stencils", Palette.Stencil, "lady-beetle", "blossom", "spray-tin"),
        new(GameName.BoysMagic, "Magic Robots", Palette.BoysCharacters, "robot", "rocket", "paintbrush"),
    ];

    public static GameCard Of(GameName game) => All.First(card => card.Game == game);

    /// <summary>
    /// A pale disc behind a card's main picture. Laid down from a picture of it, so that what moves over it redraws only
    /// its own place.
    /// </summary>
    public static SceneObject Spotlight(float size, SceneObject subject, float strength = 0.38f) =>
        new SceneObject("Spotlight", subject).Sized(size)
            .With(new Drawing((painter, rect) => painter.Oval(rect, Color.White.WithAlpha(strength))) { Cached = true });

    /// <summary>The words along the bottom of a card, shrunk if they are too wide for it.</summary>
    public static SceneObject Name(string text, Hue hue, float size) => Widgets.Title(text, hue, size)
        .Setting(title => title.Get<Label>().SizesOwner = false).Spanning(0.07f, 0, 0.93f, 0).Sized(0, size * 1.25f)
        .Setting(title => title.Box.Pivot = Anchor.Bottom);

    /// <summary>The card's button, named after its game.</summary>
    public SceneObject Assemble(int panel)
    {
        var hero = Art(Hero, 330);
        hero.Add(new Animator(new AnimatorClip(AnimateWidgets.AnimationName, TurnSeconds, seconds => Hop(hero, MathF.Min(seconds / HopSeconds, 1)))));
        // The stencil game keeps no count of the pictures begun.
        var counted = Game != GameName.StencilPaint;
        return Card($"{Game}", Hue, null,
                Spotlight(400, hero, Hue == Palette.Night ? 0.08f : 0.38f).At(0, 68),
                Art(Trinket, 124).At(-172, 228),
                Art(Tool, 130).At(172, -84),
                Name(Title, Hue, 62).At(0, counted ? 84 : 56),
                counted ? PlayedCount() : null)
            .Sized(Size).With(new GamePanelButton { gameName = Game, scrollPanelId = panel });
    }

    static void Hop(SceneObject hero, float progress)
    {
        var swing = MathF.Sin(progress * MathF.Tau) * MathF.Sin(progress * MathF.PI);
        (hero.Y, hero.Angle) = (MathF.Abs(swing) * HopHeight, swing * HopTurn);
    }

    SceneObject PlayedCount() => new SceneObject("Played", Caption("", 29).Giving(out Label text))
        .Sized(170, 46).Pinned(Anchor.Bottom, 0, 30)
        .With(new Plate(Palette.Cream) { Rim = 0, Lip = 0 }, new PlayedGames { gameName = Game, textComponent = text });
}
