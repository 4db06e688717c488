/*
 * Builds the whole neon or chalk screen in one pass and wires it together. Assemble makes the
 * world first (cameras, board, line templates), then the tools and buttons, then the layout around
 * the drawing, and last the tutorial and the GameManager, which receive the objects made before
 * them. Parts that need something built later either look it up when clicked or are attached once
 * it exists, so the order of the steps matters. The private helpers each build one piece, and
 * several hand inner objects back through out parameters.
 */
using Ostrelle.Frescalo.Logic;

/// <summary>The screen of the neon and the chalk game: the picture on its board between the rails of tools.</summary>
public static class StrokeScreen
{
    /// <summary>World units from the middle of the view to its top at the starting zoom; the picture is a square this tall twice.</summary>
    const float HalfHeight = 5;

    /// <summary>
    /// The magnifier shows 3.2 world units from top to bottom, on a view 244 wide: its size of 260
    /// less an inset of 8 on each side.
    /// </summary>
    const float MagnifierHalfHeight = 1.6f, MagnifierSize = 260, RailGap = 12, DrawingCorner = 40, FrameRim = 10, ArrowSize = 100, ArrowInset = 14, CursorSize = 60;
    /// <summary>
    /// The right rail comes to 100 + 92 + 3 * 12 = 228, enough for the tool column and the choices
    /// column side by side with gaps.
    /// </summary>
    const float LeftRail = StrokeTools.ButtonSize + 2 * Metrics.Margin, RailWidth = StrokeTools.ButtonSize + StrokeTools.ContentSize + 3 * RailGap;

    /// <summary>From the screen's right edge to the drawing: the rail, and a gap between the rail and the frame's rim.</summary>
    const float RightRail = RailWidth + Metrics.Margin + FrameRim + RailGap;

    /// <summary>
    /// Both games share this one layout; the flag picks the look and is passed on to the manager.
    /// </summary>
    public static SceneObject Assemble(bool chalk)
    {
        var look = chalk ? StrokeLook.Chalk() : StrokeLook.Neon();
        // The board paints its own ground, over the whole of any view that the zoom and the pan allow.
        var camera = new Camera { HalfHeight = HalfHeight, LayerMask = StrokeLayers.CameraMask };
        // It shares the main camera's layer mask, so both see the same layers, and its background
        // is the board's ground colour, which keeps the two views alike.
        var magnifier = new Camera { HalfHeight = MagnifierHalfHeight, Background = look.Board.Ground, LayerMask = StrokeLayers.CameraMask };
        // This one zoom is used in four places: on the main camera's object, by the zoom buttons
        // in the left column, by the tutorial, and as the way to reach the camera's object when
        // dragging is added below.
        var zoom = new CameraZoom { targetCamera = camera, Input = App.Input, Clock = App.Clock };
        var background = new BoardBackground
        {
            Look = look.Board,
            PictureArea = Rect.Around(Vector2.Zero, new Vector2(2 * HalfHeight)),
        };
        // The board gets the same camera and the same starting half height as the view, so a
        // change to HalfHeight moves the camera, the picture area and the board together.
        var board = new StrokeBoard { View = camera, StartHalfHeight = HalfHeight, Ground = look.Board.Ground, Under = background };

        // The drip is created inside the first template's arguments and only then listed as a
        // child of its own, so that template must stay ahead of it. The templates are inactive and
        // serve to be copied: Line copies the drip and switches the copy on.
        var world = new SceneObject("World",
            new SceneObject("MainCamera").With(camera, zoom),
            new SceneObject("MagnifierCamera").With(magnifier, new CursorZoomCamera { mainCam = camera, Input = App.Input, Clock = App.Clock }),
            new SceneObject("Background") { Layer = StrokeLayers.Contents }.With(background),
            new SceneObject("FreeArea").As(out var freeArea),
            new SceneObject("DrawArea").As(out var drawArea),
            new SceneObject("Board").With(board),
            new SceneObject("Templates",
                LineTemplate("LineTemplate", look.Stroke, dripTemplate: DripTemplate(out var drip)).As(out var lineTemplate),
                LineTemplate("ChildLineTemplate", look.Core).As(out var childTemplate),
                drip,
                new SceneObject("StampTemplate").With(new Picture { Fit = PictureFit.Inside }).Inactive().As(out var stampTemplate)));

        var tools = StrokeTools.Build(look, App.Chance, out var firstTool, out var contents);
        var swatches = look.Colors.Select((color, i) => ColorSwatch(i, color)).ToList();
        // The index comes from the position in the list, so the first width gets the name
        // Thickness 1 and the smallest dot.
        var thicknesses = look.Widths.Select(ThicknessButton).ToList();

        var navigation = new OpenScene();
        // No click action is given yet, because the manager whose Capture it runs is built further
        // down.
        var home = HomeButton(null).With(navigation);
        var undo = RoundButton("Undo", Glyph.Undo, Palette.Grape, UIEvents.UndoClickEvent).With(new Group());
        var redo = RoundButton("Redo", Glyph.Redo, Palette.Grape, UIEvents.RedoClickEvent).With(new Group());
        // Both eye pictures lie on the same disc, the closed one faded to 0.35. The manager finds
        // them by these names, so a renamed child must be renamed there too.
        var eye = Pressable("Picture Toggle", Disc(Palette.Teal,
                Art("eye", 76).Named("EyeOpen"),
                Art("eye", 76).Named("EyeClose").With(new Group { Alpha = 0.35f })),
            () => GameManager.Instance?.EnableDisableBg()).Sized(Metrics.RoundButton).With(new Group());
        var trash = TrashDialog();
        var tutorial = TutorialOverlay(out var lesson, out var dim, out var pointToHand, out var pointToPicture);
        // The hand is searched for by its feature and not by position, because the neon screen has
        // 13 tools and the chalk screen 10. Each tool button carries a Tool, which the search
        // relies on; if none matched, the result would be null.
        SceneObject? HandTool() => tools.Find(tool => tool.Get<Tool>().feature == Tool.ToolFeature.Hand);
        pointToHand.With(new PointAt(HandTool));

        // These four insets fix the drawing's edges, and the frame and the arrows are placed from
        // the same constants. A change here has to be carried over to them.
        var drawing = new SceneObject("Drawing",
                Area("View").With(new CameraWindow(camera)).As(out var boardView),
                MagnifierWindow(magnifier).Inactive().As(out var magnifierWindow),
                // Its tip, the lower left corner, is where the line begins.
                new SceneObject("Cursor").Sized(CursorSize).Pinned(Anchor.BottomLeft).Inactive().As(out var cursor))
            .Filling(LeftRail, Metrics.Gap, RightRail, Metrics.TopBar)
            .With(new Clip(DrawingCorner), new GridHandler { Ui = App.Ui, Input = App.Input }, new Blocker());

        // The out parameters hand back the panels that the manager later opens and closes, so they
        // must be filled before it is built.
        var grid = Area("Grid",
            SizePanel(thicknesses).As(out var sizePanel),
            LeftColumn(zoom).As(out var sizeGrid),
            ToolRail(look.Board.Ground, tools, swatches, contents, out var colorPanel, out var toolPanel, out var colorGrid, out var contentsList, out var mainGrid));

        // Undo, redo and the bin go through UIEvents, while the eye and the camera call the
        // current GameManager directly and do nothing when there is none.
        var topBar = TopBar(home, Spacer(), undo, redo, RoundButton("Bin", Glyph.Bin, Palette.Coral, UIEvents.ShowTrashConfirmDialog), eye, Spacer(),
            RoundButton("Camera", Glyph.Camera, Palette.Leaf, () => GameManager.Instance?.SaveToGallary()));
        // The offsets run from opposite edges, hence the minus on the right. Both arrows end up 14
        // inside the drawing, since LeftRail and RightRail are where its sides lie.
        var controls = Area("Controls",
                topBar,
                ShapeArrow("Previous Picture", Glyph.Left, Anchor.Left, LeftRail + ArrowInset, UIEvents.PreviousButtonClickEvent),
                ShapeArrow("Next Picture", Glyph.Right, Anchor.Right, -RightRail - ArrowInset, UIEvents.NextButtonClickEvent))
            .With(new Group());
        // The rails sit under grid, the top bar and the arrows under controls. A new control
        // placed outside both would not be in the capturer's list.
        var capturer = new ScreenShotCamptureComponent { DisableObject = [grid, controls] };
        // The frame's insets are each FrameRim smaller than the drawing's, so it sticks out by 10
        // all round. It is listed before the drawing, which covers its middle, and the trash
        // dialog is listed last.
        var screen = Screen(Backdrops.Spotted(look.Hue, () => UnderTheBoard(board, drawing, boardView)),
            new SceneObject("Frame").Filling(LeftRail - FrameRim, Metrics.Gap - FrameRim, RightRail - FrameRim, Metrics.TopBar - FrameRim)
                .With(new Drawing((painter, rect) => DrawFrame(painter, rect, look.Hue))),
            drawing,
            grid,
            controls,
            tutorial,
            trash);

        // The scroll list is found by the name Tools, which ToolRail gives it. The lesson area,
        // the dimming picture and both hands come from TutorialOverlay.
        var screenTutorial = new ScreenZoomTutrial
        {
            Zoom = zoom,
            Preferences = App.Preferences,
            Log = App.Log,
            DisableBtn = lesson,
            Indicator = pointToHand,
            DragIndicator = pointToPicture,
            TutrialBg = dim.Get<Picture>(),
            ToolList = grid.Child("Tools").Get<ScrollView>(),
            ShowTools = () =>
            {
                // Pressed only while the panel is hidden, so a panel that is already open is left
                // as it is.
                if (!GameManager.IsShown(toolPanel)) GameManager.Instance?.OnClickMainToolBtn();
            },
        };
        // The shield object was built before the tutorial existed, so its behaviour is attached
        // here. The hand tool and the chosen state are passed as functions and read when asked
        // for, not fixed now.
        lesson.Child("Shield").With(new LessonShield { Hand = HandTool, Drawing = drawing, HandChosen = () => screenTutorial.ClickOnDragButton });
        // Dragging joins the zoom on the main camera's object; it waits until here because it
        // needs the tutorial.
        zoom.Owner.With(new CameraDrag { targetCamera = camera, Tutorial = screenTutorial, Input = App.Input, Clock = App.Clock, Preferences = App.Preferences });
        // The manager gets direct references to what it steers. Several are looked up by child
        // name (Colour Button, Tool Button, EyeOpen, EyeClose, View), so those names are part of
        // the contract with the helpers that build them.
        var manager = new GameManager
        {
            isChack = chalk,
            drawCamera = camera,
            Board = board,
            BackgroundImg = background,
            FreeArea = freeArea,
            DrawArea = drawArea,
            lineTemplate = lineTemplate,
            childLineTemplate = childTemplate,
            paintLineTemplate = drip,
            stampTemplate = stampTemplate,
            EyeOpen = eye.Child("EyeOpen"),
            EyeClose = eye.Child("EyeClose"),
            EyeButton = eye.Get<Button>(),
            Grid = grid,
            HomeButton = home,
            TrashDailog = trash,
            UndoButton = undo.Get<Button>(),
            RedoButton = redo.Get<Button>(),
            CurrentTool = firstTool,
            Thicknesses = [.. thicknesses.Select(button => button.Get<ThicknessSize>())],
            ColorGrid = colorGrid,
            ContentsList = contentsList,
            ColorPanel = colorPanel,
            ToolGrid = toolPanel,
            MainGrid = mainGrid,
            SizeGrid = sizeGrid,
            ColorBtn = mainGrid.Child("Colour Button"),
            ColorBtnSprt = Assets.Art("artist-palette"),
            ToolBtn = mainGrid.Child("Tool Button"),
            SizePanel = sizePanel,
            canvasGroup = controls.Get<Group>(),
            DrawingSound = new SoundSource { Loop = true },
            ScreenZoomTutrial = screenTutorial,
            Capturer = capturer,
            cursor = cursor,
            CursorZoomOutput = magnifierWindow.Child("View").Get<CameraWindow>(),
            Given = RunParts.OfThisRun(),
        };
        // Completes the home button now that the manager exists.
        home.Get<Button>().Clicked = manager.Capture;
        // The sound, the tutorial and the capturer are the very objects the manager already holds,
        // added here as components of the scene. Taking the first swatch needs a look with at
        // least one colour.
        return AppScene.Of(VantorSceneNames.Neon_Paint, world, screen)
            .With(manager, manager.DrawingSound, new UIEvents(), screenTutorial, capturer, new CheckTime(), new FirstColor(swatches[0]));
    }

    /// <summary>
    /// A plate's rim and lip about the drawing, without the plate's face: the drawing covers it, and a face this large
    /// would cost a frame's worth of pixels twice over.
    /// </summary>
    // The board covers the whole drawing area with its opaque ground whenever it is shown, clear of the area's round corners.
    static Rect UnderTheBoard(StrokeBoard board, SceneObject drawing, SceneObject view)
    {
        // An empty area means that nothing can be counted as covered. One failed condition is
        // enough: a board or view that is not running or not live, or a ground even slightly
        // see-through, such as alpha 0.99.
        if (board is not { IsRunning: true, Owner.IsLive: true, Ground.A: >= 1, View.IsRunning: true } || !view.IsLive)
            return default;
        var area = drawing.WorldRect;
        // The corner radius is in layout units and the area in world units, so it is scaled by the
        // ratio of the widths. With a drawing 1000 wide that spans 500 in the world, 40 becomes
        // 20, taken off each side.
        return area.Grown(-DrawingCorner * area.Width / drawing.Rect.Width);
    }

    static void DrawFrame(Painter painter, Rect rect, Hue hue)
    {
        const float Corner = DrawingCorner + FrameRim, Drop = 7;
        // The shadow and the lip only show below the plate, so just a strip at the bottom is
        // painted. It is tall enough for both round corners plus the shift, 2 * 50 + Lip + 7, but
        // no taller than the frame itself.
        var foot = rect with { Height = MathF.Min(rect.Height, 2 * Corner + Metrics.Lip + Drop) };
        painter.Box(foot.Moved(0, -Metrics.Lip - Drop), Palette.Shadow.WithAlpha(Palette.Shadow.A / 2), Corner);
        painter.Box(foot.Moved(0, -Metrics.Lip), hue.Lip, Corner);
        // A pen draws half its width to each side of the outline. Pulling the outline in by 5 puts
        // the rim's outer edge on the frame's edge and its inner edge on the drawing's, with a
        // middle radius of 45.
        painter.Box(rect.Grown(-FrameRim / 2), Ink.Pen(Color.White, FrameRim), Corner - FrameRim / 2);
    }

    /// <summary>
    /// Line finds its renderer on its own object, so the two must be added together. Without a drip
    /// template, as for the core line, Line.CreatePaintLine returns without making a drip.
    /// </summary>
    static SceneObject LineTemplate(string name, Material material, SceneObject? dripTemplate = null) =>
        new SceneObject(name) { Layer = StrokeLayers.Contents }
            .With(new LineRenderer { Material = material }, new Line { paintLineTemplate = dripTemplate, Clock = App.Clock, Chance = App.Chance })
            .Inactive();

    /// <summary>
    /// The renderer has no material here because Line.CreatePaintLine sets material, colour and
    /// sorting order on each copy before it starts.
    /// </summary>
    static SceneObject DripTemplate(out SceneObject drip) =>
        drip = new SceneObject("PaintLineTemplate") { Layer = StrokeLayers.Contents }.With(new LineRenderer(), new PaintLine { Clock = App.Clock }).Inactive();

    /// <summary>
    /// A plain colour is wrapped in a gradient, the form in which Line takes its colour.
    /// </summary>
    static SceneObject ColorSwatch(int index, Color color) =>
        Swatch($"Colour {index + 1}", color).WithRing().With(new CustomColor { Color = new Gradient(color) });

    /// <summary>
    /// The click is set last because it passes on the ThicknessSize of this same button, which has
    /// to be attached first.
    /// </summary>
    static SceneObject ThicknessButton(float width, int index) => Pressable($"Thickness {index + 1}",
            Disc(Palette.Cream, ThicknessDot(() => index)),
            new Button())
        .Sized(StrokeTools.ButtonSize).WithRing().With(new ThicknessSize { value = width })
        .Setting(button => button.Get<Button>().Clicked = () => UIEvents.ThicknessSizeEvent(button.Get<ThicknessSize>()));

    /// <summary>
    /// The index is a function so that it is read at each painting: fixed for the buttons in the
    /// panel, the current choice for the one in the left column. Indexes 0, 1 and 2 give radii of
    /// 10, 22 and 34.
    /// </summary>
    static SceneObject ThicknessDot(Func<int> index) => Area("Dot").With(new Drawing((painter, rect) =>
        painter.Circle(rect.Centre, 10 + 12 * index(), Palette.Ink)));

    /// <summary>The thicknesses in a row, which comes out beside the thickness button and goes back under the column.</summary>
    static SceneObject SizePanel(List<SceneObject> thicknesses) =>
        new SceneObject("Thickness Panel", new SceneObject("Thicknesses", [.. thicknesses]).Inset(RailGap)
                .With(new LineLayout(Axis.Horizontal) { Gap = RailGap }))
            .Sized(thicknesses.Count * (StrokeTools.ButtonSize + RailGap) + RailGap, StrokeTools.ButtonSize + 2 * RailGap)
            .Pinned(Anchor.TopLeft, LeftRail, -Metrics.TopBar + RailGap)
            .With(new Plate(Palette.Cream) { Rim = 0, Corner = DrawingCorner }, new Group());

    /// <summary>The thickness button, which wears the chosen thickness, and the zoom buttons.</summary>
    static SceneObject LeftColumn(CameraZoom zoom) =>
        new SceneObject("Sizes",
                Pressable("Thickness", Disc(Palette.Cream, ThicknessDot(() => GameManager.Instance?.ChosenThickness ?? 0)),
                    () => GameManager.Instance?.MoveInSizeGrid()).Sized(StrokeTools.ButtonSize),
                HoldButton("Zoom In", Glyph.Plus, zoom.OnZoomInPress, zoom.OnZoomInPressRelease),
                HoldButton("Zoom Out", Glyph.Minus, zoom.OnZoomOutPress, zoom.OnZoomOutPressRelease))
            .Spanning(0, 0, 0, 1).Sized(LeftRail, -Metrics.Gap - Metrics.TopBar).At(LeftRail / 2, (Metrics.Gap - Metrics.TopBar) / 2)
            .With(new LineLayout(Axis.Vertical) { Gap = RailGap, Alignment = 0 }, new Group());

    /// <summary>
    /// The colour button and the tool button side by side, and under each the panel that it opens: the colours, or the
    /// tool's own choices, under the colour button, the tools under the tool button. Both panels start closed.
    /// </summary>
    static SceneObject ToolRail(
        Color board, List<SceneObject> tools, List<SceneObject> swatches, List<SceneObject> contents,
        out SceneObject colorPanel, out SceneObject toolPanel, out SceneObject colorGrid, out SceneObject contentsList, out SceneObject mainGrid)
    {
        // The button strip is 100 + 24 = 124 high, so the panels start 136 below the rail's top,
        // leaving a gap of 12.
        const float ButtonsHeight = StrokeTools.ButtonSize + 2 * RailGap, PanelsTop = ButtonsHeight + RailGap;
        // The columns are 104 and 112 wide, which leaves 12 of the rail's 228 between them.
        var (colorWidth, toolWidth) = (StrokeTools.ContentSize + RailGap, StrokeTools.ButtonSize + RailGap);
        // The x value serves as anchor and pivot at once: 0 holds the panel to the left edge, 1 to
        // the right. With the pivot at the top, it grows downwards from under its button. Closed
        // means scale zero, alpha zero and no input, so opening has to undo all of these.
        SceneObject Below(SceneObject panel, float x, float width) => panel.Spanning(x, 0, x, 1).Sized(width, -PanelsTop).At(0, -PanelsTop)
            .Setting(item => (item.Box.Pivot, item.Scale) = (new Vector2(x, 1), Vector2.Zero))
            .With(new Plate(Palette.Cream) { Rim = 0, Corner = DrawingCorner }, new Group { Alpha = 0, Interactable = false, BlocksPointer = false }, new Blocker());
        // Each button is shifted to stand centred over its panel: 2 from the left for the colours,
        // 6 from the right for the tools. Colours and choices are two lists in one panel, handed
        // out separately so that one can be shown in place of the other.
        return new SceneObject("Rail",
                new SceneObject("Rail Buttons",
                        // The chosen colour on a patch of the board, as the tool button wears its tool: white chalk
                        // would be lost on the cream rail.
                        Pressable("Colour Button", Area("Face",
                                Area("Well",
                                    Area("Board", Area("Disc").Inset(10).With(new Plate(Palette.Cream) { Corner = Plate.Round, Rim = 5 }))
                                        .Inset(8).With(new Plate(new Hue(board, board)) { Corner = Plate.Round, Rim = 0 }),
                                    Area("Sprite").Inset(14).With(new Picture()).Inactive())
                                .With(new Plate(Palette.Cream) { Corner = Plate.Round, Rim = 7 })),
                            () => GameManager.Instance?.OnClickColorBtn()).Sized(StrokeTools.ButtonSize).Pinned(Anchor.Left, (colorWidth - StrokeTools.ButtonSize) / 2),
                        Pressable("Tool Button", Area("Face", Area("Tool Face")), () => GameManager.Instance?.OnClickMainToolBtn())
                            .Sized(StrokeTools.ButtonSize).Pinned(Anchor.Right, -(toolWidth - StrokeTools.ButtonSize) / 2))
                    .Along(Anchor.Top, ButtonsHeight).With(new Plate(Palette.Cream) { Rim = 0, Corner = DrawingCorner }, new Blocker(), new Group()).As(out mainGrid),
                Below(new SceneObject("Colour Panel",
                        ScrollList("Colours", Axis.Vertical, RailGap, DrawingCorner, swatches).As(out colorGrid),
                        ScrollList("Choices", Axis.Vertical, RailGap, DrawingCorner, contents).As(out contentsList)), 0, colorWidth).As(out colorPanel),
                Below(new SceneObject("Tool Panel", ScrollList("Tools", Axis.Vertical, RailGap, DrawingCorner, tools)), 1, toolWidth).As(out toolPanel))
            .Spanning(1, 0, 1, 1).Sized(RailWidth, -Metrics.Gap - Metrics.TopBar)
            .At(-(RailWidth / 2 + Metrics.Margin), (Metrics.Gap - Metrics.TopBar) / 2);
    }

    /// <summary>A round arrow at one side of the drawing that goes to the next or the previous picture.</summary>
    static SceneObject ShapeArrow(string name, Glyph glyph, Vector2 side, float x, Action clicked) =>
        RoundButton(name, glyph, Palette.Sun, clicked, ArrowSize).Pinned(side, x, (Metrics.Gap - Metrics.TopBar) / 2);

    /// <summary>
    /// One event reports both changes: true runs the press action, false the release.
    /// </summary>
    static SceneObject HoldButton(string name, Glyph glyph, Action press, Action release) =>
        RoundButton(name, glyph, Palette.Sun, size: StrokeTools.ButtonSize)
            .Setting(button => button.Get<Button>().HeldChanged += held => (held ? press : release)());

    /// <summary>
    /// The inset of the view equals the width of the rim, so the picture begins where the rim ends.
    /// </summary>
    static SceneObject MagnifierWindow(Camera magnifier) => new SceneObject("Magnifier",
            new SceneObject("View").Inset(8).With(new CameraWindow(magnifier)).With(new Clip(MagnifierSize / 2)))
        .Sized(MagnifierSize).Pinned(Anchor.TopRight, -Metrics.Gap, -Metrics.Gap)
        .With(new Plate(Palette.Cream) { Corner = Plate.Round, Rim = 8 });

    /// <summary>
    /// Neither button clears anything itself; both raise the same event, with true for yes and
    /// false for no.
    /// </summary>
    static SceneObject TrashDialog() => Dialog("Trash Dialog", new Vector2(640, 420),
            Art("wastebasket", 150).At(0, 70),
            Row(80,
                RoundButton("NoButton", Glyph.Close, Palette.Coral, () => UIEvents.TrashConfirmDialogEvent(false), 130),
                RoundButton("YesButton", Glyph.Tick, Palette.Leaf, () => UIEvents.TrashConfirmDialogEvent(true), 130))
                .Sized(340, 130).At(0, -95))
        .Inactive();

    /// <summary>
    /// The dim layer starts fully transparent and reaches beyond the screen on three sides, while
    /// the shield covers the whole area, rail included. The second hand sways sideways to show a
    /// drag.
    /// </summary>
    static SceneObject TutorialOverlay(out SceneObject lesson, out SceneObject dim, out SceneObject pointToHand, out SceneObject pointToPicture) => Area("Tutorial",
        Area("Lesson",
            // The rail stays lit: the lesson is about a button on it.
            new SceneObject("Dim").Filling(-Metrics.Banner, -Metrics.Banner, RightRail, -Metrics.Banner).With(new Picture { Color = Color.Black.WithAlpha(0) }).As(out dim),
            new SceneObject("Shield").Filling().With(new Blocker())).As(out lesson),
        PointingHand().As(out pointToHand),
        PointingHand().CentredOn(Anchor.Centre).With(new Sway { Move = new Vector2(60, 0), Period = 1.6f }).As(out pointToPicture));
}
