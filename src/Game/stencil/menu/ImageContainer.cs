namespace StencilGame;

/// <summary>A stencil picture on its list: in grey until the child has finished it, then as the child sprayed it.</summary>
public sealed class ImageContainer : PictureTile
{
    /// <summary>Tiles of this template open the stencil game; others open the character game.</summary>
    public const string StencilTemplateName = "Stencil_Image_Container";

    public const string PaintScene = "Stencil_Paint";
    const string CharacterScene = "Magic_Paint";

    Bitmap? shown;

    public required Picture RefImage { get; init; }

    public int ListIndex { get; set; }
    public int ImageIndex { get; set; }
    public Bitmap? DefaultImage { get; set; }
    public string? filePath { get; private set; }
    public string chName { get; private set; } = "";
    public bool isSetup { get; private set; }

    /// <summary>Whether the tile shows the child's finished picture.</summary>
    public bool ShowsFinished { get; private set; }

    public static string KeyOf(int list, int picture) => $"{list}Image{picture}";

    public void SetUp(Bitmap? defaultImage, int imageIndex, int listIndex)
    {
        isSetup = true;
        (DefaultImage, ImageIndex, ListIndex) = (defaultImage, imageIndex, listIndex);
        UpdateImg();
        WireClick();
    }

    /// <summary>
    /// Shows the finished picture when there is one. A picture that was written just before the app was stopped, so that
    /// its key never was, is found where this list and number put it, and its key is written again. A key from before the
    /// data folder moved names a place that is gone; the picture is looked for where it belongs in the folder as it is now.
    /// </summary>
    public void UpdateImg()
    {
        shown?.Dispose();
        shown = null;
        ShowsFinished = false;
        chName = $"StencilImg{ListIndex}_{ImageIndex}";
        var key = KeyOf(ListIndex, ImageIndex);
        var stored = App.Preferences.Has(key) ? App.Preferences.GetString(key) : null;
        var own = SprayManager.PictureFile(ListIndex, ImageIndex);
        if (stored is not null && App.Data.Exists(stored))
        {
            filePath = stored;
            LoadDrawImag();
            return;
        }
        if (App.Data.Exists(own) && LoadTextureFromFile(own) is { } found)
        {
            App.Log($"The finished stencil {own} had lost its key, which is written again.");
            App.Preferences.SetString(key, own);
            filePath = own;
            shown = found;
            ShowsFinished = true;
            RefImage.Texture = shown;
            return;
        }
        if (stored is not null)
        {
            filePath = stored;
            LoadDrawImag();
        }
        else RefImage.Texture = shown = DefaultImage is null ? null : Greyscale.Of(DefaultImage);
    }

    /// <summary>Shows the finished picture in full colour, or the tile's own picture, in colour too, when its file is gone.</summary>
    public void LoadDrawImag()
    {
        shown?.Dispose();
        shown = filePath is null ? null : LoadTextureFromFile(filePath);
        ShowsFinished = shown is not null;
        RefImage.Texture = shown ?? DefaultImage;
    }

    /// <summary>The finished picture at a path in the data folder, or null when there is none.</summary>
    public static Bitmap? LoadTextureFromFile(string directory)
    {
        var picture = App.Data.Contains(directory) ? Bitmap.Decode(App.Data.Read(directory)) : null;
        if (picture is null) App.Log("Path not found");
        return picture;
    }

    public override void OnButtonClick()
    {
        if (Owner.Name.Contains(StencilTemplateName, StringComparison.Ordinal)) OnClickImage();
        else OpenDancingScene();
    }

    public void OnClickImage()
    {
        SoundManager.Instance.PlayClickSound();
        (State.SubMainSelection, State.SelectedImg) = (ListIndex, ImageIndex);
        (State.characterSelectionId, State.catagorySelectionId) = (ImageIndex, ListIndex);
        // The list comes back to where the child was, as the other games' lists do.
        State.scrollSnapId_StencilSelection = ListIndex;
        LogDrawingStarted(State.SelectedImg + 1);
        ShowLoadingPanel(PaintScene);
        State._SelectedImg = chName;
    }

    public void OpenDancingScene()
    {
        State.SelectedImg = ListIndex;
        App.Scenes.Load(CharacterScene);
        SoundManager.Instance.PlayClickSound();
        State._SelectedImg = chName;
    }

    protected override void WhenDestroyed() => shown?.Dispose();
}
