namespace Platform.Ui;

/// <summary>
/// Lays the content of its object's <see cref="ScrollView"/> out as a line of panels, and brings one of them to rest in
/// the middle. The view's fraction runs from the first panel to the last.
/// </summary>
public class SnapList : Component, ILayoutStep, IWheelHandler
{
    /// <summary>A drag at least this long, in units, turns to the next panel even if that is not yet the nearest.</summary>
    const float ShortestSwipe = 60;

    /// <summary>A flick counts as far as it would carry in this time.</summary>
    const float FlickSeconds = 0.12f;

    /// <summary>The target becomes the current panel once it is within this share of a panel from the middle.</summary>
    const float ArrivalShare = 0.1f;

    const float WheelPause = 0.25f;

    float pitch, wheelReadyAt;

    /// <summary>Raised whenever the list is sent to a panel, after <see cref="TargetPanel"/> is set.</summary>
    public event Action<int>? PanelSelected;

    /// <summary>Raised when another panel has arrived in the middle.</summary>
    public event Action<int>? PanelChanged;

    public ScrollView View => Owner.Get<ScrollView>();
    public IReadOnlyList<SceneObject> Panels => View.Content.Children;
    public int PanelCount => Panels.Count;

    /// <summary>Units from one panel's middle to the next. Unset, each panel is as large as the view.</summary>
    public float? Pitch { get; set; }

    /// <summary>The panel in the middle when the list starts.</summary>
    public int StartingPanel { get; set; }

    /// <summary>How quickly the list closes in on its target, per second. At 0 it stays wherever it is put.</summary>
    public float SnapSpeed { get; set; } = 10;

    /// <summary>When off, a drag always ends at the nearest panel.</summary>
    public bool SwipeGestures { get; set; } = true;

    /// <summary>Another list, whose target is set to every panel that this one is sent to.</summary>
    public SnapList? Mirror { get; set; }

    public int CurrentPanel { get; private set; }
    public int TargetPanel { get; private set; }

    /// <summary>Where the list stands, in panels: 1.5 is halfway between the second and the third.</summary>
    public float Position => pitch > 0 ? View.Offset / pitch : CurrentPanel;

    /// <summary>A number outside the list means the nearest end.</summary>
    public virtual void GoTo(int panel)
    {
        Mirror?.TargetPanel = Mirror.Nearest(panel);
        TargetPanel = Nearest(panel);
        PanelSelected?.Invoke(TargetPanel);
    }

    public virtual void GoToNext() => GoTo(TargetPanel + 1);

    public virtual void GoToPrevious() => GoTo(TargetPanel - 1);

    void IWheelHandler.WheelTurned(float notches) => TurnByWheel(notches);

    void ILayoutStep.BeforeChildren(Rect rect)
    {
        var view = View;
        var length = rect.Size[(int)view.Axis];
        pitch = Pitch ?? length;
        view.Content.Box.Size = view.Content.Box.Size.WithElement((int)view.Axis, length + pitch * Math.Max(0, PanelCount - 1));

        var content = view.Content.Rect;
        for (var i = 0; i < PanelCount; i++)
        {
            var along = (length - pitch) / 2 + i * pitch;
            Panels[i].Box.Cell = view.Axis == Axis.Horizontal
                ? content with { X = content.X + along, Width = pitch }
                : content with { Y = content.Top - along - pitch, Height = pitch };
        }
    }

    protected override void WhenWoken()
    {
        View.Steering = this;
        CurrentPanel = TargetPanel = Nearest(StartingPanel);
    }

    protected override void WhenEnabled() => View.LetGo += SettleAfterDrag;

    protected override void WhenDisabled() => Owner.Find<ScrollView>()?.LetGo -= SettleAfterDrag;

    protected override void WhenStarted()
    {
        if (View.Offset == 0) View.Offset = CurrentPanel * pitch;
    }

    protected internal override void EachFrame()
    {
        if (View.IsHeld || SnapSpeed <= 0) return;
        View.Approach(TargetPanel * pitch, SnapSpeed, App.Clock.UnscaledDelta);
        if (CurrentPanel == TargetPanel || MathF.Abs(Position - TargetPanel) > ArrivalShare) return;
        CurrentPanel = TargetPanel;
        PanelChanged?.Invoke(CurrentPanel);
    }

    void TurnByWheel(float notches)
    {
        if (View.IsHeld || notches == 0 || App.Clock.UnscaledTime < wheelReadyAt) return;
        wheelReadyAt = App.Clock.UnscaledTime + WheelPause;
        if (notches < 0) GoToNext();
        else GoToPrevious();
    }

    void SettleAfterDrag(float travel)
    {
        if (pitch <= 0) return;
        var from = (int)MathF.Round(Position - travel / pitch);
        var flick = SwipeGestures ? Math.Clamp(View.Velocity * FlickSeconds / pitch, -0.49f, 0.49f) : 0;
        var to = (int)MathF.Round(Position + flick);
        GoTo(SwipeGestures && to == from && MathF.Abs(travel) >= ShortestSwipe ? from + Math.Sign(travel) : to);
    }

    int Nearest(int panel) => Math.Clamp(panel, 0, Math.Max(0, PanelCount - 1));
}
