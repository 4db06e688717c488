using Dabrimo.Canvas;
using Dabrimo.Canvas.Configs;

namespace Drello;

/// <summary>A picture of the older nine-picture grid. A tap opens it on the paint screen at once, with no loading routine.</summary>
public sealed class GridImagePart : PictureTile
{
    public required Picture Image { get; init; }

    /// <summary>The page that the tile shows and hands over. It holds only the path once the tile is made.</summary>
    public PageConfigSO? Page { get; set; }

    /// <summary>The saved icon that this tile owns.</summary>
    Texture? savedIcon;

    public override void OnButtonClick() => OnCompleteAction();

    public void OnCompleteAction()
    {
        AppData.SelectedPageConfig = Page;
        (State.SubMainSelection, State.SelectedImg) = (SelectionId, ImageId);
        State.isFullPaintBoyScene = App.Scenes.Find<SpawningSelectionManager>()?.IsBoySelection == true;
        LoadingTransition.Instance.LoadScene(Book.PaintScene);
        State._SelectedImg = (mPath.Contains("Boys", StringComparison.Ordinal) ? "Boys_" : "Princess_") + $"{SelectionId}_{ImageId}";
    }

    public void UpdateImg()
    {
        Page ??= new PageConfigSO();
        savedIcon?.Dispose();
        savedIcon = Page.HasUserSavedIcon(out var saved) ? saved : null;
        Image.Texture = savedIcon ?? (Page.HasOutlineTexture(out var outline) ? outline : null);
        if (Image.Texture is null) App.Log("No Image No Data");
    }

    protected override void WhenWoken()
    {
        Page = new PageConfigSO { streamingAssetPath = mPath };
        UpdateImg();
        WireClick();
    }

    protected override void WhenDestroyed()
    {
        savedIcon?.Dispose();
        Page?.Dispose();
    }
}
