/*
 * Plans a job for every picture in the list file and, when a job runs, draws its clip art, splits
 * it by colour and encodes the results. The number of parts stands in the list, so Plan can name
 * the output files without drawing anything. Build later checks that number against the real
 * split. Draw can also be called alone, to see how a picture splits without writing files.
 */
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Stencils;

/// <summary>
/// The stencil pictures: for each, one image per part in the streaming folder, which the game reads by address, and
/// in the resources the whole picture for its tile with a record of the parts' colours.
/// </summary>
public sealed class StencilSet : IContentSet
{
    /// <summary>The size of the game's paper; every part image has it.</summary>
    public const int Width = 1056, Height = 508;

    private const string ListFile = "content/stencils/lists.txt";
    /// <summary>
    /// Each list must have exactly this many pictures; Plan refuses any other number.
    /// </summary>
    private const int PicturesPerList = 5;
    private const float TileScale = 0.5f;

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var clipArt = new ClipArt(workspace);
        // Goes into each picture's fingerprint, so that a change to the drawing code or the clip
        // art's version shows there even when the line stays the same.
        var code = Fingerprint.Of(workspace.Code("Stencils", "Graphics"), clipArt.Version);
        var lists = new List<(SourceLine Heading, List<SourceLine> Pictures)>();
        foreach (var line in workspace.Lines(ListFile))
        {
            // A line that starts with '=' opens a list, and the rest of that line names its
            // folder.
            if (line.Text.StartsWith('=')) lists.Add((line, []));
            else if (lists.Count == 0) throw line.Error("a picture before the first list's heading");
            else lists[^1].Pictures.Add(line);
        }
        foreach (var (heading, pictures) in lists)
        {
            // Checked after reading the whole file, since a list is complete only when the next
            // heading or the end is reached.
            if (pictures.Count != PicturesPerList) throw heading.Error($"a list holds {PicturesPerList} pictures, not {pictures.Count}");
        }

        return lists.SelectMany((list, s) => list.Pictures.Select((line, p) =>
        {
            var folder = list.Heading.Text[1..].Trim();
            var outputs = new List<string>
            {
                $"resources/StencilCharacter/{folder}/{p + 1}.png",
                $"resources/StencilCharacter/{folder}/{p + 1}.json",
            };
            // Lists, pictures and parts are counted from 1 in these paths, although s and p start
            // at 0.
            var parts = Enumerable.Range(1, PartCount(line)).Select(k => $"streaming/StencilImages/Selection{s + 1}/Character{p + 1}/Part{k}.icon.png");
            // The paths stand in the same order as the images that Build returns: tile, record,
            // then parts from the largest down. Change both together.
            return new Job(line, Fingerprint.Of(code, line.Text), [.. outputs, .. parts], () => Build(line, clipArt));
        }));
    }

    /// <summary>The picture's parts, drawn and split.</summary>
    public static StencilPicture Draw(SourceLine line, ClipArt clipArt)
    {
        // The first word is the number of parts; the clip-art names follow it.
        var names = line.Words[1..];
        if (names.Length is < 1 or > 2) throw line.Error("expected one or two clip-art names");
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is disposed before the bitmap's pixels are read below.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // One drawing gets a square of 492 pixels. Of two, the first gets 496 pixels on the
            // left and the second about 335, lower and to the right; the first ends near x = 559
            // and the second starts near 612, so they do not overlap.
            var boxes = names.Length == 1
                ? [SKRect.Create((Width - Height) / 2f, 8, Height - 16, Height - 16)]
                : new[] { SKRect.Create(Width * 0.06f, 6, Height - 12, Height - 12), SKRect.Create(Width * 0.58f, Height * 0.3f, Height * 0.66f, Height * 0.66f) };
            foreach (var (name, box) in names.Zip(boxes))
            {
                using var picture = new SvgPicture(clipArt.Svg(name, line), line);
                picture.Draw(canvas, box);
            }
        }
        return StencilPicture.From(bitmap, line);
    }

    private static byte[][] Build(SourceLine line, ClipArt clipArt)
    {
        var picture = Draw(line, clipArt);
        // The planned paths depend on the number in the line, so a split into more or fewer parts
        // would not match them.
        if (picture.Colors.Length != PartCount(line))
            throw line.Error($"the picture splits into {picture.Colors.Length} parts, and the line says {PartCount(line)}");
        using var whole = picture.Whole();
        // The tile is 528 by 254 pixels.
        using var tile = whole.Resize(new SKImageInfo((int)(Width * TileScale), (int)(Height * TileScale)), new SKSamplingOptions(SKCubicResampler.Mitchell));
        var parts = Enumerable.Range(0, picture.Colors.Length).Select(k => Encode(picture.Part(k)));
        return [Encode(tile), picture.Record(), .. parts];
    }

    /// <summary>The part images are files that the game asks for by name, so their number is written in the list.</summary>
    private static int PartCount(SourceLine line) =>
        line.Words is [var word, _, ..] && int.TryParse(word, out var count) && count is >= ColorSplit.FewestParts and <= ColorSplit.MostParts
            ? count
            : throw line.Error($"expected the number of parts, {ColorSplit.FewestParts} to {ColorSplit.MostParts}, then one or two clip-art names");

    /// <summary>
    /// Takes over the bitmap and disposes it after encoding, so the caller must not use it
    /// afterwards.
    /// </summary>
    private static byte[] Encode(SKBitmap bitmap)
    {
        using (bitmap) return Png.Encode(bitmap);
    }
}
