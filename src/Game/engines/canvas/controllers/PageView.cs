namespace Dabrimo.Controllers;

/// <summary>
/// Shows the open page in its object's rectangle through the camera: paper, the child's paint, the line art, and over
/// glitter, and only there, a sparkle that moves.
/// </summary>
public sealed class PageView : Visual
{
    const int SparkleSide = 128, SparkleDots = 70;
    const float SparkleDrift = 18, SparkleTilesAcrossPage = 10;

    public required CanvasController Canvas { get; init; }
    public required ScreenCameraController Camera { get; init; }

    /// <summary>Glitter twinkles.</summary>
    public bool Sparkles { get; init; }

    /// <summary>Off when something white already lies under the whole view, which spares filling the page twice.</summary>
    public bool Paper { get; init; } = true;

    Bitmap? sparkle;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Canvas.Canvas is not { } canvas || Camera.CameraSize is not { } view || view.View.IsEmpty) return;
        // The view may be fitted into less than the object covers.
        var screen = Owner.WorldRect;
        var toLocal = rect.Size / screen.Size;
        Rect Local(Rect area) => new(rect.Min + (area.Min - screen.Min) * toLocal, area.Size * toLocal);
        var area = Local(view.PageRect);

        using var scope = painter.Save();
        painter.Clip(view.View == screen ? rect : Local(view.View), 18);
        if (Paper) painter.Box(area, Color.White);
        canvas.DrawResult(painter, area);
        if (Sparkles && canvas.Layer.RefreshGlitterMask()) DrawSparkle(painter, area, canvas.Layer.GlitterMask);
    }

    // Twinkles drift over the whole page in two passes, kept only as far as the mask holds glitter.
    void DrawSparkle(Painter painter, Rect area, Bitmap mask)
    {
        sparkle ??= MakeSparkle();
        var t = App.Clock.Time;
        Span<Painter.PatternPass> passes = stackalloc Painter.PatternPass[2];
        for (var pass = 0; pass < passes.Length; pass++)
        {
            var drift = new Vector2(MathF.Sin(t * 0.7f + pass * 2), MathF.Cos(t * 0.5f + pass)) * SparkleDrift;
            passes[pass] = new(area.Min + drift, 0.5f + 0.5f * MathF.Sin(t * 3 + pass * MathF.PI));
        }
        painter.AddMaskedPattern(sparkle, area.Width / SparkleTilesAcrossPage, passes, mask, area);
    }

    static Bitmap MakeSparkle()
    {
        var pixels = new Rgba[SparkleSide * SparkleSide];
        for (var dot = 0; dot < SparkleDots; dot++)
        {
            var (cx, cy, r) = (App.Chance.Below(SparkleSide), App.Chance.Below(SparkleSide), App.Chance.Between(1, 3.5f));
            for (var dy = -4; dy <= 4; dy++)
            {
                for (var dx = -4; dx <= 4; dx++)
                {
                    var a = Math.Clamp(1 - MathF.Sqrt(dx * dx + dy * dy) / r, 0, 1);
                    if (a <= 0) continue;
                    var i = (cy + dy + SparkleSide) % SparkleSide * SparkleSide + (cx + dx + SparkleSide) % SparkleSide;
                    pixels[i] = new Rgba(255, 255, 255, (byte)Math.Max(pixels[i].A, a * 255));
                }
            }
        }
        return new Bitmap(new Int2(SparkleSide, SparkleSide), pixels) { Name = "sparkle" };
    }

    protected override void WhenDestroyed() => sparkle?.Dispose();
}
