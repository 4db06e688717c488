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
        GlitterMask = new Bitmap(size) { Name = "glitter mask" };
    }

    public Int2 Size { get; }
    public int Width => Size.X;
    public int Height => Size.Y;

    /// <summary>What is shown and saved.</summary>
    public Bitmap Texture { get; }

    /// <summary>White where glitter lies, as strong as the glitter; for the sparkle over it.</summary>
    public Bitmap GlitterMask { get; }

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
        MaskChanged(area);
        return Texture.Edit(area);
    }

    /// <summary>Goes with <see cref="Edit"/>.</summary>
    public Span<byte> EditGlitter() => glitter;

    public void Fill(Rgba color)
    {
        Texture.Edit().Fill(color);
        Array.Clear(glitter);
        MaskChanged(new PixelRect(0, 0, Width, Height));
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
        MaskChanged(new PixelRect(0, 0, Width, Height));
        Version++;
    }

    /// <summary>Takes saved glitter strengths, one per pixel.</summary>
    public void LoadGlitter(ReadOnlySpan<byte> saved)
    {
        saved.CopyTo(glitter);
        MaskChanged(new PixelRect(0, 0, Width, Height));
    }

    /// <summary>Copies the pixels and glitter out, for the history.</summary>
    public void SaveTo(Snapshot snapshot)
    {
        Pixels.CopyTo(snapshot.Pixels);
        glitter.CopyTo(snapshot.Glitter, 0);
    }

    public void RestoreFrom(Snapshot snapshot)
    {
        snapshot.Pixels.CopyTo(Texture.Edit());
        snapshot.Glitter.CopyTo(glitter, 0);
        MaskChanged(new PixelRect(0, 0, Width, Height));
        Version++;
    }

    public void Dispose()
    {
        Texture.Dispose();
        GlitterMask.Dispose();
    }

    // The mask is brought up to date lazily, one block at a time, when it is drawn.
    PixelRect staleMask;
    bool hasGlitter;

    void MaskChanged(PixelRect area) => staleMask = staleMask.Union(area.Intersection(new PixelRect(0, 0, Width, Height)));

    /// <summary>Brings the glitter mask up to date with the paint; returns false when there is no glitter to show.</summary>
    public bool RefreshGlitterMask()
    {
        if (!staleMask.IsEmpty)
        {
            var mask = GlitterMask.Edit(staleMask);
            for (var y = staleMask.Y; y < staleMask.Top; y++)
            {
                for (var x = staleMask.X; x < staleMask.Right; x++)
                {
                    var i = y * Width + x;
                    mask[i] = new Rgba(255, 255, 255, glitter[i]);
                }
            }
            hasGlitter = glitter.AsSpan().ContainsAnyExcept((byte)0);
            staleMask = default;
        }
        return hasGlitter;
    }

    /// <summary>A copy of the layer's paint and glitter, from the history's pool.</summary>
    public sealed class Snapshot(Int2 size)
    {
        public Rgba[] Pixels { get; } = new Rgba[size.X * size.Y];
        public byte[] Glitter { get; } = new byte[size.X * size.Y];
        public Int2 Size => size;
    }
}
