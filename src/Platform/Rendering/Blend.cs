using SkiaSharp;

namespace Platform.Rendering;

/// <summary>How new paint meets what is already there.</summary>
public enum Blend
{
    Over,

    /// <summary>Takes its place, transparency included.</summary>
    Replace,

    /// <summary>Rubs out what is there, as far as the new paint is opaque.</summary>
    Erase,

    /// <summary>Keeps what is there only as far as the new paint is opaque: a mask.</summary>
    Keep,

    /// <summary>Paints only over what is there, and leaves its alpha alone.</summary>
    Atop,

    /// <summary>Takes its place, but with its alpha.</summary>
    Within,

    Behind,
    Add,
    Screen,
    Multiply,
}

static class BlendModes
{
    public static SKBlendMode ToSkia(this Blend blend) => blend switch
    {
        Blend.Replace => SKBlendMode.Src,
        Blend.Erase => SKBlendMode.DstOut,
        Blend.Keep => SKBlendMode.DstIn,
        Blend.Atop => SKBlendMode.SrcATop,
        Blend.Within => SKBlendMode.SrcIn,
        Blend.Behind => SKBlendMode.DstOver,
        Blend.Add => SKBlendMode.Plus,
        Blend.Screen => SKBlendMode.Screen,
        Blend.Multiply => SKBlendMode.Multiply,
        _ => SKBlendMode.SrcOver,
    };
}
