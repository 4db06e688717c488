/*
 * Rewrites shorthand attributes and class words into plain path data, paint attributes and
 * transformed copies, changing the XML tree in place. Expand visits the elements below the root,
 * children before parents; for each it reshapes the path, then adds rotated copies, then hands the
 * class words to Apply from left to right. Path changes go through Reshape, which replaces the d
 * attribute, and copies through Repeat, which adds siblings after the element.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Kits;

/// <summary>Turns the few abbreviations that keep a kit short into ordinary SVG.</summary>
static class KitShorthand
{
    const float FullTurn = 360;

    /// <summary>Puffs overlap, so that their edge is one scalloped line.</summary>
    const float PuffSpacingInRadii = 1.55f;

    public static void Expand(XElement root)
    {
        // Innermost first, so that a group copies or joins children that are already plain.
        foreach (var element in root.Descendants().Reverse().ToList())
        {
            if ((float?)element.Attribute("data-tube") is { } width)
            {
                Reshape(element, path => Tube(path, width));
            }

            if ((float?)element.Attribute("data-puffs") is { } radius)
            {
                Reshape(element, path => Puffs(path, radius));
            }

            if ((int?)element.Attribute("data-turns") is { } turns)
            {
                // The element itself is the first of the turns, so 4 adds rotate(90), rotate(180)
                // and rotate(270). One turn adds nothing, and zero makes Range throw.
                Repeat(element, Enumerable.Range(1, turns - 1).Select(i => FormattableString.Invariant($"rotate({i * FullTurn / turns})")));
            }

            foreach (var word in ((string?)element.Attribute("class"))?.Split(' ') ?? [])
            {
                Apply(word, element);
            }
        }
    }

    static void Apply(string word, XElement element)
    {
        switch (word)
        {
            case "ink":
                element.SetAttributeValue("fill", "#000");
                break;
            case "line":
                element.SetAttributeValue("fill", "none");
                element.SetAttributeValue("stroke", "#000");
                break;
            case "inside":
                // The first child is the mask and keeps its shape; the later ones are cut to it.
                // Only the d data is read, so transforms on the children play no part.
                using (var outer = PathOf(element.Elements().First()))
                {
                    element.Elements().Skip(1).ToList().ForEach(inner => Reshape(inner, path => path.Op(outer, SKPathOp.Intersect)));
                }

                break;
            case "pair":
                Repeat(element, ["scale(-1 1)"]);
                break;
        }
    }

    /// <summary>
    /// XElement clones a child that already has a parent, so the original stays in place. The
    /// wrapping g lets a transform of the element's own still apply inside the added one.
    /// </summary>
    static void Repeat(XElement element, IEnumerable<string> transforms) =>
        element.AddAfterSelf(transforms.Select(transform =>
            new XElement(element.Name.Namespace + "g", new XAttribute("transform", transform), element)));

    static SKPath PathOf(XElement element) => SKPath.ParseSvgPathData((string?)element.Attribute("d"));

    static void Reshape(XElement element, Func<SKPath, SKPath> change)
    {
        using var before = PathOf(element);
        using var after = change(before);
        element.SetAttributeValue("d", after.ToSvgPathData());
        // Skia's path operations give outlines for the even-odd rule, and path data cannot carry
        // that rule itself.
        element.SetAttributeValue("fill-rule", "evenodd");
    }

    /// <summary>The outline of a thick round stroke along the path: an arm, a stem, a handle.</summary>
    static SKPath Tube(SKPath spine, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var stroked = pen.GetFillPath(spine);
        return stroked.Simplify();
    }

    /// <summary>The shape with round puffs all along its edge: curls, frills, cream.</summary>
    static SKPath Puffs(SKPath shape, float radius)
    {
        using var edge = new SKPathMeasure(shape);
        // Rounding to whole gaps spreads the puffs evenly. A length of 62 with radius 4 gives 62 /
        // 6.2 = 10 gaps: 10 puffs on a closed edge, where an eleventh would fall on the first, and
        // 11 on an open one.
        var gaps = Math.Max(1, (int)MathF.Round(edge.Length / (radius * PuffSpacingInRadii)));
        var puffs = edge.IsClosed ? gaps : gaps + 1;
        using var builder = new SKPathBuilder();
        for (var i = 0; i < puffs; i++)
        {
            var centre = edge.GetPosition(edge.Length * i / gaps);
            builder.AddCircle(centre.X, centre.Y, radius);
        }

        using var circles = builder.Detach();
        return edge.IsClosed ? shape.Op(circles, SKPathOp.Union) : circles.Simplify();
    }
}
