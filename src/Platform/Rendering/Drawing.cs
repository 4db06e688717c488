namespace Platform.Rendering;

/// <summary>A visual drawn by a function. Its colour fades it, and tints it when it is cached.</summary>
public sealed class Drawing(Action<Painter, Rect> paint) : Visual
{
    const int LargestCache = 4096;

    Cache cache = new();

    /// <summary>Paints once for each size on screen and then shows the result: for scenery that is slow to draw.</summary>
    public bool Cached { get; init; }

    /// <summary>Promises that a cached drawing covers its whole rectangle, which saves blending it.</summary>
    public bool Opaque { get; init; }

    /// <summary>
    /// For a cached drawing, the part of the screen, in world units, that something drawn later in the same frame covers
    /// with opaque pixels: the picture is not laid down there. Asked each frame; empty when nothing covers.
    /// </summary>
    public Func<Rect>? Covered { get; init; }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (rect.IsEmpty) return;
        if (Cached)
        {
            var blend = Opaque && painter.Opacity * Alpha >= 1 ? Blend.Replace : Blend.Over;
            painter.DrawAround(CachedFor(rect), rect, Owner.LocalPart(rect, Covered), new Ink(Color, blend));
            return;
        }
        using var scope = painter.Save();
        painter.Opacity *= Alpha;
        paint(painter, rect);
    }

    protected override void WhenDestroyed() => ForgetCache();

    void ForgetCache()
    {
        if (cache.Keeper == this) cache.Target?.Dispose();
        cache = new();
    }

    /// <summary>
    /// Lets go of the pictures that the cached drawings of a subtree keep; each paints again when it is next drawn. For
    /// a part of the screen that stays hidden for a while, or that is shown from a picture of its own.
    /// </summary>
    public static void ForgetCachedBelow(SceneObject item)
    {
        foreach (var component in item.Components)
        {
            if (component is Drawing drawing) drawing.ForgetCache();
        }
        foreach (var child in item.Children) ForgetCachedBelow(child);
    }

    // Sized by the canvas and not by the painter, so that a drawing that pulses is not painted anew in every frame.
    RenderTarget CachedFor(Rect rect)
    {
        var pixels = Vector2.Round(rect.Size * (Owner.FindAbove<UiCanvas>()?.PixelsPerUnit ?? 1));
        var size = Int2.Floor(Vector2.Clamp(pixels, Vector2.One, new Vector2(LargestCache)));
        if (cache.Keeper == this && cache.Target?.Size == size) return cache.Target;

        if (cache.Keeper == this) cache.Target?.Dispose();
        var target = new RenderTarget(size) { Name = $"{Owner.Name} (cached)" };
        cache = new Cache(this, target);
        target.Painter.Transform(Matrix3x2.CreateTranslation(-rect.Min) * Matrix3x2.CreateScale(size / rect.Size));
        paint(target.Painter, rect);
        return target;
    }

    /// <summary>The keeper tells a copy of a template that the target is not its own.</summary>
    readonly record struct Cache(Drawing? Keeper, RenderTarget? Target);
}
