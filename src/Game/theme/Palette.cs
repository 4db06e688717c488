/*
 * Fixed colours shared by the theme's widgets, initialised from top to bottom, so a field that
 * copies another must stand below it or it gets an all-zero value.
 */
namespace Theme;

public static class Palette
{
    /// <summary>
    /// Plate halves Shadow's alpha, so a fully opaque plate casts it at 0.08.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3B2A5A), Paper = Color.Hex(0xFFF8EC), Shadow = Ink.WithAlpha(0.16f);

    public static readonly Hue Coral = new(0xFF6B6B, 0xD9484F), Orange = new(0xFFAE45, 0xDB8420), Sun = new(0xFFCB3D, 0xD9A016);
    public static readonly Hue Leaf = new(0x69D867, 0x3FAA45), Teal = new(0x3FD5C0, 0x1FA595), Sky = new(0x45C1F7, 0x2690CB);
    public static readonly Hue Grape = new(0xB487FF, 0x8257D6), Pink = new(0xFF8AC2, 0xD65A9A), Night = new(0x3F2C66, 0x241740);
    /// <summary>
    /// The face repeats Paper's value; change both to keep them matching.
    /// </summary>
    public static readonly Hue Cream = new(0xFFF8EC, 0xE3BC88);

    /// <summary>The colour of each game, on its card and through its screens.</summary>
    public static readonly Hue GirlsBook = Pink, BoysBook = Sky, Glitter = Grape, Neon = Night, Stencil = Orange;

    public static readonly Hue GirlsCharacters = Coral, BoysCharacters = Teal;
}
