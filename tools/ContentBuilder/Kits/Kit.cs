using System.Xml.Linq;

namespace MivelPaint.ContentBuilder.Kits;

/// <summary>
/// One SVG file that holds a family of drawings. "girl+long+gown" is the kit "girl" with the parts "long" and "gown":
/// an element with <c>data-part</c> is kept only when one of its names is asked for, and a <c>switch</c> keeps the first
/// of its children that is left, so a last child without a name is the default.
/// </summary>
public static class Kit
{
    public const char Separator = '+';

    const string PartAttribute = "data-part";

    /// <summary>Gives the plain SVG of the kit with the chosen parts.</summary>
    /// <exception cref="KeyNotFoundException">The kit has no part of one of the names.</exception>
    public static string Assemble(string kitSvg, IReadOnlyCollection<string> parts)
    {
        var root = XElement.Parse(kitSvg);
        var optional = root.Descendants().Where(element => element.Attribute(PartAttribute) is not null).ToList();
        if (parts.Except(optional.SelectMany(NamesOf)).FirstOrDefault() is { } unknown)
        {
            throw new KeyNotFoundException($"the kit has no part \"{unknown}\"");
        }

        optional.Where(element => !NamesOf(element).Intersect(parts).Any()).Remove();
        foreach (var choice in root.Descendants(root.Name.Namespace + "switch").ToList())
        {
            choice.Elements().Skip(1).Remove();
            choice.Name = root.Name.Namespace + "g";
        }

        KitShorthand.Expand(root);
        return root.ToString();
    }

    static string[] NamesOf(XElement element) => element.Attribute(PartAttribute)!.Value.Split(' ');
}
