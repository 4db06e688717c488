namespace Theme;

/// <summary>The pieces that every scene is made of. This part holds the screen, its layouts, and words and pictures.</summary>
public static partial class Widgets
{
    const int WayArrows = 3;

    /// <summary>
    /// Seconds from one tap of a pointing hand to the next. Its arrows run in the same round, so that for more than
    /// half of it nothing about the hand moves and the screen around it rests.
    /// </summary>
    const float TapRound = 2.4f;

    /// <summary>A whole screen: the backdrop fills the window, and the content keeps clear of the banner's strip.</summary>
    public static SceneObject Screen(SceneObject? backdrop, params IEnumerable<SceneObject?> content) =>
        Canvas("Screen", CanvasOrder.Screen, backdrop, Area("Content", content).Filling(bottom: Metrics.Banner));

    public static SceneObject Canvas(string name, int order, params IEnumerable<SceneObject?> content) =>
        new SceneObject(name, content).With(new UiCanvas { Order = order });

    /// <summary>An unseen holder that fills its parent.</summary>
    public static SceneObject Area(string name, params IEnumerable<SceneObject?> content) => new SceneObject(name, content).Filling();

    /// <summary>A row along the top of the screen, from the left. Part it with <see cref="Spacer"/>.</summary>
    public static SceneObject TopBar(params IEnumerable<SceneObject?> items) =>
        new SceneObject("Top Bar", items).Along(Anchor.Top, Metrics.TopBar)
            .With(new LineLayout(Axis.Horizontal) { Gap = Metrics.Gap, Padding = Metrics.Margin, Alignment = 0 });

    public static SceneObject Row(float gap, params IEnumerable<SceneObject?> items) =>
        Area("Row", items).With(new LineLayout(Axis.Horizontal) { Gap = gap });

    public static SceneObject Column(float gap, params IEnumerable<SceneObject?> items) =>
        Area("Column", items).With(new LineLayout(Axis.Vertical) { Gap = gap });

    /// <summary>Takes up the room left in a row or column.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Growing();

    /// <summary>A clipped list that scrolls along one axis and is as long as its items.</summary>
    public static SceneObject ScrollList(string name, Axis axis, float gap, params IEnumerable<SceneObject?> items) =>
        ScrollList(name, axis, gap, corner: 0, items);

    /// <param name="corner">Rounds the clip, so that an item cut off at the end follows the round end of the sheet under the list.</param>
    public static SceneObject ScrollList(string name, Axis axis, float gap, float corner, params IEnumerable<SceneObject?> items)
    {
        var content = new SceneObject("Items", items).With(new LineLayout(axis) { Gap = gap, Padding = gap, SizesOwner = true });
        return Area(name, content).With(new Clip(corner), new ScrollView(axis, content));
    }

    /// <summary>Fat white letters with a coloured edge. It is as large as its text.</summary>
    public static SceneObject Title(string text, Hue hue, float size = Metrics.TitleText) =>
        new SceneObject("Title").With(
            new Label(text, Assets.DisplayFont, size) { OutlineWidth = size / 8, OutlineColor = hue.Lip, SizesOwner = true });

    /// <summary>One line of dark letters that fills its parent.</summary>
    public static SceneObject Caption(string text, float size = Metrics.BodyText) =>
        Area("Caption").With(new Label(text, Assets.DisplayFont, size) { Color = Palette.Ink });

    /// <summary>Running text for grown-ups that fills its parent.</summary>
    public static SceneObject Paragraph(string text, float size = Metrics.BodyText) =>
        Area("Paragraph").With(new Label(text, Assets.BodyFont, size) { Color = Palette.Ink, Wraps = true, Alignment = Anchor.TopLeft });

    /// <summary>A picture from content/art, in a square.</summary>
    public static SceneObject Art(string name, float size) => new SceneObject(name).Sized(size).With(new Picture(Assets.Art(name)));

    public static SceneObject Sign(Glyph glyph, float size, Color color) =>
        new SceneObject("Sign").Sized(size).With(new Drawing((painter, rect) => glyph.Draw(painter, rect, color)) { Cached = true });

    /// <summary>
    /// A hand that taps at the object's position, with arrows that run to it from the side where something stands: a
    /// touch here brings it here.
    /// </summary>
    public static SceneObject PointingHandWithWay(int side = -1, float size = 170) =>
        PointingHand(size).Containing(Enumerable.Range(1, WayArrows).Select(step =>
            new SceneObject("Way",
                    Sign(side < 0 ? Glyph.Right : Glyph.Left, size * 0.4f, Palette.Sun.Lip).Named("Arrow Lip").At(0, -4),
                    Sign(side < 0 ? Glyph.Right : Glyph.Left, size * 0.4f, Palette.Sun.Face).Named("Arrow"))
                .Sized(size * 0.4f).At(side * (step + 0.1f) * size * 0.3f, -size * 0.1f)
                .With(new Sway { Swell = 0.22f, Period = 0.8f, Pause = TapRound - 0.8f, Phase = (WayArrows - step) * 0.25f })));

    /// <summary>A hand that taps at the object's position, over and over, with a breath between taps.</summary>
    public static SceneObject PointingHand(float size = 170) => new SceneObject("Hand",
        Art("hand", size).Setting(hand => hand.Box.Pivot = new Vector2(0.38f, 0.95f)).Turned(20)
            .With(new Sway { Move = new Vector2(5, -12), Swell = 0.06f, Period = 0.9f, Pause = TapRound - 0.9f }));
}
