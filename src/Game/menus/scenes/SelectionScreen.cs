/// <summary>What all selection scenes are made of: a list of categories between arrows, with dots below and a way home.</summary>
public static class SelectionScreen
{
    /// <summary>Colouring pages are twice as wide as high; a tile adds its white border.</summary>
    public const float PageTileAspect = 1.9f;

    /// <summary>Room for the dots and for the lip of the last row of tiles.</summary>
    public const float BelowPictures = DotsHeight + Metrics.Lip;

    const float DotsHeight = 52, HeadingArt = 112;
    const float ArrowLane = Metrics.RoundButton + Metrics.Margin + Metrics.Gap;

    /// <summary>The list slides to the remembered panel just as the overlay lifts.</summary>
    const float SnapSeconds = 0.3f;

    /// <summary>A whole scene, which opens on the game's remembered panel. A panel's name is its category's name.</summary>
    /// <param name="pitch">From one panel to the next; without it a panel fills the screen.</param>
    /// <param name="screen">Makes the whole screen from the backdrop and the content; <see cref="Widgets.Screen"/> when none is given.</param>
    public static SceneObject Build(
        GameName game, Hue hue, SceneObject backdrop, IEnumerable<SceneObject> panels, out SelectionSnap list, float? pitch = null,
        Func<SceneObject?, IEnumerable<SceneObject?>, SceneObject>? screen = null)
    {
        List<SceneObject> all = [.. panels];
        var start = IntelligentScrollSnap.Beside(IntelligentScrollSnap.RememberedPanel(game), all.Count);
        list = new SelectionSnap { Pitch = pitch, StartingPanel = start };
        var pager = Pager(list, hue, all);
        list.Owner.With(
            new OnPanelChangeAmpEvents { panels = all },
            new IntelligentScrollSnap { gameName = game, scrollSnaps = [list], snapTime = SnapSeconds });

        var navigation = new OpenScene();
        var home = HomeButton(navigation.LoadMainSelectionScene).With(navigation);
        SceneObject?[] content = [pager, TopBar(home)];
        return AppScene.Of(ListNameOf(game), screen is null ? Screen(backdrop, content) : screen(backdrop, content));
    }

    /// <summary>Panels that snap into the middle, with the arrows "Previous" and "Next" and a dot for each.</summary>
    public static SceneObject Pager(SnapList list, Hue hue, IEnumerable<SceneObject> panels)
    {
        var content = new SceneObject("Panels", panels);
        return Area("Pager",
                Area("List", content).With(new ScrollView(Axis.Horizontal, content), list),
                new SceneObject("Dots").Along(Anchor.Bottom, DotsHeight).With(new PageDots(list, hue)),
                PreviousArrow(list.GoToPrevious).As(out var previous),
                NextArrow(list.GoToNext).As(out var next))
            .With(new PanelGuide(list, previous, next));
    }

    /// <summary>A panel with its heading, and its content in the room between heading, arrows and dots.</summary>
    public static SceneObject CategoryPanel(Category category, Hue hue, params IEnumerable<SceneObject?> content) =>
        Area(category.Name,
                Heading(category.Art, category.Name, hue),
                Area("Pictures", content).Filling(ArrowLane, BelowPictures, ArrowLane, Metrics.TopBar))
            .With(new SoundSource { Clip = category.Voice });

    /// <summary>Seconds from one swing of a heading's picture to the next.</summary>
    public const float HeadingSwing = 8;

    const float HeadingSwingSeconds = 3;

    public static SceneObject Heading(string art, string title, Hue hue) =>
        Row(Metrics.Gap, Art(art, HeadingArt).With(new Sway { Turn = 5, Period = HeadingSwingSeconds, Pause = HeadingSwing - HeadingSwingSeconds }), Title(title, hue))
            .Named("Heading").Along(Anchor.Top, Metrics.TopBar);

    /// <summary>An empty grid that fills its parent, for tiles to be added to.</summary>
    public static SceneObject TileGrid(int columns, int rows, float tileAspect) =>
        Area("Grid").With(new GridLayout(columns) { Rows = rows, Gap = Metrics.Gap, CellAspect = tileAspect });

    /// <summary>Sizes a tile so that it just fills its cell once it has popped in to the variant's scale.</summary>
    public static SceneObject Poppable(this SceneObject tile)
    {
        var overhang = (1 / CategoryGrid.ShownScale - 1) / 2;
        return tile.Spanning(-overhang, -overhang, 1 + overhang, 1 + overhang);
    }

    static VantorSceneNames ListNameOf(GameName game) => game switch
    {
        GameName.BoysMagic => VantorSceneNames.Boys_MagicSelection,
        GameName.GirlsMagic => VantorSceneNames.SelectionScene,
        GameName.BoysColoring => VantorSceneNames.Boys_FullPaintSelection,
        GameName.GirlsColoring => VantorSceneNames.PrincessSelectionOneScene,
        GameName.GlitterPaint => VantorSceneNames.GlitterSelection,
        GameName.NenoPaint => VantorSceneNames.NeonSelection,
        GameName.StencilPaint => VantorSceneNames.StencilSelection,
        _ => VantorSceneNames.AllInOne,
    };
}
