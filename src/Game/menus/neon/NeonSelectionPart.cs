using Dabrimo.Canvas.Configs;
using Dabrimo.Utils;

/// <summary>A picture of the neon or the chalk game. Its thumbnail is the snapshot of the child's drawing, or else the outline.</summary>
public sealed class NeonSelectionPart : PictureTile
{
    public const string NeonScene = "Neon_Paint", ChalkScene = "Chack_Paint";

    const float BlockSeconds = 0.5f;

    bool isclicked;

    /// <summary>The chalk game's tile.</summary>
    public bool isChack { get; init; }

    public required Picture Image { get; init; }

    /// <summary>The outline handed to the screen, named by its picture's path so that no later picture takes it.</summary>
    public Bitmap? Outline { get; private set; }

    public bool isInit { get; private set; }

    /// <summary>For a tile that the scene places itself, such as the blank page: its picture, which it sets itself up with.</summary>
    public (string Path, int Category, int Picture)? Placed { get; init; }

    /// <summary>Shown over a tile that has no snapshot yet; for the blank page, which has no outline to show.</summary>
    public SceneObject? Emblem { get; init; }

    /// <summary>The saved snapshot of the child's drawing on this picture.</summary>
    public PersistentPath ShapePath => new($"{(isChack ? "ChackPaint" : "NeonPaint")}/{mPath}", App.Data);

    /// <summary>The snapshot being shown, which this tile owns.</summary>
    public Bitmap? Snapshot { get; private set; }

    public void inIt(string path, int selectionId, int imageId)
    {
        (mPath, SelectionId, ImageId, isInit) = (path, selectionId, imageId, true);
        UpdateImg();
        WireClick();
    }

    /// <summary>An unreadable snapshot counts as none.</summary>
    public void UpdateImg()
    {
        Snapshot?.Dispose();
        Snapshot = TextureUtil.GetTextureFromPath(App.Data, ShapePath.LocalPath);
        Image.Fit = Snapshot is null ? PictureFit.Inside : PictureFit.Cover;
        Image.Texture = Snapshot ?? App.Resources.Bitmap(mPath + ".icon") ?? App.Resources.Bitmap(mPath + ".outline");
        Emblem?.Setting(emblem => emblem.Active = Snapshot is null);
    }

    protected override void WhenWoken()
    {
        if (Placed is { } placed && !isInit) inIt(placed.Path, placed.Category, placed.Picture);
    }

    /// <summary>The key of the chosen picture.</summary>
    public string Name => State._SelectedImg = $"{(isChack ? "ChackImage_" : "NeonImage_")}{SelectionId}_{ImageId}";

    public override void OnButtonClick()
    {
        if (GlobalInputBlocker.Instance.isBlocked) return;
        GlobalInputBlocker.Instance.BlockInput(BlockSeconds);
        SwitchInputOff();
        if (isclicked) return;
        isclicked = true;
        App.Log("Clicked");

        (State.SubMainSelection, State.SelectedImg) = (SelectionId, ImageId);
        State.outline = Outline = HandedOutline();
        (State.catagorySelectionId, State.characterSelectionId) = (SelectionId, ImageId);
        if (!isChack)
        {
            State.scrollSnapId_NeonSelection = SelectionId;
            LogDrawingStarted(ImageId);
        }
        // The chalk pictures sit on a panel of the neon list: the way back leads to that panel.
        else if (Owner.FindAbove<SelectionSnap>() is { } list && list.Panels.ToList().FindIndex(panel => Owner.IsWithin(panel)) is >= 0 and var panel)
            State.scrollSnapId_NeonSelection = panel;
        ShowLoadingPanel(isChack ? ChalkScene : NeonScene);
        _ = Name;
        SoundManager.Instance.PlayClickSound();
    }

    Bitmap? HandedOutline()
    {
        if (App.Resources.Bitmap(mPath + ".outline") is not { } outline) return null;
        var copy = outline.Copy();
        copy.Name = mPath;
        return copy;
    }

    protected override void WhenDestroyed() => Snapshot?.Dispose();
}
