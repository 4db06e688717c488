/*
 * Finds the colour at a position by blending its two neighbours.
 */
namespace Platform.Rendering;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public IReadOnlyList<Color> Colors => colors;

    public Color At(float t)
    {
        var position = Maths.Clamp01(t) * (colors.Length - 1);
        var before = (int)position;
        // At 1, Min keeps the index in range; with three colours, 0.75 falls halfway between the
        // last two.
        return Color.Lerp(colors[before], colors[Math.Min(before + 1, colors.Length - 1)], position - before);
    }
}
