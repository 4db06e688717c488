using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// A texture of one strength per pixel, 0 to 255, bottom row first: how much of what is drawn through it is kept. It
/// shows its owner's array itself, with no copy of its own; changes reach the screen when it is next drawn, once they
/// are told with <see cref="Changed"/>. On the graphics side it takes a quarter of a picture's room, where it can.
/// </summary>
public sealed class MaskBitmap : Texture
{
    readonly byte[] strengths;
    readonly StaleSquares stale;
    RenderTarget? shown;

    /// <summary>Takes the array over without copying it; its owner goes on changing it.</summary>
    public MaskBitmap(Int2 size, byte[] strengths) : base(size)
    {
        this.strengths = strengths.Length == size.X * size.Y ? strengths : throw new ArgumentException($"Not {size} strengths.", nameof(strengths));
        stale = new StaleSquares(size);
    }

    /// <summary>The strengths in <paramref name="area"/> have changed.</summary>
    public void Changed(PixelRect area) => stale.Mark(area);

    /// <summary>How many squares have gone up since the mask was made, for tests of what a change sends.</summary>
    internal int SquaresSent => stale.Sent;

    /// <summary>Frees what was made for drawing it. The mask stays usable.</summary>
    public override void Dispose()
    {
        shown?.Dispose();
        shown = null;
    }

    internal override ShaderSlot Shaders => Shown.Shaders;

    internal override SKImage ImageFor(float magnification)
    {
        var shown = Shown; // first: a new one has everything to catch up with
        if (!stale.IsEmpty) PutStale(shown);
        return shown.ImageFor(1);
    }

    RenderTarget Shown
    {
        get
        {
            if (shown is not null) return shown;
            stale.Mark(Bounds);
            return shown = new RenderTarget(Size, coverageOnly: true) { Name = Name };
        }
    }

    unsafe void PutStale(RenderTarget into)
    {
        fixed (byte* start = strengths)
        {
            foreach (var square in stale.Take())
            {
                var layout = new SKImageInfo(square.Width, square.Height, SKColorType.Alpha8, SKAlphaType.Premul);
                using var image = SKImage.FromPixelCopy(layout, (nint)(start + square.Y * Width + square.X), Width);
                into.Painter.Put(image, new Int2(square.X, square.Y));
            }
        }
    }
}
