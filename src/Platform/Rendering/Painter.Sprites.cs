using SkiaSharp;

namespace Platform.Rendering;

// Many tinted copies of one picture in one draw: a burst of particles is hundreds of them, and a draw and a tint each
// would cost more than the pixels.
public sealed partial class Painter
{
    /// <summary>One copy of a picture: where its middle lies, the side of the square it is fitted into, its turn in degrees and its tint.</summary>
    public readonly record struct Sprite(Vector2 Centre, float Size, float Angle, Color Color);

    const int SpritesADraw = 64;

    // Arrays for each length of a draw, as the drawing library takes their whole length.
    readonly Dictionary<int, (SKRect[] Parts, SKRotationScaleMatrix[] Places, SKColor[] Tints)> spriteArrays = [];
    SKPaint? spritePaint;

    /// <summary>Draws each sprite as <see cref="Draw(Texture, Rect, Ink)"/> would, placed and turned about its middle and tinted.</summary>
    public void DrawSprites(Texture texture, ReadOnlySpan<Sprite> sprites, Blend blend)
    {
        if (sprites.IsEmpty) return;
        var widest = 0f;
        foreach (var sprite in sprites) widest = MathF.Max(widest, Fitted(texture, sprite.Size).X);
        var image = texture.ImageFor(PixelsPerUnit * widest / texture.Width);
        var paint = spritePaint ??= new SKPaint { IsAntialias = false };
        paint.BlendMode = blend.ToSkia();
        for (var start = 0; start < sprites.Length; start += SpritesADraw)
        {
            var batch = sprites.Slice(start, Math.Min(SpritesADraw, sprites.Length - start));
            if (!spriteArrays.TryGetValue(batch.Length, out var arrays))
                spriteArrays[batch.Length] = arrays = (new SKRect[batch.Length], new SKRotationScaleMatrix[batch.Length], new SKColor[batch.Length]);
            for (var i = 0; i < batch.Length; i++)
            {
                var sprite = batch[i];
                arrays.Parts[i] = new SKRect(0, 0, image.Width, image.Height);
                arrays.Places[i] = SKRotationScaleMatrix.Create(Fitted(texture, sprite.Size).X / image.Width, float.DegreesToRadians(sprite.Angle),
                    sprite.Centre.X, sprite.Centre.Y, image.Width / 2f, image.Height / 2f);
                arrays.Tints[i] = sprite.Color.WithAlpha(sprite.Color.A * Opacity).ToSkia();
            }
            Canvas.DrawAtlas(image, arrays.Parts, arrays.Places, arrays.Tints, SKBlendMode.Modulate, texture.Sampling, paint);
        }
        if (digest is not null) NoteSprites(image, sprites, blend);
    }

    void NoteSprites(SKImage image, ReadOnlySpan<Sprite> sprites, Blend blend)
    {
        var look = FrameDigest.Mix(FrameDigest.Mix(FrameDigest.Mix(13, image.UniqueId), (ulong)blend), Opacity, 0);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var sprite in sprites)
        {
            look = FrameDigest.Mix(FrameDigest.Mix(look, sprite.Centre.X, sprite.Centre.Y, sprite.Size), sprite.Angle, 0);
            look = FrameDigest.Mix(FrameDigest.Mix(look, sprite.Color.R, sprite.Color.G), sprite.Color.B, sprite.Color.A);
            // However it is turned, a copy stays within the circle through its square's corners.
            var reach = new Vector2(sprite.Size * 0.7072f);
            (min, max) = (Vector2.Min(min, sprite.Centre - reach), Vector2.Max(max, sprite.Centre + reach));
        }
        digest!.Draw(look, new SKRect(min.X, min.Y, max.X, max.Y), cuts: true);
    }

    static Vector2 Fitted(Texture texture, float size) => Rect.Around(default, new Vector2(size)).Fitted(texture.Aspect).Size;
}
