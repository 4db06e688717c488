using System.Runtime.InteropServices;

namespace Dabrimo.Canvas.Layers;

/// <summary>
/// Which area of the page each pixel belongs to. Every distinct colour of the region picture is one area; a page without
/// one is a single area. Rows run bottom first, like the layer. An area's number takes two bytes, half of what a whole
/// number would take on a page of millions of pixels.
/// </summary>
public sealed class RegionMap
{
    /// <summary>
    /// The areas that a map tells apart. A drawing has some hundreds; the colours of a picture that has more than this
    /// (no flat drawing has) share the last area.
    /// </summary>
    public const int MostAreas = ushort.MaxValue + 1;

    readonly ushort[] ids;
    readonly PixelRect[] bounds;

    RegionMap(Int2 size, ushort[] ids, PixelRect[] bounds) => (Size, this.ids, this.bounds) = (size, ids, bounds);

    public Int2 Size { get; }
    public int Count => bounds.Length;

    public static RegionMap Whole(Int2 size) => new(size, new ushort[size.X * size.Y], [new PixelRect(0, 0, size.X, size.Y)]);

    /// <exception cref="ArgumentException">The picture is not the page's size.</exception>
    public static RegionMap From(Bitmap regions, Int2 pageSize)
    {
        if (regions.Size != pageSize) throw new ArgumentException($"The region picture is {regions.Size}, the page {pageSize}.", nameof(regions));
        return regions.Read(pixels => From(MemoryMarshal.Cast<Rgba, uint>(pixels), pageSize));
    }

    static RegionMap From(ReadOnlySpan<uint> pixels, Int2 pageSize)
    {
        // Areas are flat colours, so a row is walked a run of one colour at a time, not a pixel at a time.
        var ids = new ushort[pixels.Length];
        var known = new Dictionary<uint, int>();
        var boxes = new List<(int MinX, int MinY, int MaxX, int MaxY)>();
        for (var y = 0; y < pageSize.Y; y++)
        {
            var row = pixels.Slice(y * pageSize.X, pageSize.X);
            for (var x = 0; x < row.Length;)
            {
                var color = row[x];
                var length = row[x..].IndexOfAnyExcept(color);
                if (length < 0) length = row.Length - x;
                if (!known.TryGetValue(color, out var id))
                {
                    if (boxes.Count < MostAreas)
                    {
                        boxes.Add((x, y, x, y));
                        id = boxes.Count - 1;
                    }
                    else id = MostAreas - 1;
                    known.Add(color, id);
                }
                ids.AsSpan(y * pageSize.X + x, length).Fill((ushort)id);
                var box = boxes[id];
                boxes[id] = (Math.Min(box.MinX, x), box.MinY, Math.Max(box.MaxX, x + length - 1), y);
                x += length;
            }
        }
        return new RegionMap(pageSize, ids, [.. boxes.Select(b => new PixelRect(b.MinX, b.MinY, b.MaxX - b.MinX + 1, b.MaxY - b.MinY + 1))]);
    }

    /// <summary>The area at a page pixel; a point off the page takes the nearest edge pixel's.</summary>
    public int At(int x, int y) => ids[Math.Clamp(y, 0, Size.Y - 1) * Size.X + Math.Clamp(x, 0, Size.X - 1)];

    public int At(Vector2 pagePoint) => At((int)MathF.Floor(pagePoint.X), (int)MathF.Floor(pagePoint.Y));

    /// <summary>The smallest block that holds every pixel of the area.</summary>
    public PixelRect Bounds(int region) => bounds[region];

    /// <summary>One row of area numbers, for walking a block without a call per pixel.</summary>
    public ReadOnlySpan<ushort> Row(int y) => ids.AsSpan(y * Size.X, Size.X);
}
