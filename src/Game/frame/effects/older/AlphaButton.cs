namespace Drello;

/// <summary>Lets a shaped button take taps only where its picture is drawn, not in the clear corners of its rectangle.</summary>
public sealed class AlphaButton : Component, IHitShape
{
    /// <summary>Pixels fainter than this let the tap through.</summary>
    public const float AlphaThreshold = 0.1f;

    float threshold;

    public bool Catches(Vector2 point, Rect rect)
    {
        if (threshold <= 0 || Image is not { Sprite: { Texture: Bitmap bitmap, Area: var source } } picture) return true;
        var shown = picture.Fit == PictureFit.Inside ? rect.Fitted(source.Width / source.Height) : rect;
        if (!shown.Contains(point)) return false;
        var pixel = source.At(shown.FractionOf(point));
        return bitmap[(int)pixel.X, (int)pixel.Y].A >= threshold * byte.MaxValue;
    }

    /// <summary>The button's own picture, or that of its face, which covers the same rectangle.</summary>
    Picture? Image => Owner.Find<Picture>() ?? Owner.Children.FirstOrDefault()?.Find<Picture>();

    protected override void WhenStarted() => threshold = AlphaThreshold;
}
