namespace colvarra;

/// <summary>
/// The painting scene: the character fills the screen, with home at the top left and the tools at the right: a column of
/// tabs, and beside it the chosen tool's panel of colours, patterns or stickers.
/// </summary>
public static class ColvarraScreen
{
    /// <summary>A colour's drop is drawn five units inside its button, so a button of this size shows a drop of the smallest control's size.</summary>
    const float ItemSize = Metrics.SmallestControl + 10, RailGap = 12, TabsWidth = ItemSize + 2 * RailGap;

    /// <summary>A panel's cell leaves room around its item for the chosen one, grown and ringed.</summary>
    const float CellSize = ItemSize + RailGap, PanelWidth = 2 * CellSize + 3 * RailGap;

    /// <summary>
    /// The tabs' sheet reaches this far left of their column, so that a brush tab stepping out of the column and a chosen
    /// tab, grown, stay on it and clear of the panel.
    /// </summary>
    const float StepRoom = ColvarraManager.MagicSlide + RailGap;

    /// <summary>The panel and the tabs' sheet stand apart by a gap; the panel hides behind the sheet.</summary>
    const float RailWidth = PanelWidth + RailGap + StepRoom + TabsWidth;

    const int Choices = 12;

    public static SceneObject Assemble()
    {
        var member = SelectedCharacter.Current ?? CastMember.All[0];
        SelectedCharacter.Current = member;
        // A character that has not been painted to the end starts from its skeleton as stored.
        if (!DrawOrAnimatePanel.IsFinished(member, App.Preferences)) member.ReloadSkeleton();
        var figureArea = changeVexilTextures.Show(member, App.Clock, App.Log, out var figure);
        var handPath = new PathFollower { Clock = App.Clock };
        var hand = PointingHand().With(handPath).Inactive();
        var forwardHand = PointingHand(120).At(0, -Metrics.SmallestControl / 2).Inactive();
        var fade = new Group();
        var (backDim, forwardDim) = (new Group(), new Group());
        var sparkle = Sparkle();
        // The rail changes only when a tab or a choice is pressed, slides or pulses, and costs about a fifth of a frame to draw.
        var railPicture = new Retained { FollowsChanges = true };
        var back = RoundButton("Back", Glyph.Left, Palette.Sun).With(backDim);
        var forward = RoundButton("Forward", Glyph.Right, Palette.Sun).With(forwardDim).Containing(forwardHand);
        var home = HomeButton(null);
        var toolTabs = new[]
        {
            Tab("Magic Brush", Art("magic-wand", ItemSize)).Containing(new SceneObject("Sparkle").CentredOn(Anchor.Centre).With(sparkle)),
            Tab("Brush", Art("paintbrush", ItemSize)),
        };
        var manager = new ColvarraManager
        {
            changeVexilTex = figure,
            Hand = hand,
            HandPath = handPath,
            ForwardHand = forwardHand,
            ToolPanels = fade,
            customPatterns = [.. Enumerable.Range(1, Choices).Select(i => Assets.Bitmap($"Pattern_screen_bg/{i}"))],
            Stickers = [.. Enumerable.Range(1, Choices).Select(i => Assets.Bitmap($"Stamps/{i}"))],
            RainbowPattern = Assets.Bitmap("Brushes/Rainbow"),
            CustomBrush = Assets.Bitmap("Brushes/Star"),
            // The star is a white shape, which takes on the magic brush's colour.
            overrideCustomBrushColor = true,
            radialFillTexture = FillShading.Gradient(),
            BackButton = backDim,
            ForwardButton = forwardDim,
            pencilMagicSubBtn = toolTabs[0],
            pencilMainBtn = toolTabs[1],
            particleEffect = sparkle,
            ToolsPicture = railPicture,
            playAudio = new PlayAudio { Resources = App.Resources },
            Given = RunParts.OfThisRun(),
        };
        var replay = RoundButton("Replay", Glyph.Again, Palette.Grape).Inactive();
        var shapes = new Shapes { quillary = manager, Button = replay };
        replay.Get<Button>().Clicked = shapes.NextImage;
        home.Get<Button>().Clicked = manager.LoadMainScene;
        back.Get<Button>().Clicked = manager.BackImage;
        forward.Get<Button>().Clicked = manager.NextImageBtn;
        figure.Visual.Clipped = true;
        figure.Visual.Kept = true;
        // The figure reaches to the screen's edges, under the buttons and the tools; the part that it frames lies clear of
        // them, and of the banner.
        figureArea.Containing(hand).With(manager, manager.playAudio.audio, manager.PenSound, shapes).Filling(bottom: -Metrics.Banner);
        figure.Clearance = (Metrics.Margin, Metrics.Banner + Metrics.Gap, RailWidth + 2 * Metrics.Margin, Metrics.TopBar - Metrics.Gap);

        // The tabs in the order of their tools: the textured brush, the brush, patterns, fill, stickers and the eraser.
        SceneObject?[] grids =
        [
            ColorGrid("Magic Colors", manager), ColorGrid("Colors", manager), PatternGrid(manager.customPatterns, manager),
            FillGrid(manager), StickerGrid(manager.Stickers, manager), null,
        ];
        var slider = Panel("Tool Panel", grids).Along(Anchor.Left, PanelWidth);
        foreach (var grid in grids) grid?.Inset(RailGap);
        var sheet = new SceneObject("Tabs Sheet").Along(Anchor.Right, TabsWidth + StepRoom).With(new Plate(Palette.Cream) { Rim = 0 }, new Blocker());
        var tabs = new SceneObject("Tabs").Along(Anchor.Right, TabsWidth)
            .With(new LineLayout(Axis.Vertical) { Gap = RailGap, Padding = RailGap, Alignment = 0 });
        var switcher = new SwitchToolsSubGrid
        {
            ToolGrids = grids,
            ToolBtn = [.. new[]
            {
                toolTabs[0], toolTabs[1],
                Tab("Patterns", Blot(manager.customPatterns[0])),
                Tab("Fill", new SceneObject("Bucket").With(new Drawing((painter, rect) => Bucket(painter, rect, manager.PaintColor)))),
                Tab("Stickers", new SceneObject("Sticker").With(new Picture(manager.Stickers[0]))), Tab("Eraser", Art("sponge", ItemSize)),
            }],
            SubGridBackGround = slider,
            HiddenX = PanelWidth + RailGap + StepRoom,
            Painter = manager,
        };
        // Shown top to bottom: brush, magic brush, patterns, fill, stickers, eraser.
        foreach (var tab in new[] { 1, 0, 2, 3, 4, 5 })
        {
            var index = tab;
            tabs.Add(switcher.ToolBtn[index]).Get<Button>().Clicked = () => switcher.OnClickSwitchGrid(index);
        }
        // The tabs pulse first, top to bottom, then the buttons along the top.
        manager.ButtonEffect = [.. tabs.Children, home, back, forward];
        // The rail clips the panels as they slide; it reaches below the sheets for their lips.
        var sheets = Area("Sheets", slider, sheet, tabs).Filling(bottom: Metrics.Lip);
        var rail = Area("Rail", new SceneObject("Tool Rail", sheets).Along(Anchor.Right, RailWidth).With(switcher, fade, new Clip(Metrics.Corner), railPicture))
            .Filling(top: Metrics.Gap, bottom: Metrics.Margin - Metrics.Lip);
        rail.Children[0].X = -Metrics.Margin;
        (manager.toolsGridHolder, manager.ToolsAway, manager.topBtnsHolder) = (rail.Children[0], RailWidth + 2 * Metrics.Margin, [replay, back, forward]);

        return AppScene.Of(VantorSceneNames.ColvarraScene,
            CharacterScenes.GameScreen(Backdrop(member.Sheet.BackgroundColor), figureArea, rail, TopBar(
                home, Spacer(), replay, back, forward,
                new SceneObject("Beside Rail").Sized(RailWidth, 1))));
    }

    /// <summary>A small burst of stars from the magic brush as it steps out.</summary>
    static Particles Sparkle() => new()
    {
        Textures = [Assets.Bitmap("Brushes/Star"), Assets.Bitmap("Brushes/Sparkle")],
        Colors = [Palette.Sun.Face, Palette.Pink.Face, Palette.Sky.Face, Color.White],
        Burst = 24,
        Life = (0.5f, 1f),
        Size = (14, 32),
        Speed = (120, 420),
        Spin = (-180, 180),
        Drag = 2,
    };

    /// <summary>A calm wash in the character's own colour, which the child's paint stands out on.</summary>
    static SceneObject Backdrop(Color color) =>
        Backdrops.Painted((painter, rect) => Backdrops.Wash(painter, rect, Color.Lerp(color, Color.White, 0.55f), Color.Lerp(color, Color.White, 0.25f)));

    static SceneObject Tab(string name, SceneObject face) =>
        Pressable(name, Disc(Palette.Cream, face.Inset(10))).Sized(ItemSize);

    /// <summary>The rainbow and the ten paints, for a brush.</summary>
    static SceneObject ColorGrid(string name, ColvarraManager painter) => Grid(name, painter, panel =>
    [
        Item(ColvarraManager.Multi, Blot(painter.RainbowPattern!), target => panel.OnClick(target, isRainbow: true)),
        .. ColvarraManager.Colors.Select(paint => Item(paint.Name, Blot(paint.Color), target => panel.OnClick(target))),
    ]);

    /// <summary>The rainbow and the ten paints, for the fill.</summary>
    static SceneObject FillGrid(ColvarraManager painter) => Grid("Fill Colors", painter, panel =>
    [
        Item("Rainbow", Blot(painter.RainbowPattern!), panel.OnClickRainbowFloodFill),
        .. ColvarraManager.Colors.Select(paint => Item(paint.Name, Blot(paint.Color), panel.OnClickFloodFill)),
    ]);

    static SceneObject PatternGrid(IReadOnlyList<Bitmap> patterns, ColvarraManager painter) => Grid("Pattern Choices", painter, panel =>
        patterns.Select((pattern, i) => Item($"Pattern {i + 1}", Blot(pattern), target => panel.OnClick(target))));

    static SceneObject StickerGrid(IReadOnlyList<Bitmap> stickers, ColvarraManager painter) => Grid("Sticker Choices", painter, panel =>
        stickers.Select((sticker, i) => Item($"Sticker {i + 1}",
            Disc(Palette.Cream, new SceneObject("Picture").Inset(8).With(new Picture(sticker))), target => panel.OnClick(target))));

    static SceneObject Grid(string name, ColvarraManager painter, Func<AnimateToolsBackground, IEnumerable<SceneObject>> items)
    {
        List<SceneObject> children = [];
        var panel = new AnimateToolsBackground { Child = children, Painter = painter };
        children.AddRange(items(panel));
        return new SceneObject(name, children).With(panel, new GridLayout(2) { Gap = RailGap, CellAspect = 1 }).Inactive();
    }

    static SceneObject Blot(Rgba color) => Area("Face").With(new Drawing(Blob.Of((Color)color)) { Cached = true });

    static SceneObject Blot(Texture texture) => Area("Face").With(new Drawing(Blob.Of(texture)) { Cached = true });

    static SceneObject Item(string name, SceneObject face, Action<SceneObject> chosen)
    {
        SceneObject? item = null;
        item = Pressable(name, face, () => chosen(item!)).Sized(ItemSize).Containing(SelectionRing().With(new SelectionMark()).Inactive());
        return item;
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
