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
    public void CopyPixels(Span<Rgba> to) => Copy(to, static tile => tile.Pixels);

    /// <summary>All the glitter strengths, one per pixel.</summary>
    public void CopyGlitter(Span<byte> to) => Copy(to, static tile => tile.Glitter);

    void Copy<T>(Span<T> to, Func<Tile, T[]> part)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(to.Length, Size.X * Size.Y);
        for (var index = 0; index < tiles.Length; index++)
        {
            var area = Area(Size, index);
            var from = part(tiles[index]);
            for (var row = 0; row < area.Height; row++)
                from.AsSpan(row * area.Width, area.Width).CopyTo(to[((area.Y + row) * Size.X + area.X)..]);
        }
    }

    internal sealed record Tile(Rgba[] Pixels, byte[] Glitter, bool HasGlitter);
}
