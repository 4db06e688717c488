namespace Ostrelle.Frescalo.Logic;

// The panels around the drawing: they get out of the way while a finger draws and come back when it lifts.
public sealed partial class GameManager
{
    const float PanelSeconds = 0.3f, FadeSeconds = 0.5f, PanelAway = 320, QuietPen = 0.25f, PenEasing = 8;

    readonly Dictionary<SceneObject, float> panelHomes = [];

    /// <summary>The colour panel: the colours, or the chosen tool's own choices.</summary>
    public SceneObject? ColorPanel { get; init; }

    /// <summary>The tool panel.</summary>
    public SceneObject? ToolGrid { get; init; }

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

    /// <summary>The panels stand aside under the finger.</summary>
    public bool PanelsAway { get; private set; }

    void RememberPanelHomes()
    {
        foreach (var panel in new[] { ColorPanel, ToolGrid, SizeGrid, SizePanel }.OfType<SceneObject>()) panelHomes[panel] = panel.X;
        if (SizePanel is null) return;
        // It waits under the column, out of sight, until its button is pressed.
        SizePanel.X -= PanelAway;
        if (SizePanel.Find<Group>() is { } group) (group.Alpha, group.Interactable) = (0, false);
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
        Slide(SizePanel, -PanelAway, 0);
    }

    /// <summary>The panels slide off towards their edges and fade, so that the whole picture can be drawn on.</summary>
    public void MoveOutGrid()
    {
        if (PanelsAway) return;
        PanelsAway = true;
        Slide(ColorPanel, PanelAway, 0);
        Slide(ToolGrid, PanelAway, 0);
        Slide(SizeGrid, -PanelAway, 0);
        MoveOutSizeGrid();
    }

    /// <summary>The panels come back, with a click and now and then a word of praise.</summary>
    public void MoveInGrid()
    {
        if (!PanelsAway) return;
        PanelsAway = false;
        Slide(ColorPanel, 0, 1);
        Slide(ToolGrid, 0, 1);
        Slide(SizeGrid, 0, 1);
        MoveOutSizeGrid();
        SoundManager.Instance.PlayClickSound();
        if (App.Chance.Below(4) == 3) SoundManager.Instance.PlayAppriciateSound();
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
        if (!sound.IsPlaying) sound.Play(App.Resources.Clip(Eraser ? "sounds/draw-eraser" : isChack ? "sounds/draw-chalk" : "sounds/draw-neon"));
        // Eased, as the pointer does not move in every frame.
        var loudness = App.Input.Movement != Vector2.Zero ? 1 : QuietPen;
        sound.Volume += (loudness - sound.Volume) * Math.Clamp(PenEasing * App.Clock.Delta, 0, 1);
    }
}
