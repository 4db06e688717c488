using Dabrimo.Canvas;
using Dabrimo.Canvas.Configs;

/// <summary>A tile for a page of the layered canvas. It shows the child's work on that page, if there is any.</summary>
public abstract class PageTile : PictureTile
{
    const string FirstToolKey = "LineConfig", FirstTool = "Pencil Tool";

    /// <summary>Where the thumbnail is shown.</summary>
    public required Picture Image { get; init; }

    /// <summary>The bare page, small.</summary>
    public Texture? icon { get; set; }

    /// <summary>The saved icon of the child's work, which this tile owns.</summary>
    public Texture? Icon { get; private set; }

    /// <summary>Has the paint screen open with the pencil, whatever was in use last time.</summary>
    public static void ResetFirstTool() => App.Preferences.SetString(FirstToolKey, FirstTool);

    public void UpdateImg()
    {
        Icon?.Dispose();
        using var page = new PageConfigSO { streamingAssetPath = mPath };
        Icon = page.HasUserSavedIcon(out var saved) ? saved : null;
        if (TellsThumbnail) App.Log(Icon is null ? "RESOURCES ICON" : "SAVED ICON");
        Image.Texture = Icon ?? icon;
        if (Image.Texture is null) App.Log("No Image No Data");
    }

    public sealed override void OnButtonClick()
    {
        SwitchInputOff();
        if (TakesTap()) OnCompleteAction();
    }

    /// <summary>Hands the page over and opens the paint screen.</summary>
    public abstract void OnCompleteAction();

    public PageConfigSO InitializePainting() => new()
    {
        streamingAssetPath = mPath,
        LocalImage = new LocalImage(App.Resources.Bitmap(mPath + ".outline"), App.Resources.Bitmap(mPath + ".regions")),
    };

    /// <summary>The page that a tap hands to the canvas.</summary>
    protected virtual PageConfigSO PageToHandOver() => InitializePainting();

    protected virtual bool TakesTap() => true;

    /// <summary>Whether the debug lines say which thumbnail the tile shows.</summary>
    protected virtual bool TellsThumbnail => false;

    protected void Open(string scene, string pictureKey)
    {
        AppData.SelectedPageConfig = PageToHandOver();
        (State.SubMainSelection, State.SelectedImg, State.characterSelectionId) = (SelectionId, ImageId, ImageId);
        LogDrawingStarted(ImageId);
        ShowLoadingPanel(scene);
        State._SelectedImg = pictureKey;
    }

    protected override void WhenWoken()
    {
        UpdateImg();
        WireClick();
    }

    protected override void WhenDestroyed() => Icon?.Dispose();
}
