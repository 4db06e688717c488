using System.Globalization;
using System.Text.RegularExpressions;
using MivelPaint.ContentBuilder.Building;
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Recipes;

/// <summary>
/// One word of a recipe: a drawing's name, then any of "@slot" or "@x,y" (the middle of its foot), "*size", "%degrees",
/// "~" (mirrored) and "!" (in front of the hero). Lengths are hundredths of the page's height, y downwards.
/// </summary>
public sealed partial record Placement(
    string Name, string? Slot, SKPoint? Foot, float? Size, float Degrees, bool Mirrored, bool InFront)
{
    private const string Number = @"-?\d+(\.\d+)?";

    public static Placement Parse(string word, SourceLine line)
    {
        var match = Syntax().Match(word);
        if (!match.Success)
            throw line.Error($"cannot read '{word}'");

        string? Text(string group) => match.Groups[group].Success ? match.Groups[group].Value : null;
        float? Value(string group) => Text(group) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : null;
        SKPoint? foot = (Value("x"), Value("y")) is ({ } x, { } y) ? new SKPoint(x, y) : null;
        return new Placement(
            Text("name")!, Text("slot"), foot, Value("size"), Value("degrees") ?? 0, word.Contains('~'), word.Contains('!'));
    }

    [GeneratedRegex($@"^(?<name>[\w:/+-]+)(@(?<x>{Number}),(?<y>{Number})|@(?<slot>[a-z]\w*)"
        + $@"|\*(?<size>{Number})|%(?<degrees>{Number})|[~!])*$")]
    private static partial Regex Syntax();
}
