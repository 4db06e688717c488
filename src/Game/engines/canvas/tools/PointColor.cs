/*
 * Keeps one colour in two forms that have to agree, so their setters are private and changes go
 * through the constructor, WithRgb or WithHsv. Alpha and randomColor belong to neither form and
 * can be changed with a plain "with".
 */
using Dabrimo.Utils;

namespace Dabrimo.Tools;

/// <summary>A colour kept both as red, green, blue and as hue, saturation, value, each 0 to 1. Alpha stands apart.</summary>
public readonly record struct PointColor
{
    public static PointColor White => new(Color.White);

    public PointColor(Color color)
    {
        (R, G, B, Alpha) = (color.R, color.G, color.B, color.A);
        (H, S, V) = ColorUtil.RgbToHsv(R, G, B);
    }

    public bool randomColor { get; init; }
    public float R { get; private init; }
    public float G { get; private init; }
    public float B { get; private init; }
    public float H { get; private init; }
    public float S { get; private init; }
    public float V { get; private init; }
    public float Alpha { get; init; }

    public Color Color => new(R, G, B, Alpha);

    /// <summary>
    /// The constructor works out hue, saturation and value again but leaves randomColor false, so
    /// it is carried over here.
    /// </summary>
    public PointColor WithRgb(float r, float g, float b) => new(new Color(r, g, b, Alpha)) { randomColor = randomColor };

    public PointColor WithHsv(float h, float s, float v)
    {
        var (r, g, b) = ColorUtil.HsvToRgb(h, s, v);
        // Stores the hue as given, since black or grey could not give it back from red, green and
        // blue.
        return this with { R = r, G = g, B = b, H = h, S = s, V = v };
    }

    public static PointColor GetRandomColor() => new(ColorUtil.GetRandomColor());
}
