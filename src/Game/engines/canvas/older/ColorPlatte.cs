using Dabrimo.UI;
using static Dabrimo.Utils.ColorUtil;

namespace Drello;

/// <summary>
/// A palette of three rows: bright hues all round the wheel, and for the hue chosen, its shades toward black and its tints
/// toward white. <see cref="BG"/> shows the colour chosen last.
/// </summary>
public sealed class ColorPlatte : Component
{
    public required IReadOnlyList<ColorDot> MainColor { get; init; }
    public required IReadOnlyList<ColorDot> DarkColor { get; init; }
    public required IReadOnlyList<ColorDot> ColorImg { get; init; }
    public required ColorDot BG { get; init; }

    /// <summary>Told each colour that <see cref="BG"/> takes.</summary>
    public Action<Color>? Chosen { get; init; }

    protected override void WhenStarted()
    {
        UpdateMainColor();
        // The last tint is white, which would leave nothing to shade.
        if (ColorImg.Count > 1) ClickMainColor(ColorImg[App.Chance.Below(ColorImg.Count - 1)]);
    }

    public void UpdateMainColor()
    {
        var step = 1f / MainColor.Count;
        for (var i = 0; i < MainColor.Count; i++) MainColor[i].Color = HsvToColor(i * step, 1, 1);
    }

    public void ClickMainColor(ColorDot image)
    {
        // The tints may hold the image itself, so its colour is read before they change.
        var color = image.Color;
        UpdateDarkColor(image);
        UpdateLightColor(image);
        Choose(color);
    }

    public void ClickDarkColor(ColorDot image) => Choose(image.Color);

    public void ClickLightColor(ColorDot image) => Choose(image.Color);

    public void UpdateDarkColor(ColorDot image)
    {
        var (h, s, v) = Hsv(image.Color);
        var step = v / DarkColor.Count;
        for (var i = 0; i < DarkColor.Count; i++) DarkColor[i].Color = HsvToColor(h, s, v - i * step);
    }

    public void UpdateLightColor(ColorDot image)
    {
        var (h, s, v) = Hsv(image.Color);
        var step = s / ColorImg.Count;
        for (var i = 0; i < ColorImg.Count; i++) ColorImg[i].Color = HsvToColor(h, s - i * step, v);
    }

    void Choose(Color color)
    {
        BG.Color = color;
        Chosen?.Invoke(color);
    }

    // Black has no hue; it shades and tints as red would.
    static (float H, float S, float V) Hsv(Color color)
    {
        var (h, s, v) = RgbToHsv(color.R, color.G, color.B);
        return (MathF.Max(0, h), s, v);
    }
}
