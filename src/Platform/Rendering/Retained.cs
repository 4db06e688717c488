namespace Platform.Rendering;

/// <summary>
/// Paints its object and everything below it once, into a picture of its size on the screen, and shows that picture until
/// it is told to paint again or the size changes: for a still part of a screen that is slow to draw. While it is disabled,
/// the subtree is drawn as usual.
/// </summary>
public sealed class Retained : DrawingEffect
{
    const int LargestSide = 4096;

    RenderTarget? picture;
    bool stale = true, painting;

    /// <summary>Promises that the subtree covers its whole rectangle, which saves blending the picture.</summary>
    public bool Opaque { get; init; }

    /// <summary>The subtree has changed: the next frame paints it anew.</summary>
    public void Invalidate() => stale = true;

    protected internal override bool Begin(Painter painter, Rect rect)
    {
        if (painting || rect.IsEmpty) return true;
        // Sized by the canvas and not by the painter, so that a subtree that is scaled for a moment is not painted anew.
        var pixels = Vector2.Round(rect.Size * (Owner.FindAbove<Ui.UiCanvas>()?.PixelsPerUnit ?? painter.PixelsPerUnit));
        var size = Int2.Floor(Vector2.Clamp(pixels, Vector2.One, new Vector2(LargestSide)));
        if (stale || picture?.Size != size) Repaint(rect, size);

        var blend = Opaque && painter.Opacity >= 1 ? Blend.Replace : Blend.Over;
        painter.Draw(picture!, rect, new Ink(Color.White, blend));
        return false;
    }

    protected override void WhenDestroyed() => picture?.Dispose();

    void Repaint(Rect rect, Int2 size)
    {
        if (picture?.Size != size)
        {
            picture?.Dispose();
            picture = new RenderTarget(size) { Name = $"{Owner.Name} (retained)" };
        }
        var target = picture.Painter;
        using var scope = target.Save();
        target.Clear(Color.Clear);
        target.Transform(Matrix3x2.CreateTranslation(-rect.Min) * Matrix3x2.CreateScale(size / rect.Size));
        painting = true;
        try
        {
            TreePainter.DrawContent(target, Owner, rect);
        }
        finally
        {
            painting = false;
        }
        stale = false;
    }
}
