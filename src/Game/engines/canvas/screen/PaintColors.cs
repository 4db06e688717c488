/*
 * Supplies the palette's swatches in list order, and lets the paint manager turn a chosen colour
 * back into the name of the swatch to highlight.
 */
namespace Dabrimo;

/// <summary>The colours of the palette, light to dark around the wheel.</summary>
public static class PaintColors
{
    /// <summary>
    /// The first entry is the starting colour; keep names and colours distinct, since lookups take
    /// the first match.
    /// </summary>
    public static IReadOnlyList<(string Name, Color Color)> All { get; } =
    [
        ("Red", Color.Hex(0xF2473F)), ("Orange", Color.Hex(0xFF9A2E)), ("Yellow", Color.Hex(0xFFDD33)), ("Lime", Color.Hex(0xA5E34B)),
        ("Green", Color.Hex(0x36B94A)), ("Teal", Color.Hex(0x2FC7B4)), ("Sky Blue", Color.Hex(0x4CC3F5)), ("Blue", Color.Hex(0x3B6EF0)),
        ("Purple", Color.Hex(0x9B5DE5)), ("Pink", Color.Hex(0xFF7EB9)), ("Peach", Color.Hex(0xFFC4A3)), ("Brown", Color.Hex(0x9A5B2E)),
        ("Grey", Color.Hex(0x9A9AA5)), ("Black", Color.Hex(0x26222E)), ("White", Color.Hex(0xFFFFFF)),
    ];
}
