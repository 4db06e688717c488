using System.Text.Json;
using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>
/// The characters of the painting game. Each file of the cast is a category, and each character becomes a folder of its
/// description, its skeleton, its ink, its line drawing and one picture for each part.
/// </summary>
public sealed class CharacterSet : IContentSet
{
    private const string CastFolder = "content/characters/cast";
    private const string MotionsFile = "content/characters/motions.txt";

    /// <summary>A character's movements are its idle, its walk, and then its tricks.</summary>
    private const int FirstTrick = 2;
    private const string Output = "resources/characters";

    // In square grid steps: several dabs of the widest brush.
    private const int SmallestPart = 70;

    /// <summary>The part that a numbered character holds up, which the copies beside it leave out.</summary>
    private const string NumberPart = "number";

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = Fingerprint.Of(workspace.Code("Characters", "Graphics"), workspace.Hash(MotionsFile));
        var cast = workspace.Files(CastFolder, "*.txt").SelectMany(file => CharacterReader
            .Blocks(workspace.Lines(file), line => line.Words[0] == "character")
            .Select(lines => (Path: $"{Workspace.NameBelow(CastFolder, file)}/{lines[0].Words[1]}", Lines: lines))).ToList();

        var paths = cast.Select(member => member.Path).ToList();
        yield return new Job(new SourceLine(CastFolder), Fingerprint.Of(paths), $"{Output}/cast.json", () => Json(paths));
        foreach (var (path, lines) in cast)
        {
            var pictures = lines.Where(line => line.Words is [not ("character" or "|" or "+"), var word, ..] && Colors.Has(word))
                .Select(line => $"{line.Words[0]}.png");
            string[] files = ["character.json", "skeleton.json", $"{InkAtlas.Page}.png", "lines.png", .. pictures];
            yield return new Job(lines[0], Fingerprint.Of([code, .. lines.Select(line => line.Text)]),
                [.. files.Select(file => $"{Output}/{path}/{file}")],
                () => Build(CharacterReader.Read(lines), Motion.ReadAll(workspace.Lines(MotionsFile))));
        }
    }

    private static byte[][] Build(Character character, Dictionary<string, Motion> motions)
    {
        var atlas = new InkAtlas(character.Pieces);
        var skeleton = new SkeletonWriter(character, atlas).Write(character.Motions.Select(name =>
            motions.GetValueOrDefault(name) ?? throw character.Origin.Error($"\"{name}\" is not in {MotionsFile}")));
        return
        [
            Json(Describe(character)), Json(skeleton), atlas.ToPng(), Pictures.Lines(character),
            .. character.Parts.Where(part => part.IsPainted).Select(Pictures.Paint),
        ];
    }

    private static object Describe(Character character)
    {
        var areas = character.Parts.Where(part => part.IsPainted).ToDictionary(part => part, Pictures.Area);
        if (areas.Keys.FirstOrDefault(part => areas[part] < SmallestPart) is { } small)
            throw small.Origin.Error($"\"{small.Name}\" is too small to colour: {areas[small]} square steps of {SmallestPart}");
        var tile = Pictures.TileSheet(character);
        // The largest part comes first: it is the easiest to hit, and tells at once who this is.
        var paintOrder = areas.OrderByDescending(area => area.Value).Select(area => area.Key.Name).ToList();
        var tricks = character.Motions.Count - FirstTrick;
        // Once a part is painted the character shows it off with a trick of its own, the tricks taken in turn along the
        // paint order: each part names the movement, by its place in the skeleton, that is played when it comes.
        int ShowOffOf(Part part) => FirstTrick + Math.Max(0, paintOrder.IndexOf((part.Original ?? part).Name) - 1) % tricks;
        return new
        {
            Background = Colors.Channels(character.Background),
            character.FacesLeft,
            character.Replays,
            character.Number,
            Tricks = character.Motions.Skip(FirstTrick),
            Centre = Sheet.InUnits(tile.Centre),
            Size = tile.SizeInUnits(),
            PaintOrder = paintOrder,
            NumberSlots = character.Parts.Where(part => character.Number > 0 && part.Name == NumberPart).SelectMany(SkeletonWriter.InkSlots),
            Layers = character.Parts.Where(part => part.Color is not null).Select(part => new
            {
                Slot = part.Name,
                Part = (part.Original ?? part).Name,
                Centre = Sheet.InUnits(Pictures.PaintSheet(part).Centre),
                InkSlots = SkeletonWriter.InkSlots(part),
                AnimIndex = ShowOffOf(part),
            }),
        };
    }

    private static byte[] Json(object value) => JsonSerializer.SerializeToUtf8Bytes(value, JsonSerializerOptions.Web);
}
