namespace Theme;

// Every control is an object that carries the control component and holds one child, "Face", with all that is seen of it.
public static partial class Widgets
{
    /// <summary>The share of a round button that its sign or picture takes.</summary>
    const float SignShare = 0.66f;

    /// <summary>The room between a picture swatch's rim and its picture, as a share of its size.</summary>
    const float PictureInset = 0.17f;

    /// <summary>The selection ring: its pen, the gap between its middle and the swatch, and how far it reaches out.</summary>
    const float RingPen = 6, RingGap = 2, RingReach = RingGap + RingPen / 2;

    /// <summary>Makes a button of anything; the face fills it.</summary>
    public static SceneObject Pressable(string name, SceneObject face, Action? clicked = null) => Pressable(name, face, new Button(clicked));

    public static SceneObject Pressable(string name, SceneObject face, Control control) =>
        new SceneObject(name, face.Named("Face").Filling()).With(control, new PressFeedback(face));

    public static SceneObject RoundButton(string name, Glyph glyph, Hue hue, Action? clicked = null, float size = Metrics.RoundButton) =>
        Pressable(name, Disc(hue, Sign(glyph, size * SignShare, Color.White)), clicked).Sized(size);

    /// <param name="art">A picture from content/art.</param>
    public static SceneObject RoundButton(string name, string art, Hue hue, Action? clicked = null, float size = Metrics.RoundButton) =>
        Pressable(name, Disc(hue, Art(art, size * SignShare)), clicked).Sized(size);

    public static SceneObject HomeButton(Action? clicked) => RoundButton("Home", Glyph.Home, Palette.Sky, clicked);

    public static SceneObject CloseButton(Action? clicked) => RoundButton("Close", Glyph.Close, Palette.Coral, clicked);

    public static SceneObject PreviousArrow(Action? clicked) =>
        RoundButton("Previous", Glyph.Left, Palette.Sun, clicked).Pinned(Anchor.Left, Metrics.Margin);

    public static SceneObject NextArrow(Action? clicked) =>
        RoundButton("Next", Glyph.Right, Palette.Sun, clicked).Pinned(Anchor.Right, -Metrics.Margin);

    /// <summary>A button with words, for grown-ups.</summary>
    public static SceneObject TextButton(string name, string text, Hue hue, Action? clicked = null, float width = 320) =>
        Pressable(name, Disc(hue, Title(text, hue, 38)), clicked).Sized(width, Metrics.SmallestControl);

    /// <summary>A large coloured button that holds pictures.</summary>
    public static SceneObject Card(string name, Hue hue, Action? clicked, params IEnumerable<SceneObject?> content) =>
        Pressable(name, Area("Face", content).With(new Plate(hue) { Corner = 52, Rim = 12 }), clicked);

    /// <summary>A white button for one picture of a grid. Content with square corners needs an inset of 10 to stay inside.</summary>
    public static SceneObject Tile(string name, Hue hue, Action? clicked, params IEnumerable<SceneObject?> content) =>
        Pressable(name, Area("Face", content).With(new Plate(new Hue(Color.White, hue.Washed(0.15f))) { Corner = 28 }), clicked).Filling();

    /// <summary>A glossy blob of paint to pick.</summary>
    public static SceneObject Swatch(string name, Color color, Action? clicked = null, float size = Metrics.SmallestControl) =>
        Pressable(name, Area("Face").With(new Drawing((painter, rect) => Blob.Draw(painter, rect, color)) { Cached = true }), clicked).Sized(size);

    public static SceneObject Swatch(string name, Texture texture, Action? clicked = null, float size = Metrics.SmallestControl) =>
        Pressable(name, Area("Face").With(new Drawing(Blob.Of(texture)) { Cached = true }), clicked).Sized(size);

    /// <summary>A drop of paper with a picture on it, whole, for a choice that must be known by its shape.</summary>
    public static SceneObject PictureSwatch(string name, Texture picture, Action? clicked = null, float size = Metrics.SmallestControl) =>
        Pressable(name, Area("Face", Area("Picture").Inset(size * PictureInset).With(new Picture(picture) { Fit = PictureFit.Inside }))
                .With(new Drawing((painter, rect) => Blob.Draw(painter, rect, Palette.Paper)) { Cached = true }), clicked)
            .Sized(size);

    /// <summary>The mark around the chosen swatch; it rings its parent.</summary>
    // A cached drawing keeps only what lies inside its rectangle, so the ring's rectangle takes in the whole pen.
    public static SceneObject SelectionRing() =>
        Area("Selection Ring").Inset(-RingReach).With(new Drawing(static (painter, rect) =>
            painter.Oval(rect.Grown(RingGap - RingReach), Ink.Pen(Palette.Ink, RingPen)))
        { Cached = true });

    /// <summary>A sheet of paper that fills its parent and keeps the pointer from what lies under it.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject?> content) =>
        Area(name, content).With(new Plate(Palette.Cream) { Rim = 0 }, new Blocker());

    /// <summary>A sheet that springs up in the middle of a dimmed, blocked screen whenever it is made active.</summary>
    public static SceneObject Dialog(string name, Vector2 size, params IEnumerable<SceneObject?> content) => Area(name,
        new SceneObject("Dimmer").Inset(-Metrics.Banner).With(new Picture { Color = Palette.Ink.WithAlpha(0.6f) }, new Blocker()),
        new SceneObject("Sheet", content).Sized(size).With(new Plate(Palette.Cream) { Corner = 56, Rim = 12 }, new PopIn()));

    /// <summary>A round or pill-shaped plate that fills its parent.</summary>
    public static SceneObject Disc(Hue hue, params IEnumerable<SceneObject?> content) =>
        Area("Disc", content).With(new Plate(hue) { Corner = Plate.Round, Rim = 7 });
}
