using Dabrimo.Canvas;
using Dabrimo.Canvas.Configs;

namespace Dabrimo.Controllers;

/// <summary>
/// The canvas of a painting scene. It opens the page that a menu handed over, saves it at the end of the frame in which a
/// step ends, and, whatever else happens, saves a layer that differs from the files when the scene goes or the app quits.
/// </summary>
public sealed class CanvasController : Component
{
    /// <summary>Opened when no page was handed over.</summary>
    public const string StartPage = "PrincessArt/1.Dessert/Selection1_1";

    public int HistorySize { get; init; } = PaintCanvas.DefaultHistorySize;
    /// <summary>The paper of a page without a start picture: opaque, or clear; a colour partly seen through is taken as clear.</summary>
    public Color DefaultBGColor { get => paper; init => paper = value; }

    Color paper = Color.Clear;

    /// <summary>Opens <see cref="_BlankPage"/>, not the start page, when no page was handed over.</summary>
    public bool UseBlankPage { get; init; }

    public IPageConfig? _BlankPage { get; init; }

    public const string SeeThroughPaper = PaintCanvas.SeeThroughPaper;

    public bool ForceClearOnStart { get; init; }
    public int InputTresholdMargin { get; init; } = PaintCanvas.DefaultInputMargin;

    /// <summary>What the canvas makes heard; the screen that holds it hands it the app's sounds.</summary>
    public CanvasSounds Sounds { get; init; } = CanvasSounds.None;

    /// <summary>The page that is open; null until the scene starts.</summary>
    public PaintCanvas? Canvas { get; private set; }

    /// <summary>Raised with the canvas of each page that opens.</summary>
    public event Action<PaintCanvas>? OnPageChange;

    bool savePending;

    public void SetActivePageConfig(IPageConfig page)
    {
        var previous = Canvas;
        Canvas = new PaintCanvas(page, HistorySize, DefaultBGColor, ForceClearOnStart) { InputTresholdMargin = InputTresholdMargin };
        Canvas.SaveRequested += SaveChangesToDiskOnNextFrame;
        if (previous is not null && !ReferenceEquals(previous.PageConfig, page))
        {
            SaveIfChanged(previous);
            previous.Dispose();
        }
        if (!Canvas.OpenedSavedWork) Sounds.Cleared();
        OnPageChange?.Invoke(Canvas);
        // Opening read the page's files and pictures through arrays as large as the page, which are garbage now.
        App.Runtime.CompactMemory();
    }

    public void ClearCanvas()
    {
        if (Canvas?.ClearCanvas() == true) Sounds.Cleared();
    }

    /// <summary>The same as <see cref="ClearCanvas"/>. Nothing in the app calls it.</summary>
    public void ClearScene() => ClearCanvas();

    /// <summary>Clears even a page whose newest step is a clear. Nothing in the app calls it.</summary>
    public void ForceClearCanvas() => Canvas?.ClearCanvas(force: true);

    public void Undo()
    {
        Canvas?.Undo();
        Sounds.Undone();
    }

    public void Redo()
    {
        Canvas?.Redo();
        Sounds.Redone();
    }

    public bool HasUndo => Canvas?.UndoManager.HasUndo() == true;
    public bool HasRedo => Canvas?.UndoManager.HasRedo() == true;

    public void SaveChangesToDiskOnNextFrame()
    {
        if (savePending) return;
        savePending = true;
        Run(DoSaveChangesToDisk());
    }

    protected override void WhenWoken() => paper = PaintCanvas.OpaqueOrClear(paper);

    // When the scene starts and not when it wakes: a scene change wakes the new scene while the old one is still loaded,
    // and a page opened then would be held beside the old scene's page. By the start the old scene has gone, with what it
    // held, and has saved its page, which may be this very one. A page that the scene opened before is left open.
    protected override void WhenStarted()
    {
        var page = AppData.SelectedPageConfig ?? (UseBlankPage ? _BlankPage : new PageConfigSO { streamingAssetPath = StartPage });
        AppData.SelectedPageConfig = null;
        if (Canvas is not null) return;
        if (page is null)
        {
            App.Log("Initial page config is null!!!");
            return;
        }
        SetActivePageConfig(page);
    }

    protected override void WhenPaused(bool paused)
    {
        if (paused && Canvas is not null) SaveIfChanged(Canvas);
    }

    protected override void WhenQuitting()
    {
        if (Canvas is not null) SaveIfChanged(Canvas);
    }

    protected override void WhenDestroyed()
    {
        if (Canvas is null) return;
        SaveIfChanged(Canvas);
        Canvas.Dispose();
        Canvas = null;
    }

    Routine DoSaveChangesToDisk()
    {
        yield return Wait.EndOfFrame;
        savePending = false;
        Canvas?.SaveChangesToDisk();
    }

    static void SaveIfChanged(PaintCanvas canvas)
    {
        if (canvas.HasUnsavedChanges) canvas.SaveChangesToDisk();
    }
}
