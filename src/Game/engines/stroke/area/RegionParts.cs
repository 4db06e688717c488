using System.Runtime.InteropServices;

namespace Ostrelle.Frescalo.Logic;

/// <summary>Cuts a region map into the masks of its areas: one white mask for each colour, as large as that area's bounds.</summary>
public static class RegionParts
{
    /// <summary>Areas smaller than this many pixels are specks, not shapes a child can aim at.</summary>
    public const int SmallestArea = 64;

    /// <summary>Ink at least this opaque is left out of the masks, so that the outline stays on top of a fill.</summary>
    const byte InkAlpha = 128;

    public readonly record struct Part(Rgba Key, PixelRect Pixels, Bitmap Mask);

    /// <param name="ink">The outline, at the same size; its lines are cut out of the masks.</param>
    public static List<Part> Cut(Bitmap regions, Bitmap? ink = null)
    {
        var pixels = regions.Pixels;
        var inkPixels = ink?.Size == regions.Size ? ink.Pixels : default;
        var width = regions.Width;
        // Areas are flat colours, so each row is walked a run of one colour at a time.
        var bits = MemoryMarshal.Cast<Rgba, uint>(pixels);
        Dictionary<Rgba, (int MinX, int MinY, int MaxX, int MaxY, int Count)> areas = [];
        for (var y = 0; y < regions.Height; y++)
        {
            var row = bits.Slice(y * width, width);
            for (var x = 0; x < width;)
            {
                var length = row[x..].IndexOfAnyExcept(row[x]);
                if (length < 0) length = width - x;
                var key = pixels[y * width + x];
                if (key.A != 0)
                {
                    var last = x + length - 1;
                    areas[key] = areas.TryGetValue(key, out var a)
                        ? (Math.Min(a.MinX, x), Math.Min(a.MinY, y), Math.Max(a.MaxX, last), Math.Max(a.MaxY, y), a.Count + length)
                        : (x, y, last, y, length);
                }
                x += length;
            }
        }

        List<Part> parts = [];
        foreach (var (key, a) in areas.Where(static entry => entry.Value.Count >= SmallestArea).OrderBy(static entry => entry.Value.MinY).ThenBy(static entry => entry.Value.MinX))
        {
            var bounds = new PixelRect(a.MinX, a.MinY, a.MaxX - a.MinX + 1, a.MaxY - a.MinY + 1);
            var mask = new Rgba[bounds.Width * bounds.Height];
            for (var y = 0; y < bounds.Height; y++)
            {
                var row = (bounds.Y + y) * width + bounds.X;
                for (var x = 0; x < bounds.Width; x++)
                {
                    var inked = !inkPixels.IsEmpty && inkPixels[row + x].A >= InkAlpha;
                    if (pixels[row + x] == key && !inked) mask[y * bounds.Width + x] = new Rgba(255, 255, 255, 255);
                }
            }
            parts.Add(new Part(key, bounds, new Bitmap(new Int2(bounds.Width, bounds.Height), mask) { Name = $"Region {parts.Count + 1}" }));
        }
        return parts;
    }
}
