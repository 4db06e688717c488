using Dabrimo;
using Dabrimo.Controllers;
using Dabrimo.Tools;
using Dabrimo.UI;

/// <summary>
/// The paint screen: the page as large as the window allows, the history and camera buttons along the top, the line
/// sizes, and beside the page the colour button and the tool button, each with the panel that it opens below it.
/// </summary>
public static class PaintScreen
{
    const float RailWidth = 2 * Metrics.SmallestControl + 3 * Metrics.Gap + 16;

    // On a narrow screen the 2:1 page is bound by its width: the rail's buttons stand one above the other and its
    // panels in one column, so the page takes the width of the second column. Below 16:9, counting the banner's strip.
    const float NarrowerThan = 1.8f, NarrowRailWidth = RailWidth / 2;

    // Kept a little over the smallest control, so that the drawn dots, not only their rectangles, are as large.
    const float SizeButton = Metrics.SmallestControl + 4;
    const float SwatchSize = 96, ToolSize = 104, SizesGap = 8, SizesWidth = 5 * SizeButton + 4 * SizesGap;
    const float RailInset = 8, ButtonsHeight = ToolSize + 2 * RailInset, StackedButtonsHeight = 2 * ToolSize + 3 * RailInset, RailCorner = 40;
    const float ClosedPanel = 0.1f;

    static readonly Color RaisedDisc = Color.Hex(0xEDE6F5);

    /// <summary>Three dots, small to large.</summary>
    static readonly Glyph SizesGlyph = new("M-28-6A6 6 0 1 0-27.9-6ZM-6-10A10 10 0 1 0-5.9-10ZM22-15A15 15 0 1 0 22.1-15Z", pen: 4, solid: true);

    /// <summary>Room for the plates' shadows and a button's pop beyond the rail and the top bar.</summary>
    const float RetainedMargin = 24;

    public static SceneObject ColoringBook() => Assemble(VantorSceneNames.Full_Paint, Palette.GirlsBook, PaintTool.Rail, sparkles: false);

    public static SceneObject Glitter() => Assemble(VantorSceneNames.Full_PaintGlitterN, Palette.Glitter, PaintTool.GlitterRail, sparkles: true);

    static SceneObject Assemble(VantorSceneNames name, Hue hue, IReadOnlyList<PaintTool> tools, bool sparkles)
    {
        var canvas = new CanvasController { Sounds = PaintScenes.Sounds };
        var line = new LineConfig { Brush = tools[0].Brush() };
        var input = new ScreenCameraController { Canvas = canvas, LineConfig = line };
        var navigation = new OpenScene();
        var capture = new ScreenShotCamptureComponent();
        var end = new Particles { Size = (10, 26), Speed = (120, 320), Life = (0.4f, 0.8f), Drag = 2 };
        var trail = sparkles ? new Particles
        {
            Textures = [Assets.Bitmap("Brushes/Sparkle"), Assets.Bitmap("Brushes/Star")],
            Rate = 70,
            Size = (14, 32),
            Speed = (20, 90),
            Life = (0.3f, 0.7f),
            Spin = (-180, 180),
            Drag = 3,
            Colors = [Color.White, Color.Hex(0xFFE58A), Color.Hex(0xFFC2E6), Color.Hex(0xBDEBFF)],
        } : null;
        var rail = new SceneObject("Tool Rail");
        var overlay = new Group();
        var scenery = new Picture { Fit = PictureFit.Cover, Color = Color.Clear };

        var (toolButtons, sizeButtons) = (new List<SceneObject>(), new List<SceneObject>());
        var (toolButton, colorButton) = (ToolButtonOfRail(tools[0]), ColorButtonOfRail());
        var panels = new PanelManager { ToolButton = toolButtons, SizeRrf = sizeButtons, ToolBtn = toolButton, ColorBtn = colorButton };
        var (mainPanel, colorPanel) = (RailPanel("Tool Panel"), RailPanel("Colour Panel"));
        var childPanels = new SceneObject?[6];

        // The sizes slide out of the drawer beside their button, and away again when a line begins.
        var sizes = Row(SizesGap);
        sizes.Name = "Eraser Panel";

        PaintManager? screen = null;
        screen = new PaintManager
        {
            PanelManager = panels,
            LineConfig = line,
            Canvas = canvas,
            Rail = rail,
            EndParticle = end,
            CurrnetPenSound = new SoundSource { Loop = true },
            MouseUpSoundEffect = new SoundSource { Clip = App.Resources.Clip("sounds/sparkle") },
            ParticleSound = new SoundSource { Clip = App.Resources.Clip("sounds/sparkle") },
            TaxtureSound = new SoundSource { Clip = App.Resources.Clip("sounds/twinkle") },
            StampSound = new SoundSource { Clip = App.Resources.Clip("sounds/stamp") },
            openScene = navigation,
            Capture = capture,
            Tools = tools,
            gameplayUI = overlay,
            Input = input,
            SparkleParticle = trail,
            Background = scenery,
            Music = new soundPlayer { bgMain = App.Resources.Clip("music/music-box") },
            EraserPanel = sizes,
            EraserPanelAway = -SizesWidth,
            MainPanel = mainPanel,
            ColorPanel = colorPanel,
            ChildPanel = childPanels,
        };

        var pageView = new PageView { Canvas = canvas, Camera = input, Sparkles = sparkles, FillsWindow = true };
        var page = new SceneObject("Page", new SceneObject("End Sparkle").CentredOn(Anchor.Centre).With(end),
                trail is null ? null : new SceneObject("Finger Sparkle").Sized(12).CentredOn(Anchor.Centre).With(trail))
            .With(new Plate(new Hue(Color.White, hue.Washed(0.3f))) { Corner = 22, Rim = 6, Hollow = true }, pageView, input);

        sizes.Containing(sizeButtons.Fill(Enumerable.Range(1, 5).Select(size => SizeDot(size, screen))));
        var top = TopBar([
            HomeButton(screen.LoadHomePage),
            Spacer(),
            RoundButton("Undo", Glyph.Undo, Palette.Grape).With(new UndoActiveButtonController { Canvas = canvas }),
            RoundButton("Redo", Glyph.Redo, Palette.Grape).With(new RedoActiveButtonController { Canvas = canvas }),
            RoundButton("Clear", Glyph.Bin, Palette.Coral, canvas.ClearCanvas),
            Spacer(),
            RoundButton("Sizes", SizesGlyph, Palette.Sky, screen.MoveInPenSize, SizeButton),
            new SceneObject("Pen Sizes", sizes).Sized(SizesWidth, SizeButton).With(new Clip()),
            Spacer(),
            RoundButton("Save", Glyph.Camera, Palette.Leaf, screen.SaveToGallary),
        ]);
        // Ten things share the top bar, which must hold them all on a 4:3 screen too.
        top.Get<LineLayout>().Gap = Metrics.Gap / 2;
        // The rail and the top bar change only when pressed, chosen, scrolled or faded, and are costly to draw each frame.
        top.With(overlay, new Retained { FollowsChanges = true, Margin = RetainedMargin, Sparse = true });
        rail.With(panels, new Retained { FollowsChanges = true, Margin = RetainedMargin });
        capture.DisableObject.AddRange([top, rail]);

        toolButton.Get<Button>().Clicked = () => screen.OpenChildPanel(PaintManager.ToolsPanel);
        mainPanel.Containing(ScrollList("Tools", Axis.Vertical, 8, RailCorner - RailInset, toolButtons.Fill(tools.Select(tool => ToolButton(tool, screen)))).Inset(RailInset));
        colorPanel.Containing(ChoicePanels(childPanels, tools, screen).Inset(RailInset));
        var (colorHolder, toolHolder) = (Area("Colour Button Holder", colorButton.CentredOn(Anchor.Centre)).With(new Group()),
            Area("Tool Button Holder", toolButton.CentredOn(Anchor.Centre)));
        var railButtons = Area("Rail Buttons", colorHolder, toolHolder).With(new Plate(Palette.Cream) { Corner = RailCorner, Rim = 8 }, new Blocker());
        rail.Containing(railButtons, colorPanel, mainPanel);

        void Arrange(bool narrow)
        {
            var railWidth = narrow ? NarrowRailWidth : RailWidth;
            var buttonsHeight = narrow ? StackedButtonsHeight : ButtonsHeight;
            rail.Along(Anchor.Right, railWidth).At(-Metrics.Margin, 0);
            page.Filling(Metrics.Margin, Metrics.Margin, railWidth + Metrics.Gap + Metrics.Margin, Metrics.TopBar);
            railButtons.Along(Anchor.Top, buttonsHeight);
            if (narrow)
            {
                colorHolder.Spanning(0, 0.5f, 1, 1);
                toolHolder.Spanning(0, 0, 1, 0.5f);
            }
            else
            {
                colorHolder.Spanning(0, 0, 0.5f, 1);
                toolHolder.Spanning(0.5f, 0, 1, 1);
            }
            PlacePanel(colorPanel, 0, narrow ? 1 : 0.5f, buttonsHeight);
            PlacePanel(mainPanel, narrow ? 0 : 0.5f, 1, buttonsHeight);
        }
        Arrange(narrow: false);

        return AppScene.Of(name,
            Screen(Backdrops.Plain(hue).Containing(Area("Scenery").With(scenery))
                    .With(new DabrimoRaycaster { _canvasController = input }, new Retained { Opaque = true, Enabled = false, Covered = pageView.OpaqueArea }),
                    Area("Page And Rail", page, Area("Beside The Page", rail).Filling(bottom: Metrics.Margin, top: Metrics.TopBar))
                        .With(new AspectSwitch { NarrowerThan = NarrowerThan, Arrange = Arrange }),
                    top)
                .With(canvas, screen, screen.Music, navigation, capture, screen.CurrnetPenSound, screen.MouseUpSoundEffect, new CheckTime(),
                    new DabrimoKeyboardControls { Canvas = canvas, Screen = screen }));
    }

    // The chosen tool glows in the colour it paints in, or shows the picture it paints with; the panels say which.
    static SceneObject ToolButton(PaintTool tool, PaintManager screen) =>
        Pressable(tool.Name, Area("Face",
                Area("Mark", Area("Glow", Area("Texture").Inset(10).With(new Picture { Fit = PictureFit.Cover }, new Clip(ToolSize / 2)).Inactive())
                    .With(new Plate(Palette.Sun) { Corner = Plate.Round, Rim = 5 })),
                Area(PanelManager.ButtonPressEffect).With(new Drawing(PaintPressed) { Cached = true }).Inactive(),
                Area(PanelManager.ButtonShineEffect).With(new Drawing(PaintShine) { Cached = true }),
                Art(tool.Art, ToolSize * 0.8f).CentredOn(Anchor.Centre)), () =>
            {
                screen.OnClickTool(tool.Name);
                if (tool.DimsColorButton) screen.AssignEraserSound();
            })
            .Sized(ToolSize);

    // A pressed tool sits sunk in its well: shaded under the top rim, lit low down. Up is towards larger y.
    static void PaintPressed(Painter painter, Rect rect)
    {
        painter.Circle(rect.Centre, rect.Width * 0.48f, Palette.Ink.WithAlpha(0.28f));
        painter.Circle(rect.Centre - new Vector2(0, rect.Height * 0.05f), rect.Width * 0.42f, Color.White.WithAlpha(0.3f));
    }

    // A tool that is out stands on a raised disc that catches the light on its upper left.
    static void PaintShine(Painter painter, Rect rect)
    {
        painter.Circle(rect.Centre - new Vector2(0, rect.Height * 0.04f), rect.Width * 0.46f, Palette.Ink.WithAlpha(0.12f));
        painter.Circle(rect.Centre, rect.Width * 0.46f, RaisedDisc);
        painter.Oval(new Rect(rect.At(new Vector2(0.2f, 0.68f)), rect.Size * new Vector2(0.3f, 0.14f)), Color.White);
    }

    static SceneObject SizeDot(int size, PaintManager screen)
    {
        var share = 0.42f - (size - 1) * 0.07f;
        return Pressable($"Size {size}", Area("Face",
                    Area("Mark").With(new Drawing((painter, rect) => painter.Circle(rect.Centre, rect.Width * share, Palette.Ink)) { Cached = true }))
                .With(new Drawing((painter, rect) =>
                {
                    painter.Circle(rect.Centre, rect.Width / 2, Palette.Paper);
                    // In the colour of their button, so that they read as its; the chosen one is inked over.
                    painter.Circle(rect.Centre, rect.Width * share, Palette.Sky.Face);
                })
                { Cached = true }), () => screen.ChangeLineSize(size)).Sized(SizeButton);
    }

    static List<SceneObject> Fill(this List<SceneObject> list, IEnumerable<SceneObject> items)
    {
        list.AddRange(items);
        return list;
    }

    static SceneObject Marked(SceneObject swatch, PanelManager panels) =>
        swatch.Containing(Area("Mark", SelectionRing()).With(new ChosenMark { IsChosen = () => panels.Highlighted == swatch }));

    // Below the colour button: the palette, and the pictures of each tool that paints with pictures; one shows at a time.
    static SceneObject ChoicePanels(SceneObject?[] panels, IReadOnlyList<PaintTool> tools, PaintManager screen)
    {
        panels[PaintManager.ColorChoices] = ScrollList("Colours", Axis.Vertical, 8, RailCorner - RailInset, PaintColors.All.Select(color =>
            Marked(Swatch(color.Name, color.Color, () => screen.SelectColor(color.Color), SwatchSize), screen.PanelManager!)));
        foreach (var tool in tools)
        {
            if (tool.Textures is not { } pictures || PaintManager.PanelOf(tool.Type) is not { } id) continue;
            panels[id] = ScrollList($"Pictures {pictures.Folder}", Axis.Vertical, 8, RailCorner - RailInset, Enumerable.Range(1, pictures.Count).Select(number =>
                Marked(PictureChoice(tool, number, () => screen.SelectTexture(tool, number)), screen.PanelManager!)));
        }
        foreach (var scroll in panels.OfType<SceneObject>().Select(panel => panel.Get<ScrollView>()))
        {
            scroll.Grabbed += screen.StartScroll;
            scroll.LetGo += _ => screen.EndScroll();
        }
        return Area("Choices", panels.OfType<SceneObject>().Select(panel => panel.Inactive()));
    }

    // A stamp is known by its shape, so it shows whole; a pattern or a background fills its drop, as paint would.
    static SceneObject PictureChoice(PaintTool tool, int number, Action chosen) => tool.Type == ToolType.Stamp
        ? PictureSwatch($"Picture {number}", tool.Texture(number)!, chosen, SwatchSize)
        : Swatch($"Picture {number}", tool.Texture(number)!, chosen, SwatchSize);

    /// <summary>Under the buttons, across the part of the rail between two fractions of its width.</summary>
    static void PlacePanel(SceneObject panel, float left, float right, float buttonsHeight)
    {
        var top = buttonsHeight + Metrics.Gap / 2;
        panel.Spanning(left, 0, right, 1).Sized(0, -top).At(0, -top).Box.Pivot = Anchor.Top;
    }

    /// <summary>A sheet under one of the two buttons that grows out of them; it starts closed.</summary>
    static SceneObject RailPanel(string name) =>
        new SceneObject(name).Setting(panel => panel.Scale = new Vector2(ClosedPanel))
            .With(new Plate(Palette.Cream) { Corner = RailCorner, Rim = 8 }, new Group { Alpha = 0, Interactable = false, BlocksPointer = false }, new Blocker());

    /// <summary>Shows the tool in force, on a raised disc; it opens the tools.</summary>
    static SceneObject ToolButtonOfRail(PaintTool first) =>
        Pressable("Tool Button", Area("Face",
                Area("Shine").With(new Drawing(PaintShine) { Cached = true }),
                Area("Art").Inset(ToolSize * 0.1f).With(new Picture(Assets.Art(first.Art)))))
            .Sized(ToolSize);

    /// <summary>A blob of the colour in force, or the picture that the tool paints with; it opens them all.</summary>
    static SceneObject ColorButtonOfRail() =>
        Pressable("Colour Button", Area("Face",
                Area("Disc").With(new Plate(new Hue(PaintColors.All[0].Color, Palette.Ink)) { Corner = Plate.Round, Rim = 7 }),
                Area("Texture").Inset(12).With(new Picture { Fit = PictureFit.Cover }, new Clip(ToolSize / 2)).Inactive()))
            .Sized(ToolSize);
}
