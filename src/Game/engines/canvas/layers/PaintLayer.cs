using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dabrimo.Canvas.Layers;

/// <summary>
/// The child's paint on one page, in straight alpha, bottom row first, and beside it how much of each pixel is glitter.
/// Changes reach the screen when the layer is next drawn, block by block.
/// </summary>
public sealed class PaintLayer : IDisposable
{
    readonly byte[] glitter;

    public PaintLayer(Int2 size)
    {
        Size = size;
        Texture = new Bitmap(size) { Name = "back layer" };
        glitter = new byte[size.X * size.Y];
        changedTiles = new bool[LayerTiles.Across(size) * LayerTiles.Down(size)];
        unshownTiles = new bool[changedTiles.Length];
    }

    public Int2 Size { get; }
    public int Width => Size.X;
    public int Height => Size.Y;

    /// <summary>What is shown and saved.</summary>
    public Bitmap Texture { get; }

    /// <summary>The glitter strengths as a mask, for the sparkle over the glitter.</summary>
    /// <remarks>Made with the first glitter: a page that never has any is spared a mask of its size on the graphics side.</remarks>
    public MaskBitmap GlitterMask => glitterMask ??= new MaskBitmap(Size, glitter) { Name = "glitter mask" };

    MaskBitmap? glitterMask;

    public ReadOnlySpan<Rgba> Pixels => Texture.Pixels;

    /// <summary>Glitter strength per pixel, 0 to 255.</summary>
    public ReadOnlySpan<byte> Glitter => glitter;

    /// <summary>Rises with every change, so that a viewer knows when to look again.</summary>
    public int Version { get; private set; }

    public Rgba this[int x, int y] => Texture[x, y];

    /// <summary>For changing the pixels of a block; the glitter strength comes with them.</summary>
    public Span<Rgba> Edit(PixelRect area)
    {
        Version++;
        PixelsChanged(area);
        TilesChanged(area);
        return Texture.Edit(area);
    }

    /// <summary>Goes with <see cref="Edit"/>.</summary>
    public Span<byte> EditGlitter() => glitter;

    public void Fill(Rgba color)
    {
        Texture.Edit().Fill(color);
        Array.Clear(glitter);
        PixelsChanged(new PixelRect(0, 0, Width, Height));
        TilesChanged(new PixelRect(0, 0, Width, Height));
        Version++;
    }

    /// <summary>Stretches a picture over the whole layer, replacing what was there.</summary>
    public void CopyFrom(Bitmap picture)
    {
        var target = Texture.Edit();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                target[y * Width + x] = picture[x * picture.Width / Width, y * picture.Height / Height];
        }
        Array.Clear(glitter);
        PixelsChanged(new PixelRect(0, 0, Width, Height));
        TilesChanged(new PixelRect(0, 0, Width, Height));
        Version++;
    }

    /// <summary>
    /// Takes saved work, as when a page opens: <paramref name="readPixels"/> reads the pixels straight into the layer, and
    /// then <paramref name="readGlitter"/> the glitter strengths, none when it cannot. Each says whether it could; a layer
    /// whose pixels could not be read is left to be cleared.
    /// </summary>
    public bool Load(Func<Span<Rgba>, bool> readPixels, Func<Span<byte>, bool> readGlitter)
    {
        if (!readPixels(Edit(new PixelRect(0, 0, Width, Height)))) return false;
        if (!readGlitter(glitter)) Array.Clear(glitter);
        return true;
    }

    /// <summary>The paint and glitter as they are now; only the tiles changed since the last capture are copied.</summary>
    public LayerTiles Capture()
    {
        var tiles = new LayerTiles.Tile[changedTiles.Length];
        for (var index = 0; index < tiles.Length; index++)
            tiles[index] = !changedTiles[index] && captured is { } earlier ? earlier[index] : CopyTile(index);
        Array.Clear(changedTiles);
        return captured = new LayerTiles(Size, tiles);
    }

    /// <summary>Copies the pixels and glitter out, for the history.</summary>
    public void SaveTo(Snapshot snapshot) => snapshot.Tiles = Capture();

    public void RestoreFrom(Snapshot snapshot)
    {
        if (snapshot.Tiles is not { } tiles) return;
        tiles.CopyPixels(Texture.Edit());
        tiles.CopyGlitter(glitter);
        PixelsChanged(new PixelRect(0, 0, Width, Height));
        Array.Clear(changedTiles);
        captured = tiles;
        Version++;
    }

    // The last capture, which the layer matches apart from the tiles marked as changed.
    LayerTiles? captured;
    readonly bool[] changedTiles;

    void TilesChanged(PixelRect area) => Mark(changedTiles, area);

    void Mark(bool[] tiles, PixelRect area)
    {
        area = area.Intersection(new PixelRect(0, 0, Width, Height));
        if (area.IsEmpty) return;
        var across = LayerTiles.Across(Size);
        for (var row = area.Y / LayerTiles.Side; row <= (area.Top - 1) / LayerTiles.Side; row++)
        {
            for (var column = area.X / LayerTiles.Side; column <= (area.Right - 1) / LayerTiles.Side; column++)
                tiles[row * across + column] = true;
        }
    }

    // Tiles of one colour and no glitter, shared by every capture that has them: most of a page is paper or a filled area.
    readonly Dictionary<(Rgba Color, int Length), LayerTiles.Tile> plainTiles = [];
    const int MostPlainTiles = 256;

    LayerTiles.Tile CopyTile(int index)
    {
        var area = LayerTiles.Area(Size, index);
        var source = Texture.Pixels;
        var length = area.Width * area.Height;
        var first = source[area.Y * Width + area.X];
        bool plain = true, hasGlitter = false;
        for (var row = 0; row < area.Height; row++)
        {
            var start = (area.Y + row) * Width + area.X;
            plain &= !MemoryMarshal.Cast<Rgba, uint>(source.Slice(start, area.Width)).ContainsAnyExcept(Unsafe.BitCast<Rgba, uint>(first));
            hasGlitter |= glitter.AsSpan(start, area.Width).ContainsAnyExcept((byte)0);
        }
        if (plain && !hasGlitter) return PlainTile(first, length);

        var (pixels, strengths) = (new Rgba[length], hasGlitter ? new byte[length] : LayerTiles.NoGlitter);
        for (var row = 0; row < area.Height; row++)
        {
            var start = (area.Y + row) * Width + area.X;
            source.Slice(start, area.Width).CopyTo(pixels.AsSpan(row * area.Width));
            if (hasGlitter) glitter.AsSpan(start, area.Width).CopyTo(strengths.AsSpan(row * area.Width));
        }
        return new LayerTiles.Tile(pixels, strengths, hasGlitter);
    }

    LayerTiles.Tile PlainTile(Rgba color, int length)
    {
        if (plainTiles.TryGetValue((color, length), out var known)) return known;
        // A child who uses every colour stops sharing, and nothing else changes.
        if (plainTiles.Count >= MostPlainTiles) plainTiles.Clear();
        var pixels = new Rgba[length];
        Array.Fill(pixels, color);
        return plainTiles[(color, length)] = new LayerTiles.Tile(pixels, LayerTiles.NoGlitter, false);
    }

    public void Dispose()
    {
        Texture.Dispose();
        glitterMask?.Dispose();
    }

    // What changed since the glitter's bounds were last brought up to date.
    PixelRect unsearched;

    // Every change goes through here, so the picture of the page on the screen learns of it here too.
    void PixelsChanged(PixelRect area)
    {
        area = area.Intersection(new PixelRect(0, 0, Width, Height));
        unsearched = unsearched.Union(area);
        glitterMask?.Changed(area);
        Mark(unshownTiles, area);
    }

    // The tiles changed since the view last looked, and the blocks that it was last given.
    readonly bool[] unshownTiles;
    readonly List<PixelRect> unshown = [];

    /// <summary>
    /// What changed since the last call, for the one view that keeps a picture of the page: blocks of changed tiles, so
    /// that a ring that a fill spreads by is not given as the whole block that holds it. Each block costs the view a
    /// drawing of its own, so changes that fill most of the block that holds them come as that one block.
    /// </summary>
    public IReadOnlyList<PixelRect> TakeUnshown()
    {
        unshown.Clear();
        var (across, whole, tiles) = (LayerTiles.Across(Size), default(PixelRect), 0L);
        // Runs of changed tiles along each row of tiles, each grown upwards while the row above has the same run.
        var growing = 0;
        for (var index = 0; index < unshownTiles.Length;)
        {
            if (index % across == 0) growing = unshown.Count;
            if (!unshownTiles[index])
            {
                index++;
                continue;
            }
            var first = index++;
            while (index < unshownTiles.Length && unshownTiles[index] && index % across != 0) index++;
            tiles += index - first;
            var (start, end) = (LayerTiles.Area(Size, first), LayerTiles.Area(Size, index - 1));
            var run = new PixelRect(start.X, start.Y, end.Right - start.X, start.Height);
            whole = whole.Union(run);
            var below = 0;
            while (below < growing && !(unshown[below].X == run.X && unshown[below].Width == run.Width && unshown[below].Top == run.Y)) below++;
            if (below < growing) unshown[below] = unshown[below].Union(run);
            else unshown.Add(run);
        }
        Array.Clear(unshownTiles);
        var wholeTiles = (long)((whole.Width + LayerTiles.Side - 1) / LayerTiles.Side) * ((whole.Height + LayerTiles.Side - 1) / LayerTiles.Side);
        if (unshown.Count > 1 && tiles * 3 > wholeTiles * 2)
        {
            unshown.Clear();
            unshown.Add(whole);
        }
        return unshown;
    }

    /// <summary>The block of the page that holds all its glitter, as last brought up to date.</summary>
    public PixelRect GlitterBounds { get; private set; }

    /// <summary>Brings <see cref="GlitterBounds"/> up to date with the paint; returns false when there is no glitter to show.</summary>
    public bool RefreshGlitterBounds()
    {
        if (unsearched.IsEmpty) return !GlitterBounds.IsEmpty;
        // Outside the changed block nothing moved, so the glitter is looked for there alone; the bounds shrink again when
        // the whole page changes.
        var whole = new PixelRect(0, 0, Width, Height);
        GlitterBounds = unsearched == whole ? FindGlitter(whole) : GlitterBounds.Union(FindGlitter(unsearched));
        unsearched = default;
        return !GlitterBounds.IsEmpty;
    }

    // The smallest block that holds every pixel of glitter within an area.
    PixelRect FindGlitter(PixelRect area)
    {
        var (left, right, bottom, top) = (Width, -1, -1, -1);
        for (var y = area.Y; y < area.Top; y++)
        {
            var row = glitter.AsSpan(y * Width + area.X, area.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0) continue;
            if (bottom < 0) bottom = y;
            top = y;
            left = Math.Min(left, area.X + first);
            right = Math.Max(right, area.X + row.LastIndexOfAnyExcept((byte)0));
        }
        return bottom < 0 ? default : new PixelRect(left, bottom, right + 1 - left, top + 1 - bottom);
    }

    /// <summary>A place in the history's pool for a capture of the layer's paint and glitter.</summary>
    public sealed class Snapshot(Int2 size)
    {
        public LayerTiles? Tiles { get; set; }
        public Int2 Size => size;
    }
}
