/*
 * Converts between RGB and HSV, and picks random colours. Black comes out of RgbToHsv with a hue
 * of -1, which HsvToRgb turns back into black. GetRandomColor depends on the hue left by its
 * previous call.
 */
namespace Dabrimo.Utils;

/// <summary>Colour conversions; every part is from 0 to 1.</summary>
public static class ColorUtil
{
    static readonly RunValue<float> LastHue = new();

    public static (float H, float S, float V) RgbToHsv(float r, float g, float b)
    {
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        if (max == 0) return (-1, 0, 0);
        var s = (max - min) / max;
        if (max == min) return (0, s, max);
        var d = max - min;
        // Counts sixths of a turn from the strongest part: blue (0, 0, 1) gives 4, so 240 degrees.
        // Red with more blue than green falls below 0 and is lifted by 360.
        var h = r == max ? (g - b) / d : g == max ? 2 + (b - r) / d : 4 + (r - g) / d;
        h *= 60;
        if (h < 0) h += 360;
        return (h / 360, s, max);
    }

    /// <summary>A hue of 1 or more, or below 0, gives black.</summary>
    public static (float R, float G, float B) HsvToRgb(float h, float s, float v)
    {
        var sector = (int)MathF.Floor(h * 6);
        var f = h * 6 - sector;
        var p = v * (1 - s);
        var q = v * (1 - s * f);
        var t = v * (1 - s * (1 - f));
        return sector switch
        {
            0 => (v, t, p),
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            5 => (v, p, q),
            _ => (0, 0, 0),
        };
    }

    public static Color HsvToColor(float h, float s, float v)
    {
        var (r, g, b) = HsvToRgb(h, s, v);
        return new Color(r, g, b);
    }

    /// <summary>Bright, and far in hue from the one before.</summary>
    public static Color GetRandomColor()
    {
        // A step of 0.2 to 0.8 stays at least 0.2 from the last hue both ways round: 0.9 + 0.3
        // wraps to 0.2.
        LastHue.Value = (LastHue.Value + App.Chance.Between(0.2f, 0.8f)) % 1;
        return HsvToColor(LastHue.Value, App.Chance.Between(0.8f, 1), 1);
    }
}
