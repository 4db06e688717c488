/*
 * Looks up colour names in a fixed table of red, green and blue values, and adds full opacity on
 * the way out.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Characters;

/// <summary>The colours that a character's source can name.</summary>
public static class Colors
{
    public static readonly SKColor Ink = new(0xFF3B2A5A);

    private static readonly Dictionary<string, uint> Named = new()
    {
        ["ink"] = 0x3B2A5A,
        ["white"] = 0xFFFFFF,
        ["cream"] = 0xFFF0D2,
        ["peach"] = 0xFFD2AE,
        ["tan"] = 0xDFA468,
        ["brown"] = 0xA86B42,
        ["red"] = 0xFF5A5F,
        ["orange"] = 0xFF9A3C,
        ["yellow"] = 0xFFD93D,
        ["lime"] = 0xA5E05A,
        ["green"] = 0x4CC46B,
        ["teal"] = 0x3FD0C4,
        ["sky"] = 0x9ADCFF,
        ["blue"] = 0x4C9BFF,
        ["purple"] = 0x9B6BF2,
        ["lilac"] = 0xD2B8FF,
        ["pink"] = 0xFFADD0,
        ["rose"] = 0xFF6FA8,
        ["grey"] = 0xB9BFD3,
        ["slate"] = 0x737A99,
    };

    public static bool Has(string name) => Named.ContainsKey(name);

    /// <summary>
    /// The table's values leave the top byte 0, which SKColor takes as fully transparent, so the
    /// alpha is set here: "red" gives 255, 90, 95 and alpha 255.
    /// </summary>
    public static SKColor Of(string name) => new SKColor(Named[name]).WithAlpha(byte.MaxValue);

    public static SKColor Read(Words words) =>
        Has(words.Next) ? Of(words.Word()) : throw words.Line.Error($"\"{words.Next}\" is not a colour");

    /// <summary>
    /// Integers, because the JSON serializer would write a byte array as one Base64 string instead
    /// of four numbers.
    /// </summary>
    public static int[] Channels(SKColor color) => [color.Red, color.Green, color.Blue, color.Alpha];
}
