using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// A picture that can be drawn: a <see cref="Bitmap"/> or a <see cref="RenderTarget"/>. Its pixels count from the lower
/// left. Skia's images are kept in that same row order, so only the screen and PNG files ever need flipping.
/// </summary>
public abstract class Texture : IDisposable
{
    SKShader? shader;
    (SKImage Image, Matrix3x2 Placement, SKShaderTileMode Edges, bool Smooth) shaderKey;

    private protected Texture(Int2 size) =>
        Size = size is { X: > 0, Y: > 0 } ? size : throw new ArgumentOutOfRangeException(nameof(size), size, "A texture needs pixels.");

    public string Name { get; set; } = "";
    public Int2 Size { get; }
    public int Width => Size.X;
    public int Height => Size.Y;
    public float Aspect => (float)Width / Height;
    public PixelRect Bounds => new(0, 0, Width, Height);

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
        var image = ImageFor(magnification);
        if (shader is not null && shaderKey == (image, placement, edges, Smooth)) return shader;
        ForgetShader();
        shaderKey = (image, placement, edges, Smooth);
        var toUnit = Matrix3x2.CreateScale(1f / image.Width, 1f / image.Height);
        return shader = SKShader.CreateImage(image, edges, edges, Sampling, (toUnit * placement).ToSkia());
    }

    /// <summary>A shader holds its image; while it does, changing the pixels would cost a copy of them all.</summary>
    private protected void ForgetShader()
    {
        shader?.Dispose();
        shader = null;
    }
}
