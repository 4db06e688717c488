namespace colvarra;

/// <summary>
/// The column of tool tabs. A tab chooses its tool at once, and slides its panel of colours, patterns or stickers out
/// from behind the tabs; the eraser has no panel. A tap while the panels still slide is let go.
/// </summary>
public sealed class SwitchToolsSubGrid : Component
{
    const float SlideSeconds = 0.35f, TabSeconds = 0.4f, ChosenTabScale = 1.12f;

    public const int EraserTab = 5;

    /// <summary>One panel per tab; none for the eraser.</summary>
    public required IReadOnlyList<SceneObject?> ToolGrids { get; init; }

    /// <summary>The tab buttons, by the same index.</summary>
    public required IReadOnlyList<SceneObject> ToolBtn { get; init; }

    /// <summary>What lies behind the panels and slides with them.</summary>
    public required SceneObject SubGridBackGround { get; init; }

    /// <summary>How far the panels slide to hide behind the tabs.</summary>
    public required float HiddenX { get; init; }

    public required ColvarraManager Painter { get; init; }

    public bool IsChanging { get; private set; }

    public int currentIndex { get; private set; } = 1;

    /// <summary>The tool of each tab.</summary>
    public static DrawMode ModeOf(int tab) => tab switch
    {
        1 => DrawMode.Default,
        2 => DrawMode.Pattern,
        3 => DrawMode.FloodFill,
        4 => DrawMode.Sticker,
        EraserTab => DrawMode.Eraser,
        _ => DrawMode.CustomBrush,
    };

    protected override void WhenStarted()
    {
        for (var i = 0; i < ToolGrids.Count; i++) ToolGrids[i]?.Active = i == currentIndex;
        Mark(currentIndex, chosen: true);
    }

    public void OnClickSwitchGrid(int targetIndex)
    {
        if (IsChanging) return;
        IsChanging = true;
        SoundManager.Instance.PlayClickSound();
        var current = currentIndex;
        Mark(current, chosen: false);
        Mark(targetIndex, chosen: true);
        SubGridBackGround.StopTweens();
        SubGridBackGround.MoveXTo(HiddenX, SlideSeconds).Eased(Ease.InQuad).Then(() =>
        {
            ToolGrids[current]?.Active = false;
            currentIndex = targetIndex;
            if (ToolGrids[targetIndex] is { } grid)
            {
                grid.Active = true;
                SubGridBackGround.MoveXTo(0, SlideSeconds).Eased(Ease.OutBack).Then(() => IsChanging = false);
            }
            else IsChanging = false;
        });
        Painter.SetDrawMode((int)ModeOf(targetIndex), IsCallFromSubGrid: false);
    }

    void Mark(int tab, bool chosen)
    {
        var button = ToolBtn[tab];
        button.StopTweens();
        button.ScaleTo(chosen ? ChosenTabScale : 1, TabSeconds).Eased(Ease.OutBack);
        button.FindBelow<Plate>().FirstOrDefault()?.Hue = chosen ? Palette.Sun : Palette.Cream;
    }
}
