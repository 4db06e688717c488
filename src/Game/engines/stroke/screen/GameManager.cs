using System.Globalization;
using Dabrimo.Canvas.Configs;
using KestroMivel.Core;

namespace Ostrelle.Frescalo.Logic;

/// <summary>
/// The neon and the chalk screen: the chosen picture under the child's strokes, the tools, undo and clear, and the
/// snapshot that the picture's tile shows. The two scenes differ only in what they are given.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>Picture folders by category.</summary>
    public static readonly IReadOnlyList<string> PShapeFName =
        ["1.ANIMALS", "2.Christmas", "3.fantasy", "4.flowers", "5.Food", "6.Fruits", "7.Monsters", "8.Space", "9.Toys", "10.Halloween"];

    /// <summary>The second category's first picture is a blank page.</summary>
    public const int BlankCategory = 1, BlankPicture = 0;

    static readonly RunValue<bool> MayDraw = new(), PointerOverArea = new(), PressedOnArea = new();

    public static GameManager? Instance => Sole<GameManager>.Current;

    /// <summary>The drawing area may take a stroke now.</summary>
    public static bool interactable { get => MayDraw.Value; set => MayDraw.Value = value; }

    public static bool pointerInDrawArea { get => PointerOverArea.Value; set => PointerOverArea.Value = value; }

    public static bool clickDownOnDrawArea { get => PressedOnArea.Value; set => PressedOnArea.Value = value; }

    /// <summary>The chalk screen: its pictures are the chalk pictures, and its snapshots are filed apart.</summary>
    public bool isChack { get; init; }

    public required Camera drawCamera { get; init; }
    public required StrokeBoard Board { get; init; }

    /// <summary>Shows the picture, or the snapshot of the last visit.</summary>
    public required BoardBackground BackgroundImg { get; init; }

    /// <summary>The free drawing area; its child "Parts" receives the picture's colourable parts.</summary>
    public required SceneObject FreeArea { get; init; }

    /// <summary>Where the strokes' holders go.</summary>
    public required SceneObject DrawArea { get; init; }

    // Templates of a stroke, its glow line, a drip and a stamp.
    public required SceneObject lineTemplate { get; init; }
    public required SceneObject childLineTemplate { get; init; }
    public required SceneObject paintLineTemplate { get; init; }
    public required SceneObject stampTemplate { get; init; }

    public SceneObject? EyeOpen { get; init; }
    public SceneObject? EyeClose { get; init; }
    public Button? EyeButton { get; init; }
    public SceneObject? Grid { get; init; }
    public SceneObject? HomeButton { get; init; }
    public SceneObject? TrashDailog { get; init; }
    public Button? UndoButton { get; init; }
    public Button? RedoButton { get; init; }

    /// <summary>The tool chosen when the screen opens.</summary>
    public Tool? CurrentTool { get; init; }

    public CustomColor? CurrentColor { get; set; }

    /// <summary>The colour button: a "Disc" in the chosen colour, or the "Sprite" of many colours while they come at random.</summary>
    public SceneObject? ColorBtn { get; init; }

    /// <summary>What the colour button shows while the colours come at random or as a rainbow.</summary>
    public Texture? ColorBtnSprt { get; init; }

    /// <summary>The tool button, whose "Tool Face" wears the face of the chosen tool.</summary>
    public SceneObject? ToolBtn { get; init; }

    public IReadOnlyList<ThicknessSize> Thicknesses { get; init; } = [];

    public ScreenZoomTutrial? ScreenZoomTutrial { get; init; }
    public ScreenShotCamptureComponent? Capturer { get; init; }

    /// <summary>What the screen takes from the run that it plays in; its snapshots go to the run's files.</summary>
    public required RunParts Given { get; init; }

    public bool isOncePressed { get; private set; }
    public bool isScreenshotPanelVisible { get; private set; }

    public static NewGameManager State => ServiceManager.Instance.NewGameManager;

    /// <summary>Where the snapshot of this picture is kept: the chalk tiles and the neon tiles each read their own folder.</summary>
    public PersistentPath SnapshotPath => new($"{SnapshotFolder}/{PicturePath}", Given.Files);

    string SnapshotFolder => isChack ? "ChackPaint" : "NeonPaint";

    protected override void WhenWoken()
    {
        Sole<GameManager>.ClaimForScene(this);
        InstantiateShapes();
        CountFirstPlay();
    }

    protected override void WhenStarted()
    {
        ConstantsKestroMivelCore.isGamePlayedOnce = true;
        tools = [.. Owner.Scene!.Root.FindBelow<Tool>()];
        (interactable, clickDownOnDrawArea, linesCount) = (false, false, 0);
        ActiveSizeGridBtn(Math.Min(2, Thicknesses.Count - 1));
        foreach (var tool in tools) HideToolContents(tool);
        RememberPanelHomes();
        LoadCurrentShape();
        Magnifier?.Setting(magnifier => magnifier.Active = false);
        UIEvents.ToolClickEvent(CurrentTool);
    }

    protected override void EachFrame()
    {
        var lesson = ScreenZoomTutrial?.StartTutrial == true;
        if (lesson && currentLine is not null) LineFeatureOnClickReleased();
        if (!lesson) TakeKeys();
        if (interactable && currentTool is not null && !lesson)
        {
            if (currentTool.feature == Tool.ToolFeature.Line) UseLineFeature();
            if (Given.Input.Released) interactable = false;
        }
        KeepDrawingSound();
    }

    /// <summary>The arrow keys go through the pictures, between strokes; Escape closes the clear dialog, or leaves.</summary>
    void TakeKeys()
    {
        var keys = Given.Input.Keys;
        var dialogOpen = TrashDailog?.Active == true;
        if (keys.WentDown(Key.Escape))
        {
            if (dialogOpen) UIEvents.TrashConfirmDialogEvent(false);
            else if (!isScreenshotPanelVisible) Capture();
            return;
        }
        if (dialogOpen || isScreenshotPanelVisible || currentLine is not null) return;
        if (keys.WentDown(Key.Right)) NextShape();
        else if (keys.WentDown(Key.Left)) PreviousShape();
    }

    protected override void WhenDestroyed()
    {
        foreach (var shape in shapes) shape?.Snapshot?.Dispose();
    }

    /// <summary>Closing the window in the middle of a drawing keeps it, as home does.</summary>
    protected override void WhenQuitting()
    {
        if (!isOncePressed) SaveSnapshot();
    }

    /// <summary>The resource path of a picture, and whether it is the blank page. Numbers outside the lists give the blank page.</summary>
    public static (string Path, bool Blank) PictureOf(bool chalk, int category, int picture)
    {
        if (chalk) return ($"Chalk/Chalk{picture}", false);
        var (c, i) = Normalised(category, picture);
        return ($"MagicPaint/{PShapeFName[c]}/Selection{c + 1}_{i + 1}", (c, i) == (BlankCategory, BlankPicture));
    }

    /// <summary>Chalk pictures are counted from here, above every neon picture's id.</summary>
    public const int ChalkIds = 100;

    /// <summary>
    /// The id under which a picture is booked as played and as finished: a neon picture's category followed by its
    /// number ("2" and "4" give 24), a chalk picture's number counted from <see cref="ChalkIds"/>, so no two pictures
    /// share one.
    /// </summary>
    public int PictureId(int picture) => isChack ? ChalkIds + picture : int.Parse($"{State.SubMainSelection}{picture}", CultureInfo.InvariantCulture);

    void CountFirstPlay()
    {
        var key = $"CHARACTER_PLAYED_{State.gameName}_{PictureId(State.SelectedImg)}";
        if (Given.Preferences.GetInt(key) != 0) return;
        Given.Preferences.SetInt(key, 1);
        State.SetCharactersPlayed(State.gameName);
    }
}
