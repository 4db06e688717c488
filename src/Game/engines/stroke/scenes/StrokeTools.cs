/*
 * Builds the tool buttons and the stamp and pattern choices from a StrokeLook. Build makes the
 * shared materials and choices first, then each button through LineTool or ToolButton, which
 * attach a Tool and often a ToolContent describing how it draws. A click raises a UIEvents event
 * carrying that component, so no drawing happens here. The remaining methods paint or compose the
 * button faces.
 */
using Ostrelle.Frescalo.Logic;

/// <summary>The tool buttons of the stroke screens. Each one's face shows what it draws.</summary>
public static class StrokeTools
{
    public const float ButtonSize = 100, ContentSize = 92;
    /// <summary>
    /// The patch is inset by 7 within the button and the picture by 10 more within the patch, which
    /// keeps the picture off the round edge.
    /// </summary>
    const float ContentBoardInset = 7, ContentPictureInset = 10;

    /// <summary>
    /// Stamps are loaded by number from 1 to this count, so raising it needs a bitmap for each new
    /// number.
    /// </summary>
    const int StampCount = 12;

    /// <summary>
    /// Drawn around the origin in a space about 100 wide, which Face scales to the button.
    /// </summary>
    static readonly Shape Squiggle = Shape.Parse("M-32 18C-18-30 0 34 12-8S30-22 34-26");

    static readonly Gradient Rainbow = new(
        [.. new uint[] { 0xFF3B3B, 0xFF8A00, 0xFFE600, 0x7CFF00, 0x00E5FF, 0x2E6BFF, 0xB04DFF }.Select(Color.Hex)]);

    /// <summary>Every tool of the screen, in the order of the rail, with the stamp and pattern choices they show.</summary>
    public static List<SceneObject> Build(StrokeLook look, Chance chance, out Tool first, out List<SceneObject> contents)
    {
        // Erasing is a line like the others, only with a material that removes instead of adding.
        var erase = new Material("Eraser") { Blend = Blend.Erase };
        var splashes = new[] { "Brushes/Splash1", "Brushes/Splash2", "Brushes/Splash3" }.Select(Assets.Bitmap).ToList();
        // The splash tools bring their own textures, so the stroke's texture is taken out. This is
        // done on a copy because the other line tools share look.Stroke, and chalk would lose its
        // grain.
        var splash = look.Stroke.Copy();
        splash.Textures.Remove(LineRenderer.MainTexture);
        var stamps = Enumerable.Range(1, StampCount).Select(i => Content(chance, $"Stamp {i}", Assets.Bitmap($"Stamps/{i}"), look.Board.Ground)).ToList();
        var patterns = new[] { "Star", "Sparkle", "Rainbow" }.Select(name => Content(chance, $"Pattern {name}", Assets.Bitmap($"Brushes/{name}"), look.Board.Ground)).ToList();
        // Holds the stamps and the patterns in one list for the rail, while the Stamps and
        // Patterns tools each keep only their own.
        contents = [.. stamps, .. patterns];

        var (pink, cyan) = (Color.Hex(0xFF2E9A), Color.Hex(0x00E5FF));
        var glows = look.Glows;
        // Three tools exist only on the glowing board and are null otherwise; the nulls are
        // dropped on return, so chalk gets 10 buttons instead of 13.
        List<SceneObject?> tools =
        [
            LineTool(chance, glows ? "Glow Pen" : "Chalk", Face(glows ? pink : Color.White, Color.White, look), look.Stroke, new ToolContent { Chance = chance, DrawGlow = glows }),
            glows ? LineTool(chance, "Reverse Glow", Face(Color.White, pink, look), look.Stroke, new ToolContent { Chance = chance, DrawGlow = true, ReverseDrawGlow = true }) : null,
            glows ? LineTool(chance, "Black Core", Face(cyan, Color.Black, look), look.Stroke, new ToolContent { Chance = chance, DrawGlow = true, DrawInnerBlack = true }) : null,
            glows ? LineTool(chance, "Two Colours", Face(cyan, pink, look), look.Stroke, new ToolContent { Chance = chance, DrawGlow = true, OuterInnerGlow = true, RndomColor = true }) : null,
            LineTool(chance, "Rainbow", ArtFace("rainbow"), look.Stroke, new ToolContent { Chance = chance, DrawGlow = glows, isRainbow = true, DefultRainBow = Rainbow }),
            LineTool(chance, "Surprise Colour", ArtFace("dizzy"), look.Stroke, new ToolContent { Chance = chance, DrawGlow = glows, RndomColor = true }),
            LineTool(chance, "Drips", ArtFace("droplet"), look.Stroke, new ToolContent { Chance = chance, DrawGlow = glows }, drips: true),
            LineTool(chance, "Patterns", ArtFace("star"), look.Stroke, new ToolContent { Chance = chance }, contents: patterns, repeated: true),
            LineTool(chance, "Splashes", ArtFace("fire"), splash, new ToolContent { Chance = chance, DrawGlow = glows }, splashes: splashes),
            LineTool(chance, "Eraser", new SceneObject("Eraser").With(new Drawing(DrawEraser) { Cached = true }), erase, new ToolContent { Chance = chance, Eraser = true, applyColor = false }, factor: 2.5f),
            ToolButton("Stamps", ArtFace("sparkles"), new Tool { Chance = chance, feature = Tool.ToolFeature.Stamp, contents = stamps, audioClip = App.Resources.Clip("sounds/stamp") }),
            ToolButton("Bucket", ArtFace("bucket"), new Tool { Chance = chance, feature = Tool.ToolFeature.Fill, useAsToolContent = true, audioClip = App.Resources.Clip("sounds/fill") }, new ToolContent { Chance = chance }),
            ToolButton("Hand", ArtFace("hand"), new Tool { Chance = chance, feature = Tool.ToolFeature.Hand }),
        ];
        // The first entry is there in both looks, so it cannot be null.
        first = tools[0]!.Get<Tool>();
        return [.. tools.OfType<SceneObject>()];
    }

    /// <summary>A ring that marks the chosen one of a set of buttons.</summary>
    public static SceneObject WithRing(this SceneObject button) =>
        button.Containing(SelectionRing().Inactive().As(out var ring)).With(new Selection { Ring = ring });

    /// <summary>
    /// A line tool without a list of choices uses its own content; one with a list, such as
    /// Patterns, leaves that to the choices. Splashes likewise turn on the random texture just by
    /// being given.
    /// </summary>
    static SceneObject LineTool(
        Chance chance, string name, SceneObject face, Material material, ToolContent content,
        bool drips = false, bool repeated = false, List<SceneObject>? contents = null, IReadOnlyList<Texture>? splashes = null, float factor = 1) =>
        ToolButton(name, face, new Tool
        {
            Chance = chance,
            feature = Tool.ToolFeature.Line,
            useAsToolContent = contents is null,
            DrawMaterial = material,
            createPaintLines = drips,
            repeatedTexture = repeated,
            contents = contents ?? [],
            IsRandomTexture = splashes is not null,
            SplashSprite = splashes ?? [],
            lineThicknessFactor = factor,
        }, content);

    /// <summary>
    /// The tool is passed in ready-made because the click action needs it before it is attached to
    /// the button. Stamps and the hand pass no content of their own.
    /// </summary>
    static SceneObject ToolButton(string name, SceneObject face, Tool tool, ToolContent? content = null)
    {
        var button = Pressable(name, Disc(Palette.Cream, face.Inset(14)), () => UIEvents.ToolClickEvent(tool)).Sized(ButtonSize).WithRing();
        button.With(tool);
        if (content is not null) button.With(content);
        return button;
    }

    /// <summary>A stamp or a pattern on a patch of the board, as it will stand out there: white shapes vanish on the cream rail.</summary>
    static SceneObject Content(Chance chance, string name, Texture sprite, Color board)
    {
        // The same content object is attached to the button and sent with its click.
        var content = new ToolContent { Chance = chance, sprite = sprite };
        var patch = Area("Board", new SceneObject("Picture").Inset(ContentPictureInset).With(new Picture(sprite)))
            .Inset(ContentBoardInset).With(new Plate(new Hue(board, board)) { Corner = Plate.Round, Rim = 0 }, new Clip(ContentSize / 2));
        return Pressable(name, Disc(Palette.Cream, patch), () => UIEvents.ToolContentClickEvent(content))
            .Sized(ContentSize).WithRing().With(content);
    }

    static SceneObject ArtFace(string art) => new SceneObject(art).With(new Picture(Assets.Art(art)));

    /// <summary>A short stroke as the tool draws it, on a patch of the board.</summary>
    static SceneObject Face(Color halo, Color core, StrokeLook look) => new SceneObject("Stroke").With(new Drawing((painter, rect) =>
    {
        // Painted before the scaling below, so its extra 6 is in the button's own units.
        painter.Oval(rect.Grown(6), look.Board.Ground);
        using var scope = painter.Save();
        // Maps the 100-wide drawing space to the face: a face 72 wide gives a scale of 0.72.
        painter.Place(rect.Centre, scale: rect.Width / 100);
        painter.Draw(Squiggle, new Ink(halo.WithAlpha(0.6f)) { Stroke = 26, Blur = 10 });
        // On neon a thin line of 9 in the core colour lies over the blurred halo. On chalk the
        // core colour is not used and a line of 16 takes the halo colour.
        painter.Draw(Squiggle, Ink.Pen(look.Glows ? core : halo, look.Glows ? 9 : 16));
    })
    { Cached = true });

    static void DrawEraser(Painter painter, Rect rect)
    {
        // Keeps the tilt and scale inside this method; the state is restored when the scope ends.
        using var scope = painter.Save();
        painter.Place(rect.Centre, angle: 30, scale: rect.Width / 100);
        painter.Box(new Rect(-40, -18, 80, 36), Color.Hex(0xFF8AC2), 10);
        // Covers the left 30 of the 80-wide block as the second colour. The outline follows last
        // so that it runs over both.
        painter.Box(new Rect(-40, -18, 30, 36), Color.Hex(0x45C1F7), 10);
        painter.Box(new Rect(-40, -18, 80, 36), Ink.Pen(Palette.Ink, 5), 10);
    }
}
