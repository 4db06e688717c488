namespace Dabrimo.Canvas.Layers;

/// <summary>
/// The paint and glitter of a layer at one moment, in square tiles that never change once made. A capture shares every
/// tile that was not painted since the one before, so taking one costs only what changed, and any thread may read it.
/// </summary>
public sealed class LayerTiles
{
    public const int Side = 64;

    /// <summary>The glitter of every tile without any; long enough for the largest tile, and never written.</summary>
    internal static readonly byte[] NoGlitter = new byte[Side * Side];

    readonly Tile[] tiles;

    internal LayerTiles(Int2 size, Tile[] tiles) => (Size, this.tiles) = (size, tiles);

    public Int2 Size { get; }

    public bool HasGlitter => tiles.Any(static tile => tile.HasGlitter);

    public static int Across(Int2 size) => (size.X + Side - 1) / Side;

    public static int Down(Int2 size) => (size.Y + Side - 1) / Side;

    /// <summary>The pixel rectangle of tile number <paramref name="index"/>, counted along the rows from the lower left.</summary>
    public static PixelRect Area(Int2 size, int index)
    {
        var (x, y) = (index % Across(size) * Side, index / Across(size) * Side);
        return new PixelRect(x, y, Math.Min(Side, size.X - x), Math.Min(Side, size.Y - y));
    }

    internal Tile this[int index] => tiles[index];

    /// <summary>All the pixels, bottom row first.</summary>
    public void CopyPixels(Span<Rgba> to) => CopyPixels(to, 0, Size.Y);

    /// <summary>The pixels of <paramref name="rows"/> rows from <paramref name="firstRow"/> up, bottom row first.</summary>
    public void CopyPixels(Span<Rgba> to, int firstRow, int rows) => Copy(to, firstRow, rows, static tile => tile.Pixels);

    /// <summary>All the glitter strengths, one per pixel.</summary>
    public void CopyGlitter(Span<byte> to) => CopyGlitter(to, 0, Size.Y);

    /// <summary>The glitter strengths of <paramref name="rows"/> rows from <paramref name="firstRow"/> up.</summary>
    public void CopyGlitter(Span<byte> to, int firstRow, int rows) => Copy(to, firstRow, rows, static tile => tile.Glitter);

    /// <summary>The pixels a row at a time, for reading them without a copy of them all.</summary>
    public Alpha.IRows PixelRows() => new Rows(this);

    void Copy<T>(Span<T> to, int firstRow, int rows, Func<Tile, T[]> part)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(to.Length, Size.X * rows);
        if (rows <= 0) return;
        var across = Across(Size);
        for (var index = firstRow / Side * across; index < tiles.Length && index < ((firstRow + rows - 1) / Side + 1) * across; index++)
        {
            var area = Area(Size, index);
            var from = part(tiles[index]);
            for (var y = Math.Max(area.Y, firstRow); y < Math.Min(area.Top, firstRow + rows); y++)
                from.AsSpan((y - area.Y) * area.Width, area.Width).CopyTo(to[((y - firstRow) * Size.X + area.X)..]);
        }
    }

    sealed class Rows(LayerTiles layer) : Alpha.IRows
    {
        readonly Rgba[] row = new Rgba[layer.Size.X];

        public ReadOnlySpan<Rgba> Row(int y)
        {
            layer.CopyPixels(row, y, 1);
            return row;
        }
    }

    internal sealed record Tile(Rgba[] Pixels, byte[] Glitter, bool HasGlitter);
}
