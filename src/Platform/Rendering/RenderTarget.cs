using System.Runtime.InteropServices;
using SkiaSharp;

namespace Platform.Rendering;

/// <summary>A texture that is painted on, held by the graphics processor when there is one. It starts out clear.</summary>
public sealed class RenderTarget : Texture
{
    readonly Surface surface;

    public RenderTarget(Int2 size) : this(size, coverageOnly: false) { }

    /// <summary>Given <paramref name="coverageOnly"/>, keeps how much of each pixel is covered and no colour, where it can.</summary>
    internal RenderTarget(Int2 size, bool coverageOnly) : base(size)
    {
        surface = App.Runtime.Graphics.CreateSurface(this, coverageOnly);
        Painter = new Painter(surface.Skia.Canvas, ForgetImage);
    }

    /// <summary>Paints in pixels from the lower left.</summary>
    public Painter Painter { get; }

    /// <summary>Replaces everything with the texture, stretched to fit.</summary>
    public void CopyFrom(Texture source) => Painter.Draw(source, Bounds, new Ink(Color.White, Blend.Replace));

    public Bitmap ToBitmap()
    {
        var pixels = GC.AllocateUninitializedArray<Rgba>(Width * Height);
        Read(pixels, Bounds);
        return new Bitmap(Size, pixels);
    }

    /// <summary>Reads a block back, bottom row first, in straight alpha.</summary>
    public void Read(Span<Rgba> pixels, PixelRect area)
    {
        ReadPremultiplied(pixels, area);
        Alpha.Straighten(pixels[..(area.Width * area.Height)]);
    }

    /// <summary>The quick half of <see cref="Read"/>, for a caller that leaves <see cref="Alpha.Straighten"/> to another thread.</summary>
    public unsafe void ReadPremultiplied(Span<Rgba> pixels, PixelRect area)
    {
        ObjectDisposedException.ThrowIf(surface.IsReleased, this);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, area.Width * area.Height);
        var layout = SkiaConversions.Layout(new Int2(area.Width, area.Height), SKAlphaType.Premul);
        fixed (byte* start = MemoryMarshal.AsBytes(pixels))
        {
            if (!surface.Skia.ReadPixels(layout, (nint)start, layout.RowBytes, area.X, area.Y))
                throw new InvalidOperationException($"{area} could not be read back from '{Name}'.");
        }
    }

    public override void Dispose()
    {
        ForgetShader();
        surface.Release();
    }

    internal override ShaderSlot Shaders => surface.Shaders;

    internal override SKImage ImageFor(float magnification)
    {
        ObjectDisposedException.ThrowIf(surface.IsReleased, this);
        return surface.Snapshot ??= surface.Skia.Snapshot();
    }

    void ForgetImage()
    {
        ObjectDisposedException.ThrowIf(surface.IsReleased, this);
        ForgetShader();
        surface.ForgetSnapshot();
    }
}
