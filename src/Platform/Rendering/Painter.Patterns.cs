using SkiaSharp;

namespace Platform.Rendering;

// A repeating pattern added over an area in one pass, as far as a mask lets it: no layer and no draw per tile.
public sealed partial class Painter
{
    /// <summary>One repetition of a pattern: where its grid starts and how strongly it shows.</summary>
    public readonly record struct PatternPass(Vector2 Origin, float Opacity);

    /// <summary>
    /// Adds <paramref name="tile"/>, repeated every <paramref name="tileSize"/> units from each pass's origin, to what is
    /// in <paramref name="area"/>, kept only as far as <paramref name="mask"/> (stretched over the area) is opaque.
    /// Given <paramref name="within"/>, only that part of the area is painted: where the mask is known to hold anything.
    /// </summary>
    public void AddMaskedPattern(Texture tile, float tileSize, ReadOnlySpan<PatternPass> passes, Texture mask, Rect area, Rect? within = null)
    {
        var painted = within is { } part ? part.Intersection(area) : area;
        if (passes.IsEmpty || painted.IsEmpty || Misses(painted)) return;
        var tileImage = tile.ImageFor(1);
        SKShader? sum = null;
        foreach (var pass in passes)
        {
            var placement = Matrix3x2.CreateScale(tileSize / tileImage.Width, tileSize / tileImage.Height) * Matrix3x2.CreateTranslation(pass.Origin);
            var faded = SKShader.CreateImage(tileImage, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, tile.Sampling, placement.ToSkia());
            // At full strength the drawing library makes no filter at all.
            using (var strength = SKColorFilter.CreateBlendMode(SKColors.White.WithAlpha(ToByte(pass.Opacity)), SKBlendMode.DstIn))
            {
                if (strength is not null)
                {
                    using var full = faded;
                    faded = full.WithColorFilter(strength);
                }
            }
            if (sum is null)
            {
                sum = faded;
                continue;
            }
            var both = SKShader.CreateBlend(SKBlendMode.Plus, sum, faded);
            sum.Dispose();
            faded.Dispose();
            sum = both;
        }

        var maskImage = mask.ImageFor(1);
        var stretched = Matrix3x2.CreateScale(area.Width / maskImage.Width, area.Height / maskImage.Height) * Matrix3x2.CreateTranslation(area.Min);
        using var maskShader = SKShader.CreateImage(maskImage, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, mask.Sampling, stretched.ToSkia());
        using var kept = SKShader.CreateBlend(SKBlendMode.DstIn, sum!, maskShader);
        sum!.Dispose();
        var paint = Prepared(new Ink(Color.White, Blend.Add), textured: true);
        paint.Shader = kept;
        Canvas.DrawRect(painted.ToSkia(), paint);
        paint.Shader = null;
    }

    static byte ToByte(float opacity) => (byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255);
}
