using System.Globalization;
using System.Xml.Linq;
using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Drawings;

/// <summary>
/// The scenery of a page, 200 by 100. On its root, <c>data-ground</c> is the y that drawings stand on (without it they
/// float) and <c>data-at-NAME="x y width height"</c> moves or adds a slot. An element with <c>data-slot</c> fills that
/// slot unless the recipe does.
/// </summary>
public sealed class Setting
{
    public const float Width = 200;
    public const float Height = 100;

    private const string SlotPrefix = "data-at-";

    private readonly XElement root;
    private readonly SourceLine origin;

    public Setting(string svg, SourceLine origin)
    {
        (root, this.origin) = (XElement.Parse(svg), origin);
        var ground = (float?)root.Attribute("data-ground");
        var floats = ground is null;
        var slots = new Dictionary<string, Slot>
        {
            ["hero"] = new(new SKPoint(100, ground ?? 48), new SKSize(108, 78), floats),
            ["left"] = new(24, ground + 2 ?? 66, 32, floats),
            ["right"] = new(176, ground + 2 ?? 66, 32, floats),
            ["sky"] = new(26, 20, 26, floats: true),
            ["sky2"] = new(174, 20, 26, floats: true),
        };
        foreach (var attribute in root.Attributes())
        {
            if (attribute.Name.LocalName.Split(SlotPrefix) is not ["", var name])
                continue;
            var slotFloats = slots.TryGetValue(name, out var usual) ? usual.Floats : floats;
            slots[name] = attribute.Value.Split(' ').Select(text => float.Parse(text, CultureInfo.InvariantCulture)).ToArray()
                is [var x, var y, var width, var height]
                ? new Slot(new SKPoint(x, y), new SKSize(width, height), slotFloats)
                : throw origin.Error($"the setting's {attribute.Name} needs x, y, width and height");
        }
        Slots = slots;
    }

    public IReadOnlyDictionary<string, Slot> Slots { get; }

    /// <summary>The scenery, less the fillers of the slots that are taken.</summary>
    public Drawing Scenery(IEnumerable<string> takenSlots)
    {
        var scenery = new XElement(root);
        scenery.Descendants().Where(element => takenSlots.Contains((string?)element.Attribute("data-slot"))).Remove();
        return new Drawing(scenery.ToString(), isClipArt: false, origin);
    }
}
