using Dabrimo.Canvas.Layers;

namespace Dabrimo.Controllers;

/// <summary>
/// Shows the open page in its object's rectangle through the camera: paper, the child's paint, the line art, and over
/// glitter, and only there, a sparkle that moves.
/// </summary>
public sealed class PageView : Visual
{
    const int SparkleSide = 128, SparkleDots = 70;
    const float SparkleDrift = 18, SparkleTilesAcrossPage = 10, WindowCorner = 18, PaperUnderPage = 2;

    public required CanvasController Canvas { get; init; }
    public required ScreenCameraController Camera { get; init; }

    /// <summary>Glitter twinkles.</summary>
    public bool Sparkles { get; init; }

    /// <summary>
    /// Paints paper where the page leaves the window bare, as when the page is narrower than the window: for an object
    /// whose plate is hollow.
    /// </summary>
    public bool FillsWindow { get; init; }

    Bitmap? sparkleTile;
    DriftingPattern? sparkle;

    // The paper, the paint and the line art as the screen shows them, pixel for pixel: one opaque picture to lay down
    // each frame instead of three page-sized layers. Only the block that the child changed is painted into it again.
    RenderTarget? shown;
    (PaintCanvas Canvas, Rect Page, Rect Visible, Int2 Pixels) shownAs;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Canvas.Canvas is not { } canvas || Camera.CameraSize is not { } view || view.View.IsEmpty) return;
        // The view may be fitted into less than the object covers.
        var screen = Owner.WorldRect;
        var toLocal = rect.Size / screen.Size;
        Rect Local(Rect area) => new(rect.Min + (area.Min - screen.Min) * toLocal, area.Size * toLocal);
        var area = Local(view.PageRect);

        var window = view.View == screen ? rect : Local(view.View);
        using var scope = painter.Save();
        painter.Clip(window, WindowCorner);
        var visible = area.Intersection(window);
        if (FillsWindow) DrawPaperAround(painter, window, visible);
        DrawPage(painter, canvas, area, visible);
        if (Sparkles && canvas.Layer.RefreshGlitterBounds()) DrawSparkle(painter, area, canvas.Layer);
    }

    /// <summary>
    /// The part of the screen, in world units, that the page covers with opaque pixels when it is drawn this frame, clear
    /// of the window's round corners; empty while no page shows. What is drawn under the page need not be drawn there.
    /// </summary>
    public Rect OpaqueArea()
    {
        if (!IsRunning || !Owner.IsLive || Owner.IsGone || Canvas.Canvas is null || Camera.CameraSize is not { } view || view.View.IsEmpty)
            return default;
        var screen = Owner.WorldRect;
        var page = view.PageRect.Intersection(view.View == screen ? screen : view.View);
        var corner = WindowCorner * screen.Width / Owner.Rect.Width;
        return page.Width > 2 * corner && page.Height > 2 * corner ? page.Grown(-corner) : default;
    }

    static void DrawPaperAround(Painter painter, Rect window, Rect visible)
    {
        if (visible.IsEmpty)
        {
            painter.Box(window, Color.White);
            return;
        }
        // Overlapping the page a little, so that no seam shows along its edges.
        var (below, above, left, right) = window.Around(visible.Grown(-PaperUnderPage));
        Paper(below);
        Paper(above);
        Paper(left);
        Paper(right);

        void Paper(Rect band)
        {
            if (band.Width > 0 && band.Height > 0) painter.Box(band, Color.White);
        }
    }

    void DrawPage(Painter painter, PaintCanvas canvas, Rect page, Rect visible)
    {
        if (visible.IsEmpty) return;
        var (area, pixels) = painter.OnWholePixels(visible);
        pixels = new Int2(Math.Min(pixels.X, 4096), Math.Min(pixels.Y, 4096));
        var changed = canvas.Layer.TakeUnshown();
        if (shown is null || shownAs != (canvas, page, area, pixels))
        {
            if (shown?.Size != pixels)
            {
                shown?.Dispose();
                shown = new RenderTarget(pixels) { Name = "page as shown" };
            }
            shownAs = (canvas, page, area, pixels);
            Compose(canvas, new PixelRect(0, 0, pixels.X, pixels.Y));
        }
        else
        {
            // From the layer's pixels to the picture's, rounded outwards.
            var (offset, scale) = ((page.Min - area.Min) * (pixels / area.Size), pixels / area.Size * (page.Size / canvas.Layer.Size));
            for (var i = 0; i < changed.Count; i++)
            {
                var part = changed[i];
                var changedHere = new Rect(offset + new Vector2(part.X, part.Y) * scale, new Vector2(part.Width, part.Height) * scale);
                var block = PixelRect.Covering(changedHere).Intersection(new PixelRect(0, 0, pixels.X, pixels.Y));
                if (!block.IsEmpty) Compose(canvas, block);
            }
        }
        painter.Draw(shown, area, new Ink(Color.White, Blend.Replace));
    }

    void Compose(PaintCanvas canvas, PixelRect block)
    {
        var (_, page, area, pixels) = shownAs;
        var target = shown!.Painter;
        using var scope = target.Save();
        target.Clip(new Rect(block.X, block.Y, block.Width, block.Height));
        target.Transform(Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(pixels / area.Size));
        target.Box(page, Color.White);
        canvas.DrawResult(target, page);
    }

    protected override void WhenDestroyed()
    {
        sparkle?.Dispose();
        sparkleTile?.Dispose();
        shown?.Dispose();
    }

    // Twinkles drift over the whole page in two passes, kept only as far as the mask holds glitter.
    void DrawSparkle(Painter painter, Rect area, PaintLayer layer)
    {
        // Only over the glitter, and a pixel of the layer around it for the mask's smoothing.
        var (bounds, toLocal) = (layer.GlitterBounds, area.Size / layer.Size);
        var glitter = new Rect(area.Min + new Vector2(bounds.X, bounds.Y) * toLocal, new Vector2(bounds.Width, bounds.Height) * toLocal)
            .Grown(toLocal.X + toLocal.Y);
        sparkle ??= new DriftingPattern(sparkleTile = MakeSparkle());
        var t = App.Clock.Time;
        Span<DriftingPattern.Pass> passes = stackalloc DriftingPattern.Pass[2];
        for (var pass = 0; pass < passes.Length; pass++)
        {
            var drift = new Vector2(MathF.Sin(t * 0.7f + pass * 2), MathF.Cos(t * 0.5f + pass)) * SparkleDrift;
            passes[pass] = new(area.Min + drift, 0.5f + 0.5f * MathF.Sin(t * 3 + pass * MathF.PI));
        }
        sparkle.Add(painter, area.Width / SparkleTilesAcrossPage, passes, layer.GlitterMask, area, glitter);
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

}
