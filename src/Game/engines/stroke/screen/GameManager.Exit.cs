using Dabrimo.Utils;
using KestroMivel.Core;

namespace Ostrelle.Frescalo.Logic;

// Leaving: the snapshot that the tile shows, the tally of finished pictures, and the way back to the list.
public sealed partial class GameManager
{
    const float HideSeconds = 0.3f;

    public int finishedCharacterIndexNeonPaint { get; private set; }
    public int totalCharacterNeonPaint { get; init; } = PictureCounts.Neon;

    /// <summary>Home: runs once.</summary>
    public void Capture()
    {
        if (isOncePressed) return;
        isOncePressed = true;
        Run(Leave());
    }

    public void SaveToGallary()
    {
        isScreenshotPanelVisible = true;
        Capturer?.Capture(Capture, () => isScreenshotPanelVisible = false);
    }

    public void OnScreenShotPanelClosed() => isScreenshotPanelVisible = false;

    /// <summary>The drawing as it stands, at the starting zoom, without the controls: what the tile shows.</summary>
    public Bitmap TakeSnapshot()
    {
        var area = drawCamera.ScreenRect;
        var size = Int2.Floor(Vector2.Max(area.Size, Vector2.One));
        var (position, halfHeight) = (drawCamera.Owner.Position, drawCamera.HalfHeight);
        (drawCamera.Owner.Position, drawCamera.HalfHeight) = (Vector2.Zero, Board.StartHalfHeight);
        using var target = new RenderTarget(size);
        drawCamera.DrawInto(target.Painter, target.Bounds);
        (drawCamera.Owner.Position, drawCamera.HalfHeight) = (position, halfHeight);
        return target.ToBitmap();
    }

    /// <summary>How often, at most, the drawing is kept while the child stays on it.</summary>
    public const float KeepEverySeconds = 1;

    /// <summary>How long a keep that is due waits for the finger to lift before it is taken during the stroke.</summary>
    public const float LongestWaitForALift = 0.5f;

    bool keepingSoon;
    float lastKept = float.NegativeInfinity, keepDue;

    /// <summary>
    /// Keeps the drawing, written in the background, at most once a second while it changes, so that an app that is
    /// stopped without leaving loses little more than that second. The picture is taken while no finger is on the
    /// drawing, where the frame it costs interrupts no stroke, unless a stroke goes on for long: the lines finished
    /// before it are then kept during it. Leaving writes it once more, and counts the visit as it always did.
    /// </summary>
    void KeepSnapshotSoon()
    {
        if (keepingSoon) return;
        keepingSoon = true;
        var wait = Math.Max(KeepEverySeconds - (Given.Clock.UnscaledTime - lastKept), 0.05f);
        keepDue = Given.Clock.UnscaledTime + wait;
        After(wait, KeepSnapshotBetweenStrokes, unscaled: true);
    }

    void KeepSnapshotBetweenStrokes()
    {
        if (currentLine is not null && Given.Clock.UnscaledTime < keepDue + LongestWaitForALift)
        {
            After(0.05f, KeepSnapshotBetweenStrokes, unscaled: true);
            return;
        }
        (keepingSoon, lastKept) = (false, Given.Clock.UnscaledTime);
        if (isOncePressed || !HasChanges) return;
        var snapshot = TakeSnapshot();
        // Never drawn, so it holds nothing but its pixels, which the writer encodes.
        Given.Files.WriteInBackground(SnapshotPath.LocalPath, snapshot.EncodePng);
    }

    /// <summary>Writes the snapshot unless nothing changed: opening a picture and leaving keeps the last one.</summary>
    public void SaveSnapshot()
    {
        if (!HasChanges) return;
        if (TextureUtil.WritePngToFile(Given.Files, TakeSnapshot(), SnapshotPath.LocalPath)) Given.Log("Image Save Is: " + SnapshotPath.FullPath);
        Shape.HasChanges = false;
    }

    /// <summary>
    /// Counts the pictures of this visit that are finished: each that was drawn on, and the one shown now, when it was on
    /// the screen for the screen timer's time in all, as the timer itself counts for a visit of one picture. Each finished one is told as completed under its own number; the share of finished
    /// pictures is told once.
    /// </summary>
    public void SendEventsOnSceneChange()
    {
        var shown = State.SelectedImg;
        // A screen without the timer counts nothing as finished.
        var needed = Owner.Find<CheckTime>()?.duration ?? int.MaxValue;
        foreach (var shape in shapes)
        {
            if (shape is null || (!shape.DrawnOn && shape != Shape)) continue;
            State.SelectedImg = shape.Index;
            var id = finishedCharacterIndexNeonPaint = PictureId(shape.Index);
            if (shape.SecondsShown < needed) continue;
            Completion.Neon.CountOnce(id, totalCharacterNeonPaint);
            Completion.LogDrawingCompleted();
        }
        State.SelectedImg = shown;
        finishedCharacterIndexNeonPaint = PictureId(shown);
        Analytics.Consumption(Completion.Neon.Fraction);
    }

    protected override void EachFixedStep()
    {
        if (shapes.Count > 0 && shapes[lastSelectedShape] is { } shape) shape.SecondsShown += Clock.FixedStep;
    }

    Routine Leave()
    {
        Analytics.Home_Button_Tapped();
        SoundManager.Instance.PlayClickSound();
        Grid?.Setting(grid => grid.Active = false);
        HomeButton?.Setting(home => home.Active = false);
        yield return Wait.Seconds(HideSeconds);
        SaveSnapshot();
        yield return Wait.EndOfFrame;
        SendEventsOnSceneChange();
        var list = GameConfigurationManager.Active.configurationType == GameConfiguration.ConfigurationType.VariantA
            ? "NeonSelection_Test"
            : "NeonSelection";
        Run(LoadingRoutine.Leave(list));
    }
}
