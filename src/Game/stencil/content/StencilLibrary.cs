using System.Globalization;
using System.Text.Json;

namespace StencilGame;

/// <summary>
/// The stencil lists as they ship: in the resources, per list folder, each picture's tile image and a record of its
/// parts' colours; in the streaming folder, one image per part. The records are read once a run.
/// </summary>
public static class StencilLibrary
{
    public const string ResourceFolder = "StencilCharacter";

    /// <summary>Every list's folder, by list number; the number before the dot counts from 1.</summary>
    public static readonly IReadOnlyList<string> StencilShapeFolderName =
        ["1.Animal", "2.Food", "3.Halloween", "4.Monster", "5.Desserts", "6.Fantasy", "7.Fruits", "8.Space", "9.Toys", "10.Unicorns"];

    static readonly RunValue<StencilImageGroup> Shipped = new(() => new StencilImageGroup
    {
        StencilImgGroup = [.. StencilShapeFolderName.Select(folder => new StencilImageGroup.ImageGroup { paintableImages = Pictures(folder) })],
    });

    /// <summary>The shipped record of all lists. The game loads part images into its pictures for the rest of the run.</summary>
    public static StencilImageGroup Group => Shipped.Value;

    /// <summary>Where part k of picture p of list s lies, below the streaming folder. All three count from 0.</summary>
    public static string PartFile(int s, int p, int k) => $"StencilImages/Selection{s + 1}/Character{p + 1}/Part{k + 1}.icon.png";

    /// <summary>The pictures found in a list's folder, in the order of their names.</summary>
    public static IReadOnlyList<PaintableImage> Pictures(string folder) =>
        [.. App.Resources.List($"{ResourceFolder}/{folder}").Distinct().Select(Read).OfType<PaintableImage>()];

    static PaintableImage? Read(string path)
    {
        if (App.Resources.Bytes(path + ".json") is not { } record) return null;
        using var parsed = JsonDocument.Parse(record);
        return new PaintableImage
        {
            SelectionImg = App.Resources.Bitmap(path),
            ImageParts = [.. parsed.RootElement.GetProperty("parts").EnumerateArray().Select(part => new ImagePart
            {
                PartName = part.GetProperty("name").GetString() ?? "",
                _Color = ParseColor(part.GetProperty("color").GetString() ?? ""),
            })],
        };
    }

    static Rgba ParseColor(string hex)
    {
        var rgb = uint.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Rgba((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }
}
