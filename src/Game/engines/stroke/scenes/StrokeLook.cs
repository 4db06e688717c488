/*
 * Describes the two variants of the stroke screen as plain data that the screen and its tools read
 * while they are built. Each factory call makes new materials, so a change to one look's material
 * does not reach another look. The order of colours and widths matters, because swatches and
 * thickness buttons are numbered by position.
 */
using Ostrelle.Frescalo.Logic;

/// <summary>What sets the neon screen and the chalk screen apart: the board, the materials, the colours and the widths.</summary>
public sealed record StrokeLook(
    BoardLook Board,
    Hue Hue,
    Material Stroke,
    Material Core,
    IReadOnlyList<Color> Colors,
    IReadOnlyList<float> Widths,
    bool Glows)
{
    /// <summary>
    /// The stroke material has a wide, strong halo and no texture; the core only a slight softness.
    /// </summary>
    public static StrokeLook Neon() => new(
        new BoardLook(Color.Hex(0x0B0820), Color.Hex(0xF3E9FF).WithAlpha(0.9f), Color.Hex(0x9B6BFF).WithAlpha(0.55f), 0.006f),
        Palette.Neon,
        new Material("Glow") { Numbers = { [LineRenderer.Halo] = 1.8f, [LineRenderer.HaloAlpha] = 0.6f, [LineRenderer.Softness] = 0.25f } },
        new Material("WhiteColor") { Numbers = { [LineRenderer.Softness] = 0.1f } },
        [.. new uint[] { 0xFF2E9A, 0xFF3B3B, 0xFF8A00, 0xFFE600, 0x7CFF00, 0x00E5FF, 0x2E6BFF, 0xB04DFF, 0xFFFFFF }.Select(Color.Hex)],
        [0.12f, 0.22f, 0.36f],
        Glows: true);

    public static StrokeLook Chalk()
    {
        // One bitmap serves both the board and the stroke's repeating texture, so board and chalk
        // show the same grain.
        var grain = Assets.Bitmap("Brushes/ChalkGrain");
        return new(
            new BoardLook(Color.Hex(0x26372E), Color.Hex(0xF4F1E6).WithAlpha(0.85f), Color.Hex(0xF4F1E6).WithAlpha(0.12f), 0.003f, grain),
            Palette.Leaf,
            new Material("Chalk")
            {
                Numbers = { [LineRenderer.Halo] = 0.8f, [LineRenderer.HaloAlpha] = 0.12f, [LineRenderer.Softness] = 0.08f },
                Textures = { [LineRenderer.MainTexture] = new TextureSlot { Texture = grain, Repeats = new Vector2(0.35f) } },
            },
            new Material("WhiteColor"),
            [.. new uint[] { 0xFFFFFF, 0xFFB3D1, 0xFFE58A, 0xA8E6FF, 0xB8F2A0, 0xFFC58A, 0xD6C2FF, 0xFF8A8A, 0x8AD8FF }.Select(Color.Hex)],
            [0.16f, 0.28f, 0.44f],
            Glows: false);
    }
}
