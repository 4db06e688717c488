/// <summary>The older menu: a globe that turns a game to the top, with the game's card above it and its name on the rim.</summary>
public static class GlobeScreen
{
    const float GlobeSize = 820, GlobeDrop = 60, RimArtReach = 300, RimArt = 130, TitleReach = 475, TitleSize = 64;
    const float CardWidth = 440, CardHeight = 300, CardRise = 175, CardArt = 220;

    /// <summary>A game for each of the globe's five slots, in slot order.</summary>
    static readonly (string Title, string Art, Hue Hue)[] Slots =
    [
        ("Unicorn Book", "unicorn", Palette.GirlsBook),
        ("Dino Book", "t-rex", Palette.BoysBook),
        ("Glitter", "butterfly", Palette.Glitter),
        ("Chalk", "crayon", Palette.Orange),
        ("Neon", "neon-cat", Palette.Neon),
    ];

    static readonly Hue[] Lands = [Palette.Leaf, Palette.Sun, Palette.Pink];

    public static SceneObject Assemble()
    {
        var angle = Enumerable.Range(0, Slots.Length).Select(slot => slot * 360 / Slots.Length).ToArray();
        List<SceneObject> titles = [.. Slots.Select(slot => SlotTitle(slot.Title, slot.Hue))];
        List<SceneObject> grids = [];
        Drello.ItemController? menu = null;
        var globe = Globe(angle, slot => menu?.MoveScroll(slot, isRight: (slot - menu.Count + Slots.Length) % Slots.Length <= Slots.Length / 2));
        menu = new Drello.ItemController { GridList = grids, GridTitle = titles, Globe = globe, angle = angle };
        foreach (var (slot, index) in Slots.Select((slot, index) => (slot, index)))
        {
            var card = Card($"{slot.Title} Card", slot.Hue, () => menu.OnClickSlection(index),
                GameCard.Spotlight(CardHeight - 40, Art(slot.Art, CardArt))).Sized(CardWidth, CardHeight).With(new Sway { Swell = 0.02f });
            grids.Add(Area($"Slot {index + 1}", card.CentredOn(Anchor.Centre, 0, CardRise)).With(new PopIn()));
        }

        var stage = new SceneObject("Stage", [globe, .. titles]).Sized(GlobeSize).CentredOn(Anchor.Bottom, 0, -GlobeDrop);
        var home = new OpenScene();
        return AppScene.Of(VantorSceneNames.MainMenu, Screen(Backdrops.Sunburst(Palette.Sky),
            [
                stage,
                .. grids,
                PreviousArrow(menu.OnClickBack),
                NextArrow(menu.OnClickNext),
                TopBar(HomeButton(home.LoadMainSelectionScene).With(home)),
            ]))
            .With(menu);
    }

    /// <summary>The planet, with each slot's picture on its rim; turning it by a slot's angle brings that picture to the top.</summary>
    /// <param name="turnTo">Turns the globe to a slot, the shorter way.</param>
    static SceneObject Globe(int[] angle, Action<int> turnTo)
    {
        var rim = Slots.Select((slot, index) =>
        {
            var place = Maths.Direction(90 - angle[index]) * RimArtReach;
            return Pressable($"{slot.Title} Place", Art(slot.Art, RimArt), () => turnTo(index)).Sized(RimArt).With(new Drello.AlphaButton())
                .CentredOn(Anchor.Centre, place.X, place.Y).Turned(-angle[index]);
        });
        return new SceneObject("Globe", rim).Filling().With(new Drawing(PaintPlanet));
    }

    static void PaintPlanet(Painter painter, Rect rect)
    {
        var (centre, radius) = (rect.Centre, rect.Width / 2);
        painter.Circle(centre, radius + Metrics.Rim, Color.White);
        painter.Circle(centre, radius, Shading.Radial(centre, radius, Palette.Sky.Washed(0.35f), Palette.Sky.Face, Palette.Sky.Lip));
        // Islands between the pictures on the rim.
        for (var land = 0; land < Slots.Length; land++)
        {
            var place = centre + Maths.Direction(90 + 36 + land * 72) * radius * 0.62f;
            painter.Circle(place, radius * 0.13f, Lands[land % Lands.Length].Washed(0.35f));
        }
        painter.Circle(centre, radius * 0.22f, Palette.Leaf.Washed(0.35f));
    }

    /// <summary>Stands at the globe's middle, so that turning it swings the name along the rim.</summary>
    static SceneObject SlotTitle(string text, Hue hue) => Area($"{text} Title",
        Area("Sprite", Title(text, hue, TitleSize).CentredOn(Anchor.Centre, 0, TitleReach)).With(new Group()));
}
