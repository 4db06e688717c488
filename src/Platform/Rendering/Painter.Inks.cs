/*
 * Each call to Prepared sets the thread's one paint afresh from the ink and the painter's Opacity,
 * so nothing of the last ink lingers. Tint and blur filters come from per-thread dictionaries
 * through Cached, which owns them and disposes them; callers must not.
 */
using SkiaSharp;

namespace Platform.Rendering;

// Turns an Ink into Skia's paint without making anything new for a colour or blur that was used lately.
public sealed partial class Painter
{
    const int CacheLimit = 256;

    /// <summary>
    /// Thread-static fields start null on each thread, and an initializer would run on only one, so
    /// they are filled at first use.
    /// </summary>
    [ThreadStatic] static SKPaint? sharedPaint;
    [ThreadStatic] static Dictionary<(uint Color, bool Silhouette), SKColorFilter>? tints;
    [ThreadStatic] static Dictionary<float, SKMaskFilter>? blurs;

    /// <summary>One paint for every drawing of the thread: finish with it before anything else may draw.</summary>
    SKPaint Prepared(Ink ink, bool textured = false)
    {
        var paint = sharedPaint ??= new SKPaint { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var color = ink.Color.WithAlpha(ink.Color.A * Opacity).ToSkia();
        var tinted = textured || ink.Shading is not null;

        paint.IsAntialias = !textured;
        // With a texture or shading the paint carries only the alpha and the filter an opaque
        // tint, so alpha counts once: 0.5 at Opacity 0.5 gives 0.25.
        paint.Color = tinted ? SKColors.White.WithAlpha(color.Alpha) : color;
        paint.BlendMode = ink.Blend.ToSkia();
        paint.Style = ink.Stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = ink.Stroke;
        paint.Shader = ink.Shading?.Shader();
        paint.ColorFilter = tinted ? Tint(color.WithAlpha(byte.MaxValue), ink.Silhouette) : null;
        paint.MaskFilter = ink.Blur > 0
            ? Cached(blurs ??= [], ink.Blur, static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2))
            : null;
        return paint;
    }

    /// <summary>
    /// Modulate multiplies by the tint, so white needs no filter; SrcIn puts the tint in place of
    /// the picture's colours and keeps its alpha.
    /// </summary>
    static SKColorFilter? Tint(SKColor color, bool silhouette) => color == SKColors.White && !silhouette
        ? null
        : Cached(tints ??= [], ((uint)color, silhouette),
            static key => SKColorFilter.CreateBlendMode(key.Item1, key.Item2 ? SKBlendMode.SrcIn : SKBlendMode.Modulate));

    static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> make)
        where TKey : notnull where TValue : IDisposable
    {
        if (cache.TryGetValue(key, out var known)) return known;
        // A new key that finds 256 entries empties the whole cache first.
        if (cache.Count >= CacheLimit)
        {
            foreach (var old in cache.Values) old.Dispose();
            cache.Clear();
        }
        return cache[key] = make(key);
    }
}
