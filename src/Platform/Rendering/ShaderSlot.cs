using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// The fill last made from a texture's image, kept while the image and its placement stay the same. A render target's
/// slot belongs to its surface, so that a fill holding a picture on the graphics side is only ever freed on the main
/// thread: left to the collector, its finalizer would free that picture on another thread while a frame is drawn.
/// </summary>
sealed class ShaderSlot
{
    SKShader? shader;
    (SKImage Image, Matrix3x2 Placement, SKShaderTileMode Edges, SKSamplingOptions Sampling) key;

    public SKShader For(SKImage image, Matrix3x2 placement, SKShaderTileMode edges, SKSamplingOptions sampling)
    {
        if (shader is not null && key == (image, placement, edges, sampling)) return shader;
        Forget();
        key = (image, placement, edges, sampling);
        var toUnit = Matrix3x2.CreateScale(1f / image.Width, 1f / image.Height);
        return shader = SKShader.CreateImage(image, edges, edges, sampling, (toUnit * placement).ToSkia());
    }

    /// <summary>A shader holds its image; while it does, changing the pixels would cost a copy of them all.</summary>
    public void Forget()
    {
        shader?.Dispose();
        (shader, key) = (null, default);
    }
}
