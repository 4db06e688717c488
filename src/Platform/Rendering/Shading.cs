using SkiaSharp;

namespace Platform.Rendering;

/// <summary>A gradient or a pattern to fill shapes with, in the space in which they are drawn. Make it once and keep it.</summary>
public sealed class Shading
{
    readonly SKShader? gradient;
    readonly Texture? texture;
    readonly Matrix3x2 placement;

    Shading(SKShader gradient) => this.gradient = gradient;

    Shading(Texture texture, Matrix3x2 placement) => (this.texture, this.placement) = (texture, placement);

    public static Shading Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(SKShader.CreateLinearGradient(from.ToSkia(), to.ToSkia(), ToSkia(colors), SKShaderTileMode.Clamp));

    public static Shading Radial(Vector2 centre, float radius, params Color[] colors) =>
        new(SKShader.CreateRadialGradient(centre.ToSkia(), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>The texture repeated without end, one copy of it lying in <paramref name="tile"/>.</summary>
    public static Shading Pattern(Texture texture, Rect tile) =>
        new(texture, Matrix3x2.CreateScale(tile.Size) * Matrix3x2.CreateTranslation(tile.Min));

    static long made;
    readonly ulong id = (ulong)Interlocked.Increment(ref made);

    /// <summary>What decides the colours that it gives: a gradient never changes, a pattern changes with its picture.</summary>
    internal ulong Look => texture is null ? id : FrameDigest.Mix(id, texture.ImageFor(1).UniqueId);

    internal SKShader Shader() => gradient ?? texture!.Shader(placement, SKShaderTileMode.Repeat);

    static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());
}
