/*
 * Builds the skeleton as a tree of plain objects. The constructor makes the rig and then one list
 * of layers, part by part, and Write turns these and the motions into bones, slots, skins and
 * animations. A layer's index in the list is its slot number and a bone's index in the rig is its
 * bone number, so neither order may change between the places that use them. Both skins hold the
 * same attachments and differ only in tint.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>
/// Lays a character out as a skeleton. A part is three layers of slots: paper, which keeps the figure solid while the part
/// is unpainted, the paint slot, which has the part's name, and the ink of its pieces.
/// </summary>
public sealed class SkeletonWriter
{
    private static readonly SKColor Paper = new(0xFFF1EDF6);

    private readonly List<Layer> layers = [];
    private readonly Rig rig;

    public SkeletonWriter(Character character, InkAtlas atlas)
    {
        // Comes before the layers, because their shapes are measured from the joints in the rig.
        rig = new Rig(character);
        foreach (var part in character.Parts)
        {
            // A part without a colour gets no paper or paint slot, only its ink.
            if (part.Color is { } color)
                AddPaint(part, color);
            foreach (var (piece, slot) in part.Pieces.Zip(InkSlots(part)))
            {
                var shape = Shape(piece, InkAtlas.SheetOf(piece));
                layers.Add(new Layer(slot, piece.Bone, atlas.RegionOf(piece), shape, SKColors.White, SKColors.White));
            }
        }
    }

    /// <summary>
    /// Numbered from 1 within the part, in the order of its pieces; the constructor pairs names and
    /// pieces by that order.
    /// </summary>
    public static IEnumerable<string> InkSlots(Part part) => part.Pieces.Select((_, index) => $"{part.Name} ink {index + 1}");

    /// <summary>
    /// Positions are relative to the parent, and plain subtraction is enough because no bone is
    /// turned or scaled at rest. A bone at (3, 5) under one at (1, 2) is written as (0.2, 0.3). A
    /// bone without a parent gets -1.
    /// </summary>
    public object Write(IEnumerable<Motion> motions) => new
    {
        Bones = rig.Bones.Select(bone => new
        {
            bone.Name,
            Parent = bone.Parent is null ? -1 : rig.IndexOf(bone.Parent.Name),
            Position = Sheet.InUnits(bone.At - (bone.Parent?.At ?? default)),
        }),
        Slots = layers.Select(layer => new { layer.Name, Bone = rig.IndexOf(layer.Bone), Attachment = layer.Name }),
        Skins = new[] { Skin("default", layer => layer.Colored), Skin("unpainted", layer => layer.Unpainted) },
        Animations = motions.Select(motion => motion.For(rig, SlotsOn)),
    };

    /// <summary>
    /// Paper and paint are found only under the bone of their part's first solid piece, even when
    /// the part spans several bones.
    /// </summary>
    private IEnumerable<int> SlotsOn(string bone) =>
        layers.Select((layer, slot) => (layer, slot)).Where(each => each.layer.Bone == bone).Select(each => each.slot);

    private void AddPaint(Part part, SKColor color)
    {
        var (sheet, first) = (Pictures.PaintSheet(part), part.Solids.First());
        var several = part.Solids.Count() > 1;
        if (several && part.Solids.Any(piece => piece.Bends))
            throw part.Origin.Error("only a part of one piece can bend");
        // A part with an original shows that part's picture: page and pixel size come from the
        // original, while the shape below is laid out on the part's own sheet.
        var source = Pictures.PaintSheet(part.Original ?? part);
        var region = new { Page = (part.Original ?? part).Name, X = 0, Y = 0, source.Width, source.Height };
        var shape = several ? Meshes.Islands(part, sheet, rig) : Shape(first, sheet);
        // Paper goes in just before the paint, with the same region and shape, so the two cover
        // the same area.
        layers.Add(new Layer($"{part.Name} paper", first.Bone, region, shape, Paper, Paper));
        layers.Add(new Layer(part.Name, first.Bone, region, shape, color, SKColors.White));
    }

    /// <summary>
    /// A piece that does not bend is a plain rectangle the size of its sheet, placed by the
    /// distance from its bone's joint to the sheet's centre.
    /// </summary>
    private object Shape(Piece piece, Sheet sheet) => piece.Bends
        ? Meshes.Bending(piece, sheet, rig)
        : new { Kind = "region", Offset = Sheet.InUnits(sheet.Centre - rig[piece.Bone].At), Size = sheet.SizeInUnits() };

    private object Skin(string name, Func<Layer, SKColor> tint) => new
    {
        Name = name,
        Attachments = layers.Select((layer, slot) =>
            new { Slot = slot, layer.Name, layer.Region, layer.Shape, Tint = Colors.Channels(tint(layer)) }),
    };

    private sealed record Layer(string Name, string Bone, object Region, object Shape, SKColor Colored, SKColor Unpainted);
}
