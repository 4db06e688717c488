/*
 * Clips a painter to the filled share of a rectangle before the picture is drawn.
 */
namespace Platform.Rendering;

/// <summary>The way in which a partly filled picture grows.</summary>
public enum FillKind
{
    FromLeft,
    FromBottom,
    Clockwise,
}

static class FillClips
{
    public static void Clip(this FillKind kind, Painter painter, Rect rect, float fill)
    {
        if (kind != FillKind.Clockwise)
        {
            painter.Clip(kind == FillKind.FromLeft ? rect with { Width = rect.Width * fill } : rect with { Height = rect.Height * fill });
            return;
        }
        // The radius, the full diagonal, reaches past the corners; a fill of 0.25 sweeps -90
        // degrees.
        using var slice = Shape.Slice(rect.Centre, rect.Size.Length(), 90, -360 * fill);
        painter.Clip(slice);
    }
}
