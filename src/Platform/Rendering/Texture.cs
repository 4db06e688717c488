using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// A picture that can be drawn: a <see cref="Bitmap"/> or a <see cref="RenderTarget"/>. Its pixels count from the lower
/// left. Skia's images are kept in that same row order, so only the screen and PNG files ever need flipping.
/// </summary>
public abstract class Texture : IDisposable
{
    private protected Texture(Int2 size) =>
        Size = size is { X: > 0, Y: > 0 } ? size : throw new ArgumentOutOfRangeException(nameof(size), size, "A texture needs pixels.");

    public string Name { get; set; } = "";
    public Int2 Size { get; }
    public int Width => Size.X;
    public int Height => Size.Y;
    public float Aspect => (float)Width / Height;
    public PixelRect Bounds => new(0, 0, Width, Height);

    /// <summary>Where the fill made from <see cref="ImageFor"/> is kept: with whatever owns that image.</summary>
    internal abstract ShaderSlot Shaders { get; }

    /// <summary>Off shows each pixel as a hard square.</summary>
    public bool Smooth { get; set; } = true;

    internal SKSamplingOptions Sampling => new(Smooth ? SKFilterMode.Linear : SKFilterMode.Nearest);

    /// <summary>Frees the graphics memory now instead of at the next <see cref="Resources.ReleaseUnused"/>.</summary>
    public abstract void Dispose();

    /// <summary>An image good enough to show at so many screen pixels to one of its own. It may be smaller than the texture.</summary>
    internal abstract SKImage ImageFor(float magnification);

    /// <summary>The texture as a fill, its unit square put through <paramref name="placement"/>.</summary>
    internal SKShader Shader(Matrix3x2 placement, SKShaderTileMode edges, float magnification = 1)
    {
        var image = ImageFor(magnification); // first: it can change whose slot is in use
        return Shaders.For(image, placement, edges, Sampling);
    }

    private protected void ForgetShader() => Shaders.Forget();
}
