/// <summary>A selection scene's list of categories. It clicks as it turns, and reports where the child has turned it to.</summary>
public sealed class SelectionSnap : SnapList
{
    const float GlitterSpawnDelay = 0.8f;

    int targetBeforeDrag;

    /// <summary>Off for a list whose scene makes its own sounds.</summary>
    public bool Clicks { get; set; } = true;

    public void ClickSfx() => ServiceManager.Instance.SoundManager.PlayClickSound();

    public override void GoTo(int panel)
    {
        if (Clicks) App.Log($"panel ID : Neon{panel}");
        if (Clicks && Mirror is null) ClickSfx();
        base.GoTo(panel);
    }

    public override void GoToNext()
    {
        base.GoToNext();
        ReportTarget();
    }

    public override void GoToPrevious()
    {
        base.GoToPrevious();
        ReportTarget();
    }

    /// <summary>For <see cref="SnapList.PanelSelected"/>: shows the chosen panel's grid and hides the others.</summary>
    public void TriggerAnimateForSelectionNew()
    {
        if (TargetPanel == CurrentPanel) return;
        var scene = LoadingTransition.Instance.CurrentScene.Replace("_Test", "");
        if (scene == "PrincessSelectionOnescene") App.Log("Okay then whats wrong");
        if (SpawningSelectionManager.Instance is not { } grids) return;
        switch (scene)
        {
            case "GlitterSelection":
                App.Log("TriggerAnimateForSelectionNew : Glitter");
                grids.StopEffect(TargetPanel);
                After(GlitterSpawnDelay, () => LoadTarget(grids.subSelectionGlitterList), unscaled: true);
                break;
            case "Boys_FullPaintSelection" or "PrincessSelectionOneScene" or "PrincessSelectionOnescene":
                LoadTarget(grids.DrelloSubSelectionsList);
                grids.StopEffectFullGame(TargetPanel);
                break;
            case "NeonSelection" or "StencilSelection":
                // Their grids load when their panel is shown.
                break;
            default:
                App.Log("Why here");
                break;
        }
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        View.Grabbed += () => targetBeforeDrag = TargetPanel;
        View.LetGo += _ =>
        {
            if (TargetPanel != targetBeforeDrag) ReportTarget();
        };
    }

    void ReportTarget() => Owner.Find<OnPanelChangeAmpEvents>()?.OnPanelChangedEvent(TargetPanel);

    void LoadTarget(IReadOnlyList<CategoryGrid> grids)
    {
        var nearest = Math.Min(TargetPanel, grids.Count - 1);
        if (nearest >= 0) grids[nearest].Load(nearest);
    }
}
