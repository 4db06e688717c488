using SkiaSharp;

namespace MivelPaint.ContentBuilder.Pages.Drawings;

/// <summary>A box that a drawing is fitted into: it stands on the bottom edge, or floats in the middle.</summary>
public readonly record struct Slot(SKPoint Anchor, SKSize Room, bool Floats)
{
    public Slot(float x, float y, float side, bool floats)
        : this(new SKPoint(x, y), new SKSize(side, side), floats)
    {
    }

    public SKRect Box =>
        SKRect.Create(Anchor.X - Room.Width / 2, Anchor.Y - Room.Height * (Floats ? 0.5f : 1), Room.Width, Room.Height);

    /// <summary>Gives the matrix that takes a drawing with the given bounds into this slot.</summary>
    public SKMatrix Fit(SKRect bounds, bool mirrored, float degrees)
    {
        var scale = Math.Min(Room.Width / bounds.Width, Room.Height / bounds.Height);
        return SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY)
            .PostConcat(SKMatrix.CreateScale(mirrored ? -scale : scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(Anchor.X, Floats ? Anchor.Y : Anchor.Y - scale * bounds.Height / 2));
    }
}
