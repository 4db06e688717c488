namespace StencilGame;

// Reading the part images, and writing the finished picture.
public sealed partial class SprayManager
{
    /// <summary>The folder in the data folder that holds finished pictures.</summary>
    public const string ProductName = "MivelPaint";

    /// <summary>Where the lists are, for a picture that cannot be played.</summary>
    const string ListScene = "StencilSelection";

    // The part images that this game read into the shipped records, given back when it ends: kept for the whole run,
    // every picture that a child had played would hold megabytes of them.
    readonly List<(ImagePart Record, Bitmap Image)> readParts = [];

    /// <summary>Reads the current picture's part images into its records by their addresses, then starts it.</summary>
    public Routine LoadImage()
    {
        var parts = ImageParts;
        for (var k = 0; k < parts.Count; k++)
        {
            var file = StencilLibrary.PartFile(subSelectedItem, subSubSelectedItem, k);
            var request = FileRequest.Get(AddressOf(App.Streaming.FullPath(file)));
            yield return request.Done;
            var image = Bitmap.Decode(request.Bytes);
            if (image is null || image.Size != Paper.Size)
            {
                var why = image is null ? request.Error?.Message ?? "it is not a picture" : $"it is {image.Size}, not {Paper.Size}";
                App.Errors.Report($"The stencil part {file} cannot be used: {why}.");
                LoadingTransition.Instance.LoadScene(ListScene);
                yield break;
            }
            image.Name = $"Part{k + 1}";
            yield return Wait.EndOfFrame;
            parts[k].Part = image;
            readParts.Add((parts[k], image));
        }
        yield return Wait.EndOfFrame;
        Next();
    }

    protected override void WhenDestroyed()
    {
        // A game that opened after this one may have read its own images into the records already.
        foreach (var (record, image) in readParts)
        {
            if (record.Part == image) record.Part = null;
        }
    }

    /// <summary>On Android a streaming path is already an address; elsewhere it needs the file scheme.</summary>
    public static string AddressOf(string fullPath) => OperatingSystem.IsAndroid() ? fullPath : FileRequest.AddressOf(fullPath);

    /// <summary>The finished picture's file, relative to the data folder.</summary>
    public static string PictureFile(int s, int p) => $"{ProductName}/StencilImg{s}_{p}.png";

    /// <summary>
    /// Writes the picture, and only once it is written stores where it lies under <paramref name="prefName"/>, relative
    /// to the data folder so that a moved folder keeps it. The list finds a picture whose key a stop in between lost.
    /// </summary>
    public bool SavePicture(Bitmap texture, string prefName)
    {
        var file = PictureFile(subSelectedItem, subSubSelectedItem);
        if (!App.Data.Write(file, texture.EncodePng())) return false;
        CurrentImgePath = App.Data.FullPath(file);
        App.Preferences.SetString(prefName, file);
        return true;
    }
}
