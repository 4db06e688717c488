namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// Teaches the pan, once: after the child first brings the view closer, the screen dims, a hand points at the hand tool,
/// then at the picture, and the lesson ends for good when the child has moved the view.
/// </summary>
public sealed class ScreenZoomTutrial : Component
{
    public const string DoneKey = "NeonTutorial";

    const float DimAlpha = 0.8f, DimSeconds = 1, LiftSeconds = 0.1f;

    public bool ClickOnDragButton { get; set; }
    public bool CompleteDragWork { get; set; }
    public bool CompleteZoomWork { get; private set; }
    public bool DragComplete { get; set; }

    /// <summary>The lesson is showing, and drawing waits.</summary>
    public bool StartTutrial { get; private set; }

    /// <summary>The lesson is still to be given.</summary>
    public bool StartZoomTutrial { get; private set; }

    public required CameraZoom Zoom { get; init; }

    /// <summary>Keeps whether the lesson was given.</summary>
    public required Preferences Preferences { get; init; }

    /// <summary>Writes a debug line.</summary>
    public required Action<string> Log { get; init; }

    /// <summary>Keeps every control but the hand tool from the pointer.</summary>
    public SceneObject? DisableBtn { get; init; }

    /// <summary>Points at the hand tool.</summary>
    public SceneObject? Indicator { get; init; }

    /// <summary>Points at the picture.</summary>
    public SceneObject? DragIndicator { get; init; }

    /// <summary>Shown when no lesson is.</summary>
    public SceneObject? MainIndicator { get; init; }

    public Picture? TutrialBg { get; init; }

    /// <summary>The list that holds the hand tool, last, brought round to its end when the lesson points there.</summary>
    public ScrollView? ToolList { get; init; }

    /// <summary>Opens the panel of the tools, so that the lesson can point at the hand tool.</summary>
    public Action? ShowTools { get; init; }

    protected override void WhenStarted()
    {
        StartZoomTutrial = Preferences.GetInt(DoneKey) == 0;
        foreach (var part in new[] { DisableBtn, Indicator, DragIndicator }) part?.Setting(item => item.Active = false);
    }

    /// <summary>After each release over the drawing area.</summary>
    public void AfterRelease()
    {
        if (!StartZoomTutrial || StartTutrial) return;
        if (CompleteZoomWork)
        {
            if (CompleteDragWork) DragComplete = true;
        }
        else if (Zoom.startZoom)
        {
            Log("Zoom=> 1");
            StartTutorial();
            CompleteZoomWork = true;
        }
    }

    public void StartTutorial() => Run(Lesson());

    Routine Lesson()
    {
        MainIndicator?.Setting(item => item.Active = false);
        (StartTutrial, ClickOnDragButton, DragComplete) = (true, false, false);
        DisableBtn?.Setting(item => item.Active = true);
        if (TutrialBg is not null)
        {
            TutrialBg.Alpha = 0;
            TutrialBg.FadeTo(DimAlpha, DimSeconds);
        }
        ShowTools?.Invoke();
        ToolList?.ScrollTo(0, DimSeconds);
        yield return Wait.Seconds(DimSeconds);
        Indicator?.Setting(item => item.Active = true);
        yield return Wait.Until(() => ClickOnDragButton);

        TutrialBg?.FadeTo(0, LiftSeconds);
        yield return Wait.Seconds(LiftSeconds);
        Indicator?.Setting(item => item.Active = false);
        DisableBtn?.Setting(item => item.Active = false);
        DragIndicator?.Setting(item => item.Active = true);
        StartTutrial = false;
        DragComplete = false;
        yield return Wait.Until(() => DragComplete);

        (CompleteDragWork, StartZoomTutrial) = (false, false);
        Preferences.SetInt(DoneKey, 1);
        DragIndicator?.Setting(item => item.Active = false);
        MainIndicator?.Setting(item => item.Active = true);
    }
}
