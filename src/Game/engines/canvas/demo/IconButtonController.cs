using Dabrimo.Canvas;
using Dabrimo.Canvas.Configs;

namespace Dabrimo.Demo.ColoringBook;

/// <summary>
/// A page button of an older picture list. Its face shows the child's icon of the page, or the page's own when there is
/// none, fitted into the face whatever the picture's own size. A tap hands the page to the paint screen and opens it.
/// </summary>
public sealed class IconButtonController : Component
{
    public required IPageConfig pageAsset { get; init; }

    /// <summary>Played after the app's click.</summary>
    public SoundSource? ButtonSound { get; init; }

    /// <summary>The picture key that the paint screen is told of; set by <see cref="Init"/>.</summary>
    public string? ImageName { get; private set; }

    /// <summary>The child's icon of the page, which this button owns while it shows it.</summary>
    Texture? icon;

    /// <summary>The first child of the button's first child, which wears the icon.</summary>
    SceneObject? Face => Owner.Children.FirstOrDefault()?.Children.FirstOrDefault();

    public void Init(string imageName)
    {
        ImageName = imageName;
        Owner.Get<Button>().Clicked = OnButtonClick;
    }

    public void OnButtonClick()
    {
        AppData.SelectedPageConfig = pageAsset;
        SoundManager.Instance.PlayClickSound();
        ButtonSound?.Play();
        LoadingTransition.Instance.LoadScene(Book.PaintScene);
        ServiceManager.Instance.NewGameManager._SelectedImg = ImageName;
    }

    protected override void WhenStarted()
    {
        if (Face is not { } face) return;
        // The child's icon is read anew and belongs to this button; the page's own is shared.
        if (pageAsset.HasUserSavedIcon(out var shown)) icon = shown;
        else if (!pageAsset.HasDefaultIcon(out shown)) return;
        (face.Find<Picture>() ?? face.Add(new Picture())).Texture = shown;
    }

    protected override void WhenDestroyed() => icon?.Dispose();
}
