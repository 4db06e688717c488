namespace StencilGame;

// Where the sheets wait while they are not being sprayed.
public sealed partial class SprayManager
{
    const float HeldScale = 0.3f, NextScale = 0.17f, NextTilt = 6;

    enum Waiting
    {
        /// <summary>Out of sight beyond the right edge.</summary>
        Held,

        /// <summary>In sight at the top right, next in line.</summary>
        Next,
    }

    void Place(SceneObject sheet, Waiting where, float seconds = 0)
    {
        var rect = ObjectParent.Rect;
        var (position, scale, angle) = where == Waiting.Held
            ? (new Vector2(rect.Width * 1.4f, 0), HeldScale, 0f)
            : (new Vector2(rect.Width * (0.5f - NextScale / 2), (rect.Height + Metrics.TopBar) / 2), NextScale, NextTilt);
        if (seconds <= 0)
        {
            (sheet.Position, sheet.Scale, sheet.Angle) = (position, new Vector2(scale), angle);
            return;
        }
        sheet.MoveTo(position, seconds);
        sheet.ScaleTo(scale, seconds);
        sheet.TurnTo(angle, seconds);
    }
}
