/*
 * Packs a pixel into four bytes and converts it implicitly to Color's float channels.
 */
namespace Platform.Rendering;

/// <summary>One pixel, in straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>
    /// Clear has alpha 0, although the constructor defaults to 255.
    /// </summary>
    public static readonly Rgba White = new(255, 255, 255), Clear = default;

    public static implicit operator Color(Rgba pixel) => new(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f, pixel.A / 255f);
}
