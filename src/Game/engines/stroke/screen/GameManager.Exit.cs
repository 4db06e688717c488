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

    /// <summary>How long the drawing must have stood still, with no finger on it, before it is kept.</summary>
    public const float KeepAfterSeconds = 0.5f;

    bool keepingSoon;
    float lastChange;

    /// <summary>
    /// Keeps the drawing once it has stood still for a moment, written in the background, so that an app that is stopped
    /// without leaving loses no more than the strokes since the child last paused. The picture is taken between strokes
    /// only, where the frame it costs goes unseen. Leaving writes it once more, and counts the visit as it always did.
    /// </summary>
    void KeepSnapshotSoon()
    {
        lastChange = App.Clock.UnscaledTime;
        if (keepingSoon) return;
        keepingSoon = true;
        After(KeepAfterSeconds, KeepSnapshotIfStill, unscaled: true);
    }

    void KeepSnapshotIfStill()
    {
        var still = App.Clock.UnscaledTime - lastChange;
        if (currentLine is not null || still < KeepAfterSeconds)
        {
            After(Math.Max(KeepAfterSeconds - still, 0.1f), KeepSnapshotIfStill, unscaled: true);
            return;
        }
        keepingSoon = false;
        if (isOncePressed || !HasChanges) return;
        var snapshot = TakeSnapshot();
        // Never drawn, so it holds nothing but its pixels, which the writer encodes.
        App.Data.WriteInBackground(SnapshotPath.LocalPath, snapshot.EncodePng);
    }

    /// <summary>Writes the snapshot unless nothing changed: opening a picture and leaving keeps the last one.</summary>
    public void SaveSnapshot()
    {
        if (!HasChanges) return;
        if (TextureUtil.WritePngToFile(App.Data, TakeSnapshot(), SnapshotPath.LocalPath)) App.Log("Image Save Is: " + SnapshotPath.FullPath);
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
