namespace Theme;

/// <summary>A dot for each panel of a list, the one in view large and coloured.</summary>
public sealed class PageDots(SnapList list, Hue hue) : Visual
{
    const float Pitch = 34, SmallRadius = 8, LargeRadius = 13;

    protected override void Draw(Painter painter, Rect rect)
    {
        for (var i = 0; i < list.PanelCount; i++)
        {
            var nearness = Maths.Progress(1, 0, MathF.Abs(list.Position - i));
            var centre = rect.Centre + new Vector2((i - (list.PanelCount - 1) / 2f) * Pitch, 0);
            var radius = float.Lerp(SmallRadius, LargeRadius, nearness);
            painter.Circle(centre, radius + 3, Color.White);
            painter.Circle(centre, radius, Color.Lerp(hue.Washed(0.45f), hue.Lip, nearness));
        }
    }
}
