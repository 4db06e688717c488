using SkiaSharp;

namespace Platform.Rendering;

// A repeating tile laid over an area in one draw: no layer and no draw per tile.
public sealed partial class Painter
{
    /// <summary>Adds the tile, repeated every <paramref name="tileSize"/> units from <paramref name="origin"/>, over the area.</summary>
    internal void AddRepeated(Texture tile, float tileSize, Vector2 origin, float opacity, Rect area)
    {
        using var repeated = Repeated(tile, tileSize, origin);
        Fill(area, repeated, new Ink(Color.White.WithAlpha(opacity), Blend.Add));
        if (digest is not null) NotePattern(FrameDigest.Mix(14, tile.ImageFor(1).UniqueId), tileSize, origin, area, opacity);
    }

    void NotePattern(ulong look, float tileSize, Vector2 origin, Rect area, float opacity)
    {
        look = FrameDigest.Mix(FrameDigest.Mix(look, tileSize, origin.X, origin.Y), opacity * Opacity, 0);
        digest!.Draw(FrameDigest.Mix(look, area.ToSkia()), area.ToSkia(), cuts: true);
    }

    /// <summary>
    /// Adds the tile, repeated every <paramref name="tileSize"/> units from <paramref name="origin"/>, to what is in
    /// <paramref name="painted"/>, kept only as far as <paramref name="mask"/>, stretched over <paramref name="area"/>, is opaque.
    /// </summary>
    internal void AddMasked(Texture tile, float tileSize, Vector2 origin, Texture mask, Rect area, Rect painted)
    {
        var maskImage = mask.ImageFor(1);
        var stretched = Matrix3x2.CreateScale(area.Width / maskImage.Width, area.Height / maskImage.Height) * Matrix3x2.CreateTranslation(area.Min);
        using var repeated = Repeated(tile, tileSize, origin);
        using var maskShader = SKShader.CreateImage(maskImage, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, mask.Sampling, stretched.ToSkia());
        using var kept = SKShader.CreateBlend(SKBlendMode.DstIn, repeated, maskShader);
        Fill(painted, kept, new Ink(Color.White, Blend.Add));
        if (digest is not null)
        {
            var look = FrameDigest.Mix(FrameDigest.Mix(FrameDigest.Mix(15, tile.ImageFor(1).UniqueId), maskImage.UniqueId), area.ToSkia());
            NotePattern(look, tileSize, origin, painted, 1);
        }
    }

    static SKShader Repeated(Texture tile, float tileSize, Vector2 origin)
    {
        var image = tile.ImageFor(1);
        var placement = Matrix3x2.CreateScale(tileSize / image.Width, tileSize / image.Height) * Matrix3x2.CreateTranslation(origin);
        return SKShader.CreateImage(image, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, tile.Sampling, placement.ToSkia());
    }

    void Fill(Rect area, SKShader shader, Ink ink)
    {
        var paint = Prepared(ink, textured: true);
        paint.Shader = shader;
        Canvas.DrawRect(area.ToSkia(), paint);
        paint.Shader = null;
    }
}
