/*
 * Turns a label map into antialiased ink coverage. Trace stamps a round nib on line pixels and on
 * both sides of each border between areas, and fills ink pixels as they are. It works on a canvas
 * with a margin all round, which Smooth blurs, steepens and crops to the page. Smooth calls Blur
 * in pairs, along rows and then along columns.
 */
using System.Numerics;

namespace MivelPaint.ContentBuilder.Pages.Inking;

/// <summary>Draws the borders and lines of a label map at one weight.</summary>
internal static class Pen
{
    /// <summary>On the two-pixel trace of a border this nib leaves a line of about nine pixels.</summary>
    private const float NibRadius = 3.7f;

    /// <summary>
    /// Must be at least the nib's reach of 3, because Dab does not check bounds. It also takes up
    /// the ends of the array that Blur leaves unwritten.
    /// </summary>
    private const int Margin = 4;

    // Blurring and then steepening the edge irons out the stairs of the label map.
    private const int BlurPasses = 3;
    private const int EdgeGain = 3;
    /// <summary>
    /// Values stay within a byte, but ushort leaves room for the blur's sums, which reach 4 * 255 +
    /// 2 = 1022.
    /// </summary>
    private const ushort Full = 255;

    /// <summary>Gives the ink's coverage of each pixel.</summary>
    public static byte[] Trace(LabelMap map)
    {
        var (labels, width, height) = (map.Labels, map.Width, map.Height);
        var stride = width + 2 * Margin;
        var ink = new ushort[stride * (height + 2 * Margin)];
        var reach = (int)NibRadius;
        // How far the nib extends sideways in each of its rows: 2, 3, 3, 3, 3, 3, 2.
        int[] halfWidths =
            [.. Enumerable.Range(-reach, 2 * reach + 1).Select(y => (int)MathF.Sqrt(NibRadius * NibRadius - y * y))];

        for (var y = 0; y < height; y++)
        {
            for (int x = 0, pixel = y * width, at = (y + Margin) * stride + Margin; x < width; x++, pixel++, at++)
            {
                var label = labels[pixel];
                if (label == LabelMap.Ink)
                    ink[at] = Full;
                else if (label == LabelMap.Line)
                    Dab(at);
                // Looking only left and up meets each pair of neighbours once.
                if (x > 0 && labels[pixel - 1] != label)
                    Border(label, labels[pixel - 1], at, at - 1);
                if (y > 0 && labels[pixel - width] != label)
                    Border(label, labels[pixel - width], at, at - stride);
            }
        }
        return Smooth(ink, width, height, stride);

        void Border(int label, int otherLabel, int at, int otherAt)
        {
            // Ink, lines and glints get no outline of their own.
            if (!LabelMap.IsArea(label) || !LabelMap.IsArea(otherLabel))
                return;
            Dab(at);
            Dab(otherAt);
        }

        void Dab(int at)
        {
            for (var row = 0; row < halfWidths.Length; row++)
                ink.AsSpan(at + (row - reach) * stride - halfWidths[row], 2 * halfWidths[row] + 1).Fill(Full);
        }
    }

    private static byte[] Smooth(ushort[] ink, int width, int height, int stride)
    {
        var spare = new ushort[ink.Length];
        for (var pass = 0; pass < BlurPasses; pass++)
        {
            // The second blur writes back into ink, so the result is there after each pass.
            Blur(ink, spare, 1);
            Blur(spare, ink, stride);
        }

        // Levels up to 85 become 0 and those from 171 become 255, while 128 stays put, so the edge
        // sharpens without moving.
        byte[] steepened =
            [.. Enumerable.Range(0, Full + 1).Select(level => (byte)Math.Clamp((level - 128) * EdgeGain + 128, 0, Full))];
        var coverage = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = ink.AsSpan((y + Margin) * stride + Margin, width);
            for (var x = 0; x < width; x++)
                coverage[y * width + x] = steepened[row[x]];
        }
        return coverage;
    }

    /// <summary>One 1-2-1 blur between the values that lie <paramref name="step"/> apart.</summary>
    private static void Blur(ushort[] from, ushort[] to, int step)
    {
        var lanes = Vector<ushort>.Count;
        // The two arrays must differ, since each step reads neighbours that an earlier step would
        // have overwritten.
        for (var at = step; at + step + lanes <= from.Length; at += lanes)
        {
            // Adding 2 before the shift rounds to nearest, and the result never exceeds 255, so it
            // can index the table in Smooth.
            var sum = Load(at - step) + (Load(at) << 1) + Load(at + step);
            ((sum + new Vector<ushort>(2)) >> 2).CopyTo(to, at);
        }

        Vector<ushort> Load(int at) => new(from, at);
    }
}
