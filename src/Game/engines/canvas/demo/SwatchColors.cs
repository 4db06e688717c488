/*
 * Parses a style-sheet text into name and colour pairs once, when the type is initialised, and
 * hands out that same list from then on. Parse handles each line on its own, so the order of the
 * lines is the order of the list. BrushColorToggleController.SetupColors walks it backwards to
 * make one toggle per entry.
 */
namespace Dabrimo.Demo;

/// <summary>The 48 named colours of the colour toggles, read from style-sheet lines: a dot and the name, then the colour.</summary>
public static class SwatchColors
{
    /// <summary>
    /// One colour per line and no blank lines: a line without six hex digits makes Parse throw
    /// during type initialisation, and then the whole type can't be used.
    /// </summary>
    const string Sheet = """
        .Cayenne { background: #800000; }
        .Asparagus { background: #808000; }
        .Clover { background: #008000; }
        .Teal { background: #008080; }
        .Midnight { background: #000080; }
        .Plum { background: #800080; }
        .Tin { background: #7F7F7F; }
        .Nickel { background: #808080; }
        .Mocha { background: #804000; }
        .Fern { background: #408000; }
        .Moss { background: #008040; }
        .Ocean { background: #004080; }
        .Eggplant { background: #400080; }
        .Maroon { background: #800040; }
        .Steel { background: #666666; }
        .Aluminum { background: #999999; }
        .Marascino { background: #FF0000; }
        .Lemon { background: #FFFF00; }
        .Spring { background: #00FF00; }
        .Turquoise { background: #00FFFF; }
        .Blueberry { background: #0000FF; }
        .Magenta { background: #FF00FF; }
        .Iron { background: #4C4C4C; }
        .Magnesium { background: #B3B3B3; }
        .Tangerine { background: #FF8000; }
        .Lime { background: #80FF00; }
        .SeaFoam { background: #00FF80; }
        .Aqua { background: #0080FF; }
        .Grape { background: #8000FF; }
        .Strawberry { background: #FF0080; }
        .Tungsten { background: #333333; }
        .Silver { background: #CCCCCC; }
        .Salmon { background: #FF6666; }
        .Banana { background: #FFFF66; }
        .Flora { background: #66FF66; }
        .Ice { background: #66FFFF; }
        .Orchid { background: #6666FF; }
        .Bubblegum { background: #FF66FF; }
        .Lead { background: #191919; }
        .Mercury { background: #E6E6E6; }
        .Cantaloupe { background: #FFCC66; }
        .Honeydew { background: #CCFF66; }
        .Spindrift { background: #66FFCC; }
        .Sky { background: #66CCFF; }
        .Lavender { background: #CC66FF; }
        .Carnation { background: #FF6FCF; }
        .Licorice { background: #000000; }
        .Snow { background: #FFFFFF; }
        """;

    /// <summary>Names lower-cased, colours opaque, in the sheet's order.</summary>
    public static IReadOnlyList<(string Name, Color Color)> All { get; } = [.. Sheet.Split('\n').Select(Parse)];

    static (string Name, Color Color) Parse(string line)
    {
        // Cuts at the first space, so ".SeaFoam { background: #00FF80; }" gives "seafoam".
        var name = line.Trim().TrimStart('.').Split(' ')[0].ToLowerInvariant();
        // Takes exactly six characters after the first '#', which leaves out the "; }" and any
        // carriage return; three-digit shorthand would fail.
        var hex = line[(line.IndexOf('#') + 1)..].AsSpan(0, 6);
        // "FF8000" is parsed in base 16 to 0xFF8000, two digits each for red, green and blue.
        return (name, Color.Hex(uint.Parse(hex, System.Globalization.NumberStyles.HexNumber)));
    }
}
