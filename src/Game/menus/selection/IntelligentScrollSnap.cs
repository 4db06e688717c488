/// <summary>Brings a selection list back to the panel where the child last was in this game, and announces its category.</summary>
public sealed class IntelligentScrollSnap : Component
{
    public required GameName gameName { get; init; }

    /// <summary>Every one of them is driven.</summary>
    public IReadOnlyList<SnapList> scrollSnaps { get; init; } = [];

    /// <summary>Seconds before each snap.</summary>
    public float snapTime { get; init; } = 1;

    public bool doSnap { get; set; } = true;

    public int lastScrollPanelId { get; private set; }

    /// <summary>The name of the list's scene, for the debug lines.</summary>
    public string scene { get; private set; } = "";

    public static string SceneOf(GameName game) => game switch
    {
        GameName.BoysMagic => "Boys_MagicSelection",
        GameName.GirlsMagic => "Selection Scene",
        GameName.BoysColoring => "Boys_FullPaintSelection",
        GameName.GirlsColoring => "PrincessSelectionOneScene",
        GameName.GlitterPaint => "GlitterSelection",
        GameName.NenoPaint => "NeonSelection",
        GameName.StencilPaint => "StencilSelection",
        GameName.AllInOne => "AllInOne",
        _ => "",
    };

    public static int RememberedPanel(GameName game)
    {
        var state = ServiceManager.Instance.NewGameManager;
        return game switch
        {
            GameName.BoysMagic => state.scrollSnapId_BoysMagicSelection,
            GameName.GirlsMagic => state.scrollSnapId_SelectionScene,
            GameName.BoysColoring => state.scrollSnapId_BoysFullPaintSelection,
            GameName.GirlsColoring => state.scrollSnapId_PrincessSelectionOneScene,
            GameName.GlitterPaint => state.scrollSnapId_GlitterSelection,
            GameName.NenoPaint => state.scrollSnapId_NeonSelection,
            GameName.StencilPaint => state.scrollSnapId_StencilSelection,
            GameName.AllInOne => state.scrollSnapId_AllInOne,
            _ => 0,
        };
    }

    /// <summary>The next panel, or the one before the last.</summary>
    public static int Beside(int panel, int panelCount) =>
        panel + 1 < panelCount ? Math.Max(panel, 0) + 1 : Math.Max(panelCount - 2, 0);

    public void Status()
    {
        doSnap &= gameName != GameName.none;
        scene = SceneOf(gameName);
        lastScrollPanelId = RememberedPanel(gameName);
        if (doSnap) After(snapTime, Snap);
    }

    /// <summary>A grid appears only when its panel is moved to, so a list that is already there steps aside and comes back.</summary>
    public void Snap()
    {
        App.Log($"{scene} lastScrollPanelId {lastScrollPanelId}");
        var steppedAside = false;
        foreach (var list in scrollSnaps)
        {
            var panel = Nearest(list.PanelCount);
            var isThere = list.CurrentPanel == panel && list.PanelCount > 1;
            if (isThere) App.Log("Already landed On The Panel");
            list.GoTo(isThere ? Beside(panel, list.PanelCount) : panel);
            steppedAside |= isThere;
        }
        if (steppedAside) After(snapTime, Snap);
        if (Owner.Find<OnPanelChangeAmpEvents>() is { panels.Count: > 0 } events) events.OnPanelChangedEvent(Nearest(events.panels.Count));
    }

    public void ClickSfx() => ServiceManager.Instance.SoundManager.PlayClickSound();

    protected override void WhenStarted() => Status();

    int Nearest(int panelCount) => Math.Clamp(lastScrollPanelId, 0, Math.Max(0, panelCount - 1));
}
