/*
 * Channels are floats that may stray outside 0 to 1 until ToRgba or ToSkia clamps and rounds them
 * to bytes.
 */
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>A colour with channels from 0 to 1, in straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new Rgba((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>All three from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // Subtracting the floor wraps negative hues too: -0.25 becomes 0.75, sector 4.5.
        var sector = (hue - MathF.Floor(hue)) * 6;
        return new Color(Channel((sector + 5) % 6), Channel((sector + 3) % 6), Channel((sector + 1) % 6));

        // At hue 1/3, k is 1, 5 and 3: green gets value, red and blue value * (1 - saturation).
        float Channel(float k) => value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
    }

    /// <summary>
    /// Does not clamp t; halfway from White to Clear is half-opaque grey, since Clear's channels
    /// are black.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Rgba ToRgba() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
