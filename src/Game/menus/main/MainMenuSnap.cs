/// <summary>The main menu's list. The panel in the middle is the largest, and all shrink a little under the finger.</summary>
public sealed class MainMenuSnap : SnapList
{
    const float MiddleScale = 1, SideScale = 0.8f, DraggedScale = 0.75f, EvenScale = 0.9f;
    const float GrowSeconds = 0.2f, ShrinkSeconds = 0.1f, UsualSnapSpeed = 10;

    /// <summary>Shown behind the middle panel while the list is left alone.</summary>
    public SceneObject? Rays { get; set; }

    bool InIntro => SnapSpeed == 0;

    static bool PanelsAreEven => GameConfigurationManager.Active.configurationType == GameConfiguration.ConfigurationType.VariantA;

    public override void GoTo(int panel)
    {
        base.GoTo(panel);
        ScalePanels(index => index == TargetPanel ? MiddleScale : SideScale, GrowSeconds);
        Rays?.Active = !InIntro;
    }

    /// <summary>Stops snapping, so that an intro can move the list.</summary>
    public void Hold() => (SnapSpeed, SwipeGestures) = (0, false);

    public void Resume()
    {
        Release();
        GoTo(TargetPanel);
    }

    public void ResumeWhereItStands()
    {
        Release();
        GoTo((int)MathF.Round(Position));
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        foreach (var panel in Panels) panel.Scaled(PanelsAreEven ? EvenScale : SideScale);
        View.Grabbed += () =>
        {
            // Taking hold of the list ends an intro, which then never gets to hand the snapping back.
            Release();
            ScalePanels(_ => DraggedScale, ShrinkSeconds);
            Rays?.Active = false;
        };
    }

    void Release() => (SnapSpeed, SwipeGestures) = (UsualSnapSpeed, true);

    void ScalePanels(Func<int, float> scaleOf, float seconds)
    {
        foreach (var (index, panel) in Panels.Index())
        {
            panel.StopTweens();
            panel.ScaleTo(PanelsAreEven ? EvenScale : scaleOf(index), seconds);
        }
    }
}
