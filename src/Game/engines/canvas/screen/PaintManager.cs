using Dabrimo.Controllers;
using Dabrimo.Tools;

namespace Dabrimo;

/// <summary>
/// The paint screen: the tool, colour, picture and size in force, the rail that slides away while a line is drawn, the
/// drawing sound and the sparkle at a line's end, the scenery behind the page, the played count, and the ways out.
/// </summary>
public sealed class PaintManager : Component
{
    const float PanelSeconds = 0.3f, RailAway = 320, SizeButtonCount = 5, OverlayFadeSeconds = 0.5f, BackgroundSeconds = 2;
    const float ColorsAfterSeconds = 1, DimmedColorButton = 0.5f;

    /// <summary>Panel numbers of <see cref="OpenChildPanel"/> that are not child panels.</summary>
    public const int NoPanel = 111, ToolsPanel = 112, ColorsPanel = 113, NoPanels = 114, PenSizes = 225;

    /// <summary>The child panel of the plain colours.</summary>
    public const int ColorChoices = 1;
    const string BackgroundFolder = "Backgrounds";

    /// <summary>The scenery settles a little darker than drawn and half seen through the wash, so that the page stands out.</summary>
    static readonly Color BackgroundTint = new(0.88f, 0.88f, 0.88f, 0.45f);

    public static PaintManager? Instance => Sole<PaintManager>.Current;

    public required LineConfig LineConfig { get; init; }
    public required CanvasController Canvas { get; init; }
    public required SceneObject Rail { get; init; }
    public required Particles EndParticle { get; init; }
    public required SoundSource CurrnetPenSound { get; init; }
    public required SoundSource MouseUpSoundEffect { get; init; }

    /// <summary>Hold the clips that <see cref="MouseUpSoundEffect"/> takes at a line's end: colours, pictures, stamps.</summary>
    public SoundSource? ParticleSound { get; init; }

    public SoundSource? TaxtureSound { get; init; }
    public SoundSource? StampSound { get; init; }
    public required OpenScene openScene { get; init; }
    public required ScreenShotCamptureComponent Capture { get; init; }

    /// <summary>The tools of the rail; the first is in force when the screen opens.</summary>
    public required IReadOnlyList<PaintTool> Tools { get; init; }

    /// <summary>The buttons over the page, which fade while a line is drawn.</summary>
    public Group? gameplayUI { get; init; }

    /// <summary>Shows one of the scenery pictures, chosen at random, behind the page.</summary>
    public Picture? Background { get; init; }

    /// <summary>On the glitter screen: sparkles that trail the finger while it paints.</summary>
    public Particles? SparkleParticle { get; init; }

    /// <summary>The page's input, whose lines and fills keep the buttons away.</summary>
    public ScreenCameraController? Input { get; init; }

    /// <summary>The screen's own tune, if it has one.</summary>
    public soundPlayer? Music { get; init; }

    /// <summary>How many scenery pictures there are, numbered from 1.</summary>
    public int BackgroundCount { get; init; } = PaintTool.Backgrounds;

    /// <summary>Shows which tool, colour, picture and size are chosen.</summary>
    public PanelManager? PanelManager { get; init; }

    /// <summary>The tools' panel and the colours' panel, which open and close by tap.</summary>
    public SceneObject? MainPanel { get; init; }
    public SceneObject? ColorPanel { get; init; }

    /// <summary>The panels of the colour panel, one for each kind of choice; the index is the panel's number.</summary>
    public IReadOnlyList<SceneObject?> ChildPanel { get; init; } = [];

    /// <summary>Slides out beside its button and away when a line begins: the line sizes.</summary>
    public SceneObject? EraserPanel { get; init; }

    /// <summary>Where <see cref="EraserPanel"/> sits while away; it is out at 0.</summary>
    public float EraserPanelAway { get; init; } = -250;

    /// <summary>The list of the panel that shows, which the child scrolls.</summary>
    public ScrollView? CurrentScroll { get; set; }

    /// <summary>On a screen that paints with pictures first: the picture chosen when it opens, from 1.</summary>
    public int? startingTexture { get; init; }

    /// <summary>The line sizes, smallest first; size button i takes entry 5 - i.</summary>
    public float[] LineSize { get; private set; } = [0.2f, 0.4f, 0.6f, 0.8f, 1];

    public PaintTool CurrentTool { get; private set; } = PaintTool.Rail[0];
    public Color CurrentColor { get; private set; } = PaintColors.All[0].Color;
    public int LastSelectedLineSize { get; private set; } = 3;

    /// <summary>The picture of the tool in force, from 1.</summary>
    public int CurrentPicture => pictureOf.GetValueOrDefault(CurrentTool.Name, 1);
    public bool PlaySound { get; set; }

    /// <summary>
    /// The brush that the sponge gives way to: the brush of the tool chosen last other than the sponge, or of a brush or
    /// picture button of the screen.
    /// </summary>
    public Brush? CurrentBrush { get; set; }

    /// <summary><see cref="CurrentBrush"/> as it was when the last tool was chosen; a colour after the sponge takes it up again.</summary>
    public Brush? LastBrush { get; private set; }

    readonly Dictionary<string, Brush> brushes = [];
    float railHome;
    readonly Dictionary<string, int> pictureOf = [];

    // The page as it opened, to count it as played once the child has changed it.
    PaintCanvas? watchedPage;
    int openedVersion;
    bool counted;

    // The rail and the buttons are out of the way of a line.
    bool away;

    protected override void WhenEnabled()
    {
        Sole<PaintManager>.Current ??= this;
    }

    protected override void WhenDestroyed()
    {
        if (Sole<PaintManager>.Current == this) Sole<PaintManager>.Current = null;
    }

    protected override void WhenStarted()
    {
        KestroMivel.Core.ConstantsKestroMivelCore.isGamePlayedOnce = true;
        if (ServiceManager.Instance.NewGameManager.gameName == GameName.BoysColoring) LineSize = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f];
        App.Preferences.SetString("fromGamePlay", "gamplay");
        railHome = Rail.X;
        Music?.PlayOther();
        UpdateBackground();
        foreach (var panel in ChildPanel) panel?.ScaleTo(1, PanelSeconds);
        OnClickTool(StartingTool().Name);
        if (startingTexture is { } picture) SelectTexture(picture, quietly: true);
        After(ColorsAfterSeconds, () =>
        {
            if (!IsOpen(MainPanel) && !IsOpen(ColorPanel)) Open(ColorPanel);
        });
    }

    /// <summary>The tool whose brush is remembered for the drawing setting (the picture lists leave the pencil), else the first.</summary>
    PaintTool StartingTool()
    {
        var remembered = App.Preferences.GetString(Dabrimo.UI.LineControl.DefaultLineConfigName);
        return Tools.FirstOrDefault(tool => BrushOf(tool).Name == remembered) ?? Tools[0];
    }

    Brush BrushOf(PaintTool tool)
    {
        if (!brushes.TryGetValue(tool.Name, out var brush)) brushes[tool.Name] = brush = tool.Brush();
        return brush;
    }

    /// <summary>The colour button from now on opens that panel, and it opens now.</summary>
    public void SwitchFunction(int id)
    {
        ColorButtonOpens(id);
        OpenChildPanel(id);
    }

    void ColorButtonOpens(int id)
    {
        if (PanelManager?.ColorBtn?.Find<Button>() is { } button) button.Clicked = () => OpenChildPanel(id);
    }

    // The colour button sits in a group, which is dimmed while the sponge is in use: the sponge paints no colour.
    Group? ColorButtonGroup => PanelManager?.ColorBtn?.Parent?.Find<Group>();

    /// <summary>Dims the colour button and lets it take no taps while the sponge is in use.</summary>
    public void AssignEraserSound()
    {
        if (ColorButtonGroup is not { } group) return;
        (group.Alpha, group.Interactable, group.BlocksPointer) = (DimmedColorButton, false, false);
    }

    /// <summary>
    /// 112 opens or closes the tools' panel and 113 the colours' panel, each closing the other; 114 closes both; 225 slides
    /// the sizes out or away and closes both; 111 does nothing; any other number shows that child panel in the colours' panel.
    /// </summary>
    public void OpenChildPanel(int panelId)
    {
        switch (panelId)
        {
            case NoPanel: return;
            case ToolsPanel:
                Toggle(MainPanel);
                if (IsOpen(ColorPanel)) Close(ColorPanel!);
                return;
            case ColorsPanel:
                break;
            case NoPanels:
                ClosePanel();
                return;
            case PenSizes:
                MoveInPenSize();
                ClosePanel();
                return;
            default:
                for (var index = 0; index < ChildPanel.Count; index++) ChildPanel[index]?.Active = index == panelId;
                if (panelId >= 0 && panelId < ChildPanel.Count && ChildPanel[panelId] is { } shown) CurrentScroll = ScrollIn(shown) ?? CurrentScroll;
                break;
        }
        Toggle(ColorPanel);
        if (IsOpen(MainPanel)) Close(MainPanel!);
    }

    public void ClosePanel()
    {
        if (IsOpen(MainPanel)) Close(MainPanel!);
        if (IsOpen(ColorPanel)) Close(ColorPanel!);
    }

    /// <summary>Slides the sizes out when they are away, and away when they are out.</summary>
    public void MoveInPenSize()
    {
        if (EraserPanel is null) return;
        EraserPanel.MoveXTo(EraserPanel.X > EraserPanelAway / 5 ? EraserPanelAway : 0, PanelSeconds);
    }

    // A panel counts as open from the moment it has grown past a third; one that is still growing is closed.
    static bool IsOpen(SceneObject? panel) => panel is not null && panel.Scale.X > 0.3f;

    static void Toggle(SceneObject? panel)
    {
        if (panel is null) return;
        if (IsOpen(panel)) Close(panel);
        else Open(panel);
    }

    static void Open(SceneObject? panel)
    {
        if (panel is null) return;
        panel.ScaleTo(1, PanelSeconds);
        Fade(panel, 1);
    }

    static void Close(SceneObject panel)
    {
        panel.ScaleTo(0.1f, PanelSeconds);
        Fade(panel, 0);
    }

    // A closing panel takes no more taps, and what lies under it takes them.
    static void Fade(SceneObject panel, float alpha)
    {
        if (panel.Find<Group>() is not { } group) return;
        group.FadeTo(alpha, PanelSeconds);
        group.Interactable = group.BlocksPointer = alpha > 0;
    }

    static ScrollView? ScrollIn(SceneObject panel) =>
        panel.Find<ScrollView>() ?? panel.Subtree().Select(item => item.Find<ScrollView>()).FirstOrDefault(found => found is not null);

    /// <summary>Shows the child panel that holds the choices of a tool kind, and takes its list as the one scrolled.</summary>
    public void ActiveAbTestGrid(ToolType toolType)
    {
        int[] panelOf = [1, 1, 1, 1, 2, 5, 4, 1, 1, 3];
        var shown = (int)toolType is >= 0 and < 10 ? panelOf[(int)toolType] : 2;
        for (var index = 0; index < ChildPanel.Count; index++)
        {
            if (ChildPanel[index] is not { } panel) continue;
            panel.Active = index == shown;
            if (index == shown) CurrentScroll = ScrollIn(panel);
        }
    }

    public void StartScroll() => App.Log("Scrolling Start");

    public void EndScroll() => App.Log("Scrolling End");

    public void ShowMesssafe(string text) => App.Log(text);

    /// <param name="name">The name of a tool of the rail, or of its <see cref="ToolType"/>; case is ignored. Any other name changes nothing.</param>
    public void OnClickTool(string name)
    {
        var tool = Tools.FirstOrDefault(tool => string.Equals(tool.Name, name, StringComparison.OrdinalIgnoreCase))
            ?? Tools.FirstOrDefault(tool => string.Equals(tool.Type.ToString(), name, StringComparison.OrdinalIgnoreCase));
        if (tool is null) return;
        name = tool.Name;
        CurrentTool = tool;
        var position = Enumerable.Range(0, Tools.Count).First(index => Tools[index] == tool);
        PanelManager?.SelectTool(position);
        PanelManager?.BtnPressState(position);
        if (PanelManager is not null && tool.FirstColorEachTime)
            CurrentColor = PanelManager.DefaultColor = PanelManager.SaveDefaultColor;
        var brush = BrushOf(tool);
        LineConfig.Brush = brush;
        if (tool.Type != ToolType.Eraser) CurrentBrush = brush;
        if (tool.LineEnd != LineEndSound.Kept) TakeLineEndSound(tool.LineEnd == LineEndSound.Pictures ? TaxtureSound : ParticleSound);
        LastBrush = CurrentBrush;
        if (PanelOf(tool.Type) is { } panel) SwitchFunction(panel);
        // The bucket opens no panel of its own; its colour button offers the plain colours that it fills with, even
        // after a tool that painted with pictures.
        else if (tool.Type == ToolType.Default) ColorButtonOpens(ColorChoices);
        if (tool.Textures is not null) SelectTexture(pictureOf.GetValueOrDefault(name, 1), quietly: true);
        else ShowColor(CurrentColor);
        ChangeLineSize(LastSelectedLineSize);
        // The tools close; the panel that the tool just opened is still growing, and stays.
        OpenChildPanel(NoPanels);
        if (ColorButtonGroup is { } group) (group.Alpha, group.Interactable, group.BlocksPointer) = (1, true, true);
        SoundManager.Instance.PlayMainColorButtonSound();
    }

    /// <summary>
    /// The child panel that a tool's choices are in, which opens when the tool is chosen and which the colour button opens
    /// from then on. The bucket, the rainbow and the sponge open none.
    /// </summary>
    public static int? PanelOf(ToolType type) => type switch
    {
        ToolType.Marker or ToolType.LedPencil or ToolType.brush or ToolType.StackColor or ToolType.Pen or ToolType.spray => ColorChoices,
        ToolType.Giltor => 0,
        ToolType.Stamp => 5,
        ToolType.Pattern => 4,
        ToolType.bacground => 3,
        _ => null,
    };

    // On the glitter screen a colour or a picture is tried out with the panel kept open; elsewhere choosing closes it.
    bool ClosesOnChoice => Owner.Scene?.Name != nameof(VantorSceneNames.Full_PaintGlitterN);

    public void SelectColor(Color color)
    {
        // After the sponge, the tool it took over from comes back, when that one paints in colours.
        if (CurrentTool.Type == ToolType.Eraser && ColorToolOf(LastBrush) is { } before) OnClickTool(before.Name);
        if (CurrentTool.Textures is not null || CurrentTool.Type == ToolType.Eraser) OnClickTool(Tools.First(tool => tool.Textures is null && tool.Type != ToolType.Eraser).Name);
        CurrentColor = color;
        PanelManager?.DefaultColor = color;
        ShowColor(color);
        if (ClosesOnChoice) OpenChildPanel(NoPanels);
        SoundManager.Instance.PlayColorButtonSound();
    }

    void TakeLineEndSound(SoundSource? from)
    {
        if (from?.Clip is { } clip) MouseUpSoundEffect.Clip = clip;
    }

    /// <summary>The tool of the rail that paints in colours with this brush, if any.</summary>
    PaintTool? ColorToolOf(Brush? brush) => brush is null ? null
        : Tools.FirstOrDefault(tool => tool.Textures is null && tool.Type != ToolType.Eraser && brushes.TryGetValue(tool.Name, out var own) && own == brush);

    /// <summary>A picture of a tool's own panel: that tool is taken up first when another is in force.</summary>
    public void SelectTexture(PaintTool tool, int number)
    {
        if (CurrentTool != tool) OnClickTool(tool.Name);
        SelectTexture(number);
    }

    public void SelectTexture(int number, bool quietly = false)
    {
        pictureOf[CurrentTool.Name] = number;
        if (CurrentTool.Type == ToolType.Stamp) TakeLineEndSound(StampSound);
        var texture = CurrentTool.Texture(number);
        LineConfig.Color = new PointColor(Color.White);
        LineConfig.Texture = texture;
        PanelManager?.SetUp(new ChildPanelData(CurrentTool, Color.White, texture, LineConfig, CurrentTool.Type));
        PanelManager?.HighLightSelectedColor(Choice($"Picture {number}"), enable: true);
        if (quietly) return;
        // A sticker is chosen with its panel kept open, so that the next one is at hand.
        if (ClosesOnChoice && CurrentTool.Type != ToolType.Stamp) OpenChildPanel(NoPanels);
        SoundManager.Instance.PlayColorButtonSound();
    }

    void ShowColor(Color color)
    {
        LineConfig.Color = new PointColor(color);
        // The sponge's glow stays white: it paints no colour.
        PanelManager?.SetUp(new ChildPanelData(CurrentTool, CurrentTool.Type == ToolType.Eraser ? Color.White : color, null, LineConfig));
        var swatch = PaintColors.All.FirstOrDefault(named => named.Color == color).Name;
        PanelManager?.HighLightSelectedColor(swatch is null ? null : Choice(swatch), enable: CurrentTool.Type != ToolType.Eraser);
    }

    // A swatch of the child panel that shows; the others hold swatches of the same names.
    SceneObject? Choice(string name) =>
        Rail.Subtree().FirstOrDefault(item => item.Name == name && item.IsLive && item.Find<Button>() is not null);

    /// <param name="i">1, the largest, to 5.</param>
    public void ChangeLineSize(int i)
    {
        i = Math.Clamp(i, 1, (int)SizeButtonCount);
        LineConfig.Scale = LineSize[LineSize.Length - i] * CurrentTool.ToolSize;
        LineConfig.UpdateSpacing();
        LastSelectedLineSize = i;
        PanelManager?.HighLightPencilSize(i);
    }

    /// <summary>True brings the rail back; false slides it off under the finger.</summary>
    public void MoveInOut(bool moveIn)
    {
        away = !moveIn;
        Rail.MoveXTo(moveIn ? railHome : railHome + RailAway, PanelSeconds);
        if (!moveIn)
        {
            ClosePanel();
            if (EraserPanel is not null && EraserPanel.X > EraserPanelAway / 5) EraserPanel.MoveXTo(EraserPanelAway, PanelSeconds);
        }
        if (gameplayUI is not null)
        {
            // A hand resting on the screen while drawing presses nothing.
            gameplayUI.Interactable = moveIn;
            gameplayUI.StopTweens();
            gameplayUI.FadeTo(moveIn ? 1 : 0, OverlayFadeSeconds);
        }
        if (moveIn && App.Chance.Below(4) == 3) SoundManager.Instance.PlayAppriciateSound();
    }

    /// <summary>A puff of the line's colours where it ended, in screen pixels.</summary>
    public void PlayParticle(Vector2 screen)
    {
        MouseUpSoundEffect.Play();
        var canvas = EndParticle.Owner.FindAbove<UiCanvas>();
        var parent = EndParticle.Owner.Parent!;
        EndParticle.Owner.Position = (screen - parent.WorldRect.Centre) / (canvas?.PixelsPerUnit ?? 1);
        EndParticle.Colors = [Shade(), Shade(), Shade()];
        EndParticle.Emit(14);
    }

    /// <summary>Back to the list that the child came from, keeping the tally; without a game, to the main menu.</summary>
    public void LoadHomePage()
    {
        if (ServiceManager.Instance.NewGameManager.gameName is GameName.GirlsColoring or GameName.BoysColoring or GameName.GlitterPaint
            or GameName.AllInOne)
            openScene.LoadSceneByPrefrence();
        else openScene.LoadMainSelectionScene();
    }

    public void SaveToGallary() => Capture.Capture(LoadHomePage, null);

    void FollowWithSparkles()
    {
        if (SparkleParticle is null) return;
        var drawing = Input is { Input.ContextByLineId.Count: > 0 };
        if (drawing)
        {
            var holder = SparkleParticle.Owner;
            var canvas = holder.FindAbove<UiCanvas>();
            holder.Position = (App.Input.Pointer - holder.Parent!.WorldRect.Centre) / (canvas?.PixelsPerUnit ?? 1);
            if (!SparkleParticle.IsPlaying) SparkleParticle.Play();
        }
        else if (SparkleParticle.IsPlaying) SparkleParticle.Stop();
    }

    void CountOnceChanged()
    {
        if (counted || Canvas.Canvas is not { } page) return;
        if (page != watchedPage) (watchedPage, openedVersion) = (page, page.Layer.Version);
        else if (page.Layer.Version != openedVersion)
        {
            counted = true;
            ConsumeThisCharacter();
        }
    }

    /// <summary>Counts the open picture as played for its game, once a picture: the menu shows how many were begun.</summary>
    public void ConsumeThisCharacter()
    {
        var state = ServiceManager.Instance.NewGameManager;
        var key = $"CHARACTER_PLAYED_{state.gameName}_{state.catagorySelectionId}_{state.characterSelectionId}";
        if (App.Preferences.GetInt(key) != 0) return;
        App.Preferences.SetInt(key, 1);
        state.SetCharactersPlayed(state.gameName);
    }

    /// <summary>Lays one of the scenery pictures, at random, behind the page and lets it come up. An unreadable one changes nothing.</summary>
    public void UpdateBackground()
    {
        if (Background is null || BackgroundCount < 1) return;
        var path = $"{BackgroundFolder}/{App.Chance.Whole(1, BackgroundCount + 1)}";
        App.Log("Path Is : " + path);
        if (Bitmap.Decode(App.Resources.Bytes(path + ".png")) is not { } picture) return;
        picture.Name = "StreamingPath ";
        Background.Texture?.Dispose();
        Background.Texture = picture;
        Background.Color = BackgroundTint.WithAlpha(0);
        Background.TintTo(BackgroundTint, BackgroundSeconds).Then(SettleScenery);
    }

    // Once the scenery has come up, the backdrop and it are one still picture, painted once.
    void SettleScenery()
    {
        if (Background?.Owner.FindAbove<Retained>() is not { } still) return;
        still.Enabled = true;
        still.Invalidate();
    }

    protected override void EachFrame()
    {
        CountOnceChanged();
        FollowWithSparkles();
        // A line that a second finger turned into a pinch ends without its own way back.
        if (away && Input is { fillAnimate: false, Input.ContextByLineId.Count: 0 } && App.Input.Touches.Count == 0
            && !App.Input.Buttons.IsHeld(MouseButton.Primary))
            MoveInOut(true);
        // A second finger makes the line a pinch: the sound stays off until the next line begins.
        if (PlaySound && App.Input.Touches.Count == 2) PlaySound = false;
        else if (PlaySound)
        {
            if (!CurrnetPenSound.IsPlaying) CurrnetPenSound.Play(DrawingSound());
            CurrnetPenSound.Volume = 1;
        }
        else if (CurrnetPenSound.IsPlaying) CurrnetPenSound.Stop();
    }

    AudioClip? DrawingSound() => App.Resources.Clip("sounds/" + CurrentTool.Type switch
    {
        ToolType.LedPencil or ToolType.Pen => "draw-pencil",
        ToolType.brush or ToolType.Pattern or ToolType.bacground => "draw-brush",
        ToolType.StackColor => "draw-crayon",
        ToolType.spray => "spray",
        ToolType.Giltor => "draw-glitter",
        ToolType.Eraser => "draw-eraser",
        ToolType.Stamp => "stamp",
        ToolType.Default => "fill",
        _ => "draw-marker",
    });

    // A colour near the line's own, or the pattern's, brighter or deeper at random.
    Color Shade()
    {
        var color = LineConfig.Color;
        if (CurrentTool.Type == ToolType.Pattern && LineConfig.Texture is Bitmap { Size: { X: > 10, Y: > 20 } } pattern)
            color = new PointColor(pattern[10, 20]);
        return Dabrimo.Utils.ColorUtil.HsvToColor(Math.Max(0, color.H), App.Chance.Between(color.S, 1), App.Chance.Between(color.V, 1));
    }
}
