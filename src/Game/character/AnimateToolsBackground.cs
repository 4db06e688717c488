namespace colvarra;

/// <summary>One tool's panel: it marks the chosen colour, pattern or sticker and hands the choice to the painter.</summary>
public sealed class AnimateToolsBackground : Component
{
    const float ChosenScale = 1.14f, MarkSeconds = 0.4f;

    /// <summary>The panel's items, in order.</summary>
    public required IReadOnlyList<SceneObject> Child { get; init; }

    public required ColvarraManager Painter { get; init; }

    SceneObject? previousObj;

    /// <summary>The index of the chosen item in <see cref="Child"/>.</summary>
    public int actualTargetIndex { get; private set; }

    protected override void WhenStarted() => Mark(Child[actualTargetIndex]);

    /// <summary>An item of a colour, pattern or sticker panel; what it means depends on the tool.</summary>
    public void OnClick(SceneObject target, bool isRainbow = false)
    {
        Mark(target);
        switch (Painter.drawMode)
        {
            case DrawMode.Default or DrawMode.CustomBrush or DrawMode.FloodFill:
                Painter.SelectColor(target.Name, isRainbow);
                break;
            case DrawMode.Sticker:
                Painter.CurrentSticker = actualTargetIndex;
                break;
            case DrawMode.Pattern or DrawMode.FloodFillPattern:
                Painter.ChoosePattern(actualTargetIndex);
                break;
        }
    }

    /// <summary>An item of the fill panel: a plain colour. Only choosing a tool names its colour.</summary>
    public void OnClickFloodFill(SceneObject target)
    {
        Mark(target);
        Painter.SelectFillColor(target.Name);
    }

    /// <summary>The fill panel's rainbow.</summary>
    public void OnClickRainbowFloodFill(SceneObject target)
    {
        Mark(target);
        Painter.SetDrawMode((int)DrawMode.FloodFillPattern, IsCallFromSubGrid: false);
    }

    void Mark(SceneObject target)
    {
        if (previousObj is { } previous && previous != target)
        {
            previous.StopTweens();
            previous.ScaleTo(1, MarkSeconds);
            previous.FindBelow<SelectionMark>().First().Owner.Active = false;
        }
        actualTargetIndex = Math.Max(0, Child.ToList().IndexOf(target));
        target.StopTweens();
        target.ScaleTo(ChosenScale, MarkSeconds).Eased(Ease.OutBack);
        target.FindBelow<SelectionMark>().First().Owner.Active = true;
        previousObj = target;
    }
}

/// <summary>Tags the ring that shows the chosen item of a tool panel.</summary>
public sealed class SelectionMark : Component;
