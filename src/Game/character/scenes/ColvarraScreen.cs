/// <summary>The painting scene: the character fills the screen, with home at the top left and the paints and tools at the right.</summary>
public static class ColvarraScreen
{
    const float RailWidth = 2 * SwatchSize + 3 * RailGap, RailGap = 14, SwatchSize = 100, ToolsHeight = Metrics.RoundButton + 2 * RailGap;

    static Hue Hue => Palette.GirlsCharacters;

    /// <summary>Bright paints, one of which is always chosen, each with the word that names it.</summary>
    static readonly (Color Color, string Word)[] Paints =
    [
        (Color.Hex(0xFF4D4D), "red"), (Color.Hex(0xFF9A2E), "orange"), (Color.Hex(0xFFD93D), "yellow"), (Color.Hex(0x5CD65C), "green"),
        (Color.Hex(0x2EC4F0), "cyan"), (Color.Hex(0x5B6CFF), "blue"), (Color.Hex(0xB26BFF), "purple"), (Color.Hex(0xFF7EC7), "pink"),
        (Color.Hex(0x9B6B43), "brown"), (Color.Hex(0x4A4A5A), "gray"),
    ];

    public static SceneObject Assemble()
    {
        var member = SelectedCharacter.Current ?? CastMember.All[0];
        SelectedCharacter.Current = member;
        var figureArea = CharacterFigure.Show(member, out var figure);
        var hand = PointingHand().Inactive();
        var manager = new ColvarraManager { Figure = figure, Hand = hand, PaintColor = Paints[0].Color.ToRgba() };
        figure.Visual.Clipped = true;
        figureArea.Containing(hand).With(manager).Filling(Metrics.Margin, Metrics.Margin, RailWidth + 2 * Metrics.Margin, Metrics.TopBar - Metrics.Gap);

        List<SceneObject> paintRings = [], toolRings = [];
        var paints = Paints.Select((paint, index) => Swatch($"Paint {index + 1}", paint.Color, () =>
        {
            manager.PaintColor = paint.Color.ToRgba();
            SoundManager.Instance.PlayClip(App.Resources.Clip("voices/colors/" + paint.Word));
            Choose(paintRings, index);
        }, SwatchSize).Containing(Ring(paintRings, index == 0)));
        var tools = new[]
        {
            Tool("Brush", Art("paintbrush", 70), DrawMode.Default, 0),
            Tool("Fill", new SceneObject("Bucket").With(new Drawing((painter, rect) => Bucket(painter, rect, manager.PaintColor))), DrawMode.FloodFill, 1),
        };
        var rail = Area("Rail", Panel("Tool Rail",
                Area("Paints", paints).Filling(RailGap, ToolsHeight, RailGap, RailGap)
                    .With(new GridLayout(2) { Gap = 0, CellAspect = 1 }),
                new SceneObject("Tools", tools).Along(Anchor.Bottom, ToolsHeight)
                    .With(new LineLayout(Axis.Horizontal) { Gap = 0, Padding = RailGap })))
            .Filling(top: Metrics.TopBar - Metrics.Gap, bottom: Metrics.Margin);
        rail.Children[0].Along(Anchor.Right, RailWidth).X = -Metrics.Margin;

        return AppScene.Of(VantorSceneNames.ColvarraScene,
            Screen(Backdrops.Plain(Hue), figureArea, rail, TopBar(
                HomeButton(manager.LoadMainScene), Spacer(),
                RoundButton("Back", Glyph.Left, Palette.Sun, manager.BackImage),
                RoundButton("Forward", Glyph.Right, Palette.Sun, manager.NextImageBtn),
                new SceneObject("Beside Rail").Sized(RailWidth - Metrics.Gap, 1))));

        SceneObject Tool(string name, SceneObject face, DrawMode mode, int index) =>
            Pressable(name, Disc(Palette.Cream, face.Sized(70)), () =>
            {
                manager.drawMode = mode;
                Choose(toolRings, index);
            }).Sized(SwatchSize).Containing(Ring(toolRings, index == 0));
    }

    static SceneObject Ring(List<SceneObject> rings, bool chosen)
    {
        var ring = SelectionRing();
        ring.Active = chosen;
        rings.Add(ring);
        return ring;
    }

    static void Choose(List<SceneObject> rings, int chosen)
    {
        for (var i = 0; i < rings.Count; i++) rings[i].Active = i == chosen;
    }

    /// <summary>A pail brimming with the paint that a fill pours.</summary>
    static void Bucket(Painter painter, Rect rect, Rgba paint)
    {
        var body = new Rect(rect.At(0.18f, 0.08f), rect.Size * new Vector2(0.64f, 0.6f));
        painter.Box(body, Palette.Sky.Face, 10);
        painter.Box(body, Ink.Pen(Palette.Ink, 5), 10);
        painter.Oval(new Rect(rect.At(0.12f, 0.58f), rect.Size * new Vector2(0.76f, 0.26f)), (Color)paint);
        painter.Oval(new Rect(rect.At(0.12f, 0.58f), rect.Size * new Vector2(0.76f, 0.26f)), Ink.Pen(Palette.Ink, 5));
    }
}
