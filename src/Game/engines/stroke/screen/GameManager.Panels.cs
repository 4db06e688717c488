namespace Ostrelle.Frescalo.Logic;

// The panels beside the drawing. The tool panel and the colour panel open from their buttons, one at a time, and close
// when a choice is made or a finger draws; the colour panel comes back when the finger lifts.
public sealed partial class GameManager
{
    const float PanelSeconds = 0.3f, FadeSeconds = 0.5f, SizesAway = 320, MainGridAway = 150, QuietPen = 0.25f, PenEasing = 8;

    /// <summary>A panel counts as shown while it is more than half its size.</summary>
    const float ShownScale = 0.5f;

    readonly Dictionary<SceneObject, float> panelHomes = [];

    /// <summary>The colour panel: the colours, or the chosen tool's own choices.</summary>
    public SceneObject? ColorPanel { get; init; }

    /// <summary>The tool panel.</summary>
    public SceneObject? ToolGrid { get; init; }

    /// <summary>The bar of the tool button and the colour button.</summary>
    public SceneObject? MainGrid { get; init; }

    /// <summary>The column of the thickness button and the zoom buttons.</summary>
    public SceneObject? SizeGrid { get; init; }

    /// <summary>The thicknesses, which the thickness button brings out and takes back.</summary>
    public SceneObject? SizePanel { get; init; }

    /// <summary>The thicknesses are out.</summary>
    public bool SizePanelShown { get; private set; }

    /// <summary>Faded away while a finger is on the drawing, and back when it lifts.</summary>
    public Group? canvasGroup { get; init; }

    /// <summary>Plays while a stroke is drawn.</summary>
    public SoundSource? DrawingSound { get; init; }

    public static bool IsShown(SceneObject? panel) => panel is not null && panel.Scale.X > ShownScale;

    void RememberPanelHomes()
    {
        foreach (var panel in new[] { MainGrid, SizeGrid, SizePanel }.OfType<SceneObject>()) panelHomes[panel] = panel.X;
        if (SizePanel is null) return;
        // It waits under the column, out of sight, until its button is pressed.
        SizePanel.X -= SizesAway;
        if (SizePanel.Find<Group>() is { } group) (group.Alpha, group.Interactable) = (0, false);
    }

    /// <summary>The tool button opens the tools, or closes them when they are open; the other panels close.</summary>
    public void OnClickMainToolBtn()
    {
        ShowPanel(ToolGrid, !IsShown(ToolGrid));
        ShowPanel(ColorPanel, false);
        MoveOutSizeGrid();
    }

    /// <summary>The colour button opens the colours, or the tool's own choices, or closes them; the other panels close.</summary>
    public void OnClickColorBtn()
    {
        ShowPanel(ColorPanel, !IsShown(ColorPanel));
        ShowPanel(ToolGrid, false);
        MoveOutSizeGrid();
    }

    /// <summary>The tool and colour panels close, and the thicknesses go back.</summary>
    public void MoveOutGrid()
    {
        if (IsShown(ToolGrid)) ShowPanel(ToolGrid, false);
        if (IsShown(ColorPanel)) ShowPanel(ColorPanel, false);
        MoveOutSizeGrid();
    }

    /// <summary>The colour panel comes back, with a click and now and then a word of praise.</summary>
    public void MoveInGrid()
    {
        Given.Log("Click_Up");
        // The hand has no colours, and the panel would open empty.
        if (ColorGrid?.Active == true || ContentsList?.Active == true) ShowPanel(ColorPanel, true);
        SoundManager.Instance.PlayClickSound();
        if (Given.Chance.Below(4) == 3) SoundManager.Instance.PlayAppriciateSound();
        MoveOutSizeGrid();
    }

    /// <summary>
    /// While a finger draws, the bar of the two buttons and the column of thicknesses and zoom slide off their edges and
    /// fade, so that the whole drawing can be reached and they cost nothing to draw; the panels close.
    /// </summary>
    public void MoveOutMainGrid()
    {
        Slide(MainGrid, MainGridAway, 0);
        Slide(SizeGrid, -MainGridAway, 0);
        MoveOutGrid();
    }

    public void MoveInMainGrid()
    {
        Given.Log("Call grid In");
        Slide(MainGrid, 0, 1);
        Slide(SizeGrid, 0, 1);
    }

    /// <summary>The thickness button brings the thicknesses out, or takes them back when they are out.</summary>
    public void MoveInSizeGrid()
    {
        if (SizePanelShown)
        {
            MoveOutSizeGrid();
            return;
        }
        SizePanelShown = true;
        Slide(SizePanel, 0, 1);
        SoundManager.Instance.PlayPopupOpenSound();
    }

    /// <summary>The thicknesses go back under the column.</summary>
    public void MoveOutSizeGrid()
    {
        if (!SizePanelShown) return;
        SizePanelShown = false;
        Slide(SizePanel, -SizesAway, 0);
    }

    static void ShowPanel(SceneObject? panel, bool shown)
    {
        if (panel is null) return;
        panel.StopTweens();
        panel.ScaleTo(shown ? 1 : 0, PanelSeconds);
        if (panel.Find<Group>() is not { } group) return;
        group.StopTweens();
        group.FadeTo(shown ? 1 : 0, PanelSeconds);
        group.Interactable = group.BlocksPointer = shown;
    }

    void Slide(SceneObject? panel, float away, float alpha)
    {
        if (panel is null || !panelHomes.TryGetValue(panel, out var home)) return;
        panel.StopTweens();
        panel.MoveXTo(home + away, PanelSeconds);
        if (panel.Find<Group>() is { } group)
        {
            group.StopTweens();
            group.FadeTo(alpha, PanelSeconds);
            group.Interactable = alpha > 0;
        }
    }

    /// <summary>The controls fade while the finger is down and come back when it lifts; not while the capture panel is open.</summary>
    public void FingerFade(bool down)
    {
        if (canvasGroup is null || isScreenshotPanelVisible) return;
        canvasGroup.StopTweens();
        canvasGroup.FadeTo(down ? 0 : 1, FadeSeconds);
        // A second finger must not find the controls that it cannot see.
        canvasGroup.Interactable = !down;
    }

    /// <summary>The sound of the pen follows the stroke: it plays while one is drawn and the finger moves.</summary>
    void KeepDrawingSound()
    {
        if (DrawingSound is not { } sound) return;
        if (currentLine is null)
        {
            if (sound.IsPlaying) sound.Stop();
            return;
        }
        if (!sound.IsPlaying) sound.Play(Given.Resources.Clip(Eraser ? "sounds/draw-eraser" : isChack ? "sounds/draw-chalk" : "sounds/draw-neon"));
        // Eased, as the pointer does not move in every frame.
        var loudness = Given.Input.Movement != Vector2.Zero ? 1 : QuietPen;
        sound.Volume += (loudness - sound.Volume) * Math.Clamp(PenEasing * Given.Clock.Delta, 0, 1);
    }
}
