using System.Buffers;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// A texture whose pixels can be read and set exactly: straight alpha, bottom row first. One that comes from a file is
/// decoded on first use. Edits reach the screen by themselves, once, when it is next drawn.
/// </summary>
public sealed class Bitmap : Texture
{
    readonly Func<byte[]>? readFile;
    readonly Reductions reductions;
    Rgba[]? pixels;

    // A bitmap that is edited after it has been shown is mirrored in a render target, which takes just the edited block.
    RenderTarget? mirror;
    readonly StaleSquares stale;
    bool wasShown;

    // Kept from one edit to the next, so that an edited block reaches the screen with no garbage but the picture handed over.
    SKPixmap? straightView;

    public Bitmap(Int2 size, Rgba fill = default) : this(size, new Rgba[size.X * size.Y]) => Array.Fill(pixels!, fill);

    /// <summary>Takes the array over without copying it.</summary>
    public Bitmap(Int2 size, Rgba[] pixels) : this(size, (Func<byte[]>?)null) =>
        this.pixels = pixels.Length == size.X * size.Y ? pixels : throw new ArgumentException($"Not {size} pixels.", nameof(pixels));

    internal Bitmap(Int2 size, Func<byte[]>? readFile) : base(size)
    {
        this.readFile = readFile;
        stale = new StaleSquares(size);
        reductions = new Reductions(size, () => pixels is null ? DecodeFile(SKAlphaType.Premul) : Premultiplied(Bounds), this);
    }

    public ReadOnlySpan<Rgba> Pixels => Loaded;

    /// <summary>
    /// Hands the pixels to <paramref name="reader"/> for one reading. A picture from a file whose pixels were never needed
    /// decodes them for this reading only, outside the managed heap: one that is read once and then only shown, such as
    /// a page's line art, keeps no copy of them. Any thread.
    /// </summary>
    public T Read<T>(Func<ReadOnlySpan<Rgba>, T> reader)
    {
        if (pixels is { } held) return reader(held);
        using var decoded = DecodeFile(SKAlphaType.Unpremul);
        return reader(decoded.AsPixels());
    }

    /// <summary>
    /// The pixels in an array of the caller's own. A picture from a file whose pixels were never needed decodes them
    /// straight into it and keeps no copy of them. Any thread.
    /// </summary>
    public Rgba[] CopyPixels()
    {
        if (pixels is { } held) return held.ToArray();
        using var decoded = DecodeFile(SKAlphaType.Unpremul);
        return decoded.AsPixels().ToArray();
    }

    Rgba[] Loaded => pixels ??= CopyPixels();

    /// <summary>Reading outside the bitmap gives the nearest edge pixel; writing there does nothing.</summary>
    public Rgba this[int x, int y]
    {
        get => Loaded[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        set
        {
            if ((uint)x < Width && (uint)y < Height) Edit(new PixelRect(x, y, 1, 1))[y * Width + x] = value;
        }
    }

    /// <summary>The picture in a PNG or JPEG file, or null unless the bytes are a whole one. Any thread.</summary>
    public static Bitmap? Decode(byte[]? file)
    {
        if (file is null || PictureFile.Decode(file, SKAlphaType.Premul) is not { } decoded) return null;
        var bitmap = new Bitmap(new Int2(decoded.Width, decoded.Height), () => file);
        bitmap.reductions.Keep(decoded);
        return bitmap;
    }

    public Span<Rgba> Edit() => Edit(Bounds);

    /// <summary>All the pixels, for changing those in <paramref name="area"/> before the bitmap is next drawn.</summary>
    public Span<Rgba> Edit(PixelRect area)
    {
        stale.Mark(area);
        edited = edited.Union(area.Intersection(Bounds));
        edits++;
        return Loaded;
    }

    // What was edited since the last onlooker looked, for a picture painted from this one that is brought up to date only where it changed.
    PixelRect edited;
    int edits, lookedAt = -1;

    /// <summary>
    /// The area edited since an onlooker last looked, who keeps in <paramref name="seen"/> how far it has seen: nothing if
    /// it has seen every edit, the whole bitmap if another onlooker looked in between.
    /// </summary>
    internal PixelRect TakeEdited(ref int seen)
    {
        var area = seen == edits ? default : seen == lookedAt ? edited : Bounds;
        (edited, lookedAt, seen) = (default, edits, edits);
        return area;
    }

    public Bitmap Copy() => new(Size, CopyPixels()) { Name = Name, Smooth = Smooth };

    public byte[] EncodePng() => PictureFile.EncodePng(Pixels, Size);

    /// <summary>Starts decoding on another thread, for showing at about this many screen pixels across. Returns this.</summary>
    public Bitmap Preload(float shownWidth)
    {
        if (pixels is null) reductions.LoadInBackground(shownWidth / Width);
        return this;
    }

    /// <summary>Frees what was made for drawing it. The bitmap stays usable.</summary>
    public override void Dispose()
    {
        ForgetShader();
        reductions.Dispose();
        mirror?.Dispose();
        straightView?.Dispose();
        straightView = null;
        (mirror, wasShown) = (null, false);
        stale.Clear();
    }

    // Once mirrored, the image drawn is the mirror's, and so is its fill.
    internal override ShaderSlot Shaders => mirror?.Shaders ?? reductions.Shaders;

    internal override SKImage ImageFor(float magnification)
    {
        if (!stale.IsEmpty) CatchUp();
        wasShown = true;
        return mirror?.ImageFor(magnification) ?? reductions.ImageFor(Smooth ? magnification : 1);
    }

    void CatchUp()
    {
        ForgetShader();
        reductions.Dispose();
        if (wasShown)
        {
            if (mirror is null)
            {
                mirror = new RenderTarget(Size) { Name = Name };
                stale.Mark(Bounds);
            }
            PutStale(mirror);
        }
        stale.Clear();
    }

    unsafe void PutStale(RenderTarget into)
    {
        var layout = SkiaConversions.Layout(new Int2(StaleSquares.LargestSide, StaleSquares.LargestSide), SKAlphaType.Premul);
        var block = ArrayPool<byte>.Shared.Rent(layout.BytesSize);
        straightView ??= new SKPixmap();
        try
        {
            fixed (Rgba* start = pixels)
            fixed (byte* premultiplied = block)
            {
                straightView.Reset(SkiaConversions.Layout(Size, SKAlphaType.Unpremul), (nint)start, Width * 4);
                foreach (var square in stale.Take())
                {
                    var part = SkiaConversions.Layout(new Int2(square.Width, square.Height), SKAlphaType.Premul);
                    straightView.ReadPixels(part, (nint)premultiplied, part.RowBytes, square.X, square.Y);
                    using var image = SKImage.FromPixelCopy(part, (nint)premultiplied, part.RowBytes);
                    into.Painter.Put(image, new Int2(square.X, square.Y));
                }
            }
        }
        finally
        {
            straightView.Reset();
            ArrayPool<byte>.Shared.Return(block);
        }
    }

    /// <summary>How many squares have gone up since the bitmap was made, for tests of what an edit sends.</summary>
    internal int SquaresSent => stale.Sent;

    /// <summary>A premultiplied copy of one block of the pixels as they are now, for one drawing.</summary>
    internal SKImage CopyOfBlock(PixelRect block)
    {
        _ = Loaded;
        using var copy = Premultiplied(block);
        copy.SetImmutable();
        return SKImage.FromBitmap(copy);
    }

    unsafe SKBitmap Premultiplied(PixelRect area)
    {
        var block = new SKBitmap(SkiaConversions.Layout(new Int2(area.Width, area.Height), SKAlphaType.Premul));
        fixed (Rgba* start = pixels)
        {
            using var straight = new SKPixmap(SkiaConversions.Layout(Size, SKAlphaType.Unpremul), (nint)start);
            straight.ReadPixels(block.Info, block.GetPixels(), block.RowBytes, area.X, area.Y);
        }
        return block;
    }

    SKBitmap DecodeFile(SKAlphaType alpha) =>
        PictureFile.Decode(readFile!(), alpha) ?? throw new InvalidDataException($"The picture '{Name}' is damaged.");
}
