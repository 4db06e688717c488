namespace Platform.Rendering;

/// <summary>Draws a subtree parents first, in the order of the children.</summary>
static class TreePainter
{
    /// <summary>How far a laid-out item may draw outside its rectangle (shadows, badges) and still be skipped unseen.</summary>
    const float Overhang = 64;

    public static void Draw(Painter painter, SceneObject item, Rect parentRect)
    {
        if (!item.IsLive || item.IsGone) return;
        var matrix = item.PlaceIn(parentRect, out var rect);
        if (matrix.GetDeterminant() == 0) return;

        using var scope = painter.Save();
        painter.Transform(matrix);
        if (item.Box.Cell is not null && painter.Misses(rect.Grown(Overhang))) return;

        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is DrawingEffect { IsRunning: true } effect && !effect.Begin(painter, rect)) return;
        }
        DrawContent(painter, item, rect);
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is DrawingEffect { IsRunning: true } effect) effect.End(painter, rect);
        }
    }

    /// <summary>The object's own visuals and then its children, in a space where its rectangle is <paramref name="rect"/>.</summary>
    public static void DrawContent(Painter painter, SceneObject item, Rect rect)
    {
        var components = item.Components;
        for (var i = 0; i < components.Count; i++) (components[i] as Visual)?.Render(painter, rect);
        for (var i = 0; i < item.Children.Count; i++) Draw(painter, item.Children[i], rect);
    }
}
