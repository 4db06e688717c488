/*
 * Draws one film frame from its number, back to front: sky, sun, rainbow with its brush, grass,
 * then drops. Draw turns the number into a time from 0 towards 1, and Rise turns that into the
 * progress of each movement. One paint object passes through all the helpers, so their order
 * matters: each inherits the settings that the one before it left.
 */
using SkiaSharp;

namespace MivelPaint.ContentBuilder.Video;

/// <summary>
/// The short film of the older splash: a sun climbs a morning sky, a brush paints a rainbow band by band, and drops of
/// paint hop along the grass. Each frame is drawn from its time alone, so any frame can be made on any thread.
/// </summary>
public static class IntroFilm
{
    public const int Width = 960, Height = 540, FramesPerSecond = 15;
    public const float Seconds = 4;

    /// <summary>
    /// 4 seconds at 15 frames make 60.
    /// </summary>
    public static int FrameCount => (int)(Seconds * FramesPerSecond);

    private static readonly SKColor[] Bands =
        [new(0xFF, 0x6B, 0x6B), new(0xFF, 0xAE, 0x45), new(0xFF, 0xCB, 0x3D), new(0x69, 0xD8, 0x67), new(0x45, 0xC1, 0xF7), new(0xB4, 0x87, 0xFF)];

    private static readonly SKColor Ink = new(0x3B, 0x2A, 0x5A);

    public static void Draw(SKCanvas canvas, int frame)
    {
        // Runs from 0 to 59/60 and does not reach 1, so movements that must finish end earlier.
        var t = frame / (float)FrameCount;
        using var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            [new SKColor(0x6E, 0xC6, 0xFF), new SKColor(0xDD, 0xF3, 0xFF)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sky };
        canvas.DrawRect(0, 0, Width, Height, paint);
        // A shader would override the plain colours set from here on.
        paint.Shader = null;

        Sun(canvas, paint, Rise(t, 0, 0.35f));
        var painted = Rise(t, 0.2f, 0.8f);
        Rainbow(canvas, paint, painted);
        paint.Color = new SKColor(0x7D, 0xD2, 0x6E);
        // Drawn after the rainbow so that the grass, whose top is at y = 430, hides the ends of
        // the arcs at about y = 464.
        canvas.DrawOval(Width / 2f, Height + 60, Width * 0.75f, 170, paint);
        Drops(canvas, paint, t);
    }

    /// <summary>
    /// Progress through a span of the film, held at 0 before it and 1 after: for 0.2 to 0.8, t =
    /// 0.5 gives 0.5.
    /// </summary>
    private static float Rise(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static void Sun(SKCanvas canvas, SKPaint paint, float risen)
    {
        // The cubic makes the climb fast at first and slow at the end, from y = 405 up to y = 135.
        var centre = new SKPoint(Width * 0.82f, Height * (0.75f - 0.5f * (1 - MathF.Pow(1 - risen, 3))));
        paint.Color = new SKColor(0xFF, 0xCB, 0x3D);
        paint.StrokeWidth = 14;
        // Stays set on the shared paint, so the rainbow's strokes get round ends too.
        paint.StrokeCap = SKStrokeCap.Round;
        for (var ray = 0; ray < 10; ray++)
        {
            // Adding the progress, in radians, turns the rays while the sun climbs.
            var angle = ray * MathF.Tau / 10 + risen;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            canvas.DrawLine(centre.X + cos * 75, centre.Y + sin * 75, centre.X + cos * 105, centre.Y + sin * 105, paint);
        }
        canvas.DrawCircle(centre, 60, paint);
    }

    private static void Rainbow(SKCanvas canvas, SKPaint paint, float painted)
    {
        const float Band = 26, Outer = 300;
        var centre = new SKPoint(Width * 0.42f, Height * 0.86f);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Band;
        for (var band = 0; band < Bands.Length; band++)
        {
            var sweep = 180 * painted;
            if (sweep <= 0) break;
            var radius = Outer - band * Band;
            paint.Color = Bands[band];
            // Starts at the left (180 degrees) and sweeps clockwise over the top; the radii step
            // from 300 down to 170, one stroke width apart, so the bands touch.
            canvas.DrawArc(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), 180, sweep, false, paint);
        }
        // Must be restored before any return, because the brush, grass and drops are filled
        // shapes.
        paint.Style = SKPaintStyle.Fill;
        if (painted is <= 0 or >= 1) return;

        // The brush rides the outer edge of the paint.
        var tip = MathF.PI * (1 + painted);
        // The angle goes from pi to two pi, matching the sweep; 320 lies just beyond the outer
        // band's edge at 313.
        var at = new SKPoint(centre.X + MathF.Cos(tip) * (Outer + 20), centre.Y + MathF.Sin(tip) * (Outer + 20));
        canvas.Save();
        canvas.Translate(at);
        // Leans the brush with its travel, from -45 degrees at the start to 135 at the end.
        canvas.RotateDegrees(painted * 180 - 45);
        paint.Color = new SKColor(0xC9, 0x8A, 0x4B);
        canvas.DrawRoundRect(-9, -110, 18, 90, 9, 9, paint);
        paint.Color = new SKColor(0xB8, 0xC0, 0xCC);
        canvas.DrawRect(-11, -30, 22, 20, paint);
        paint.Color = Ink;
        canvas.DrawOval(0, 0, 12, 20, paint);
        canvas.Restore();
    }

    private static void Drops(SKCanvas canvas, SKPaint paint, float t)
    {
        for (var drop = 0; drop < 3; drop++)
        {
            // One hop per unit of the sine's argument, so six hops in the film, with the drops
            // about a third of a hop apart.
            var hop = MathF.Abs(MathF.Sin((t * 6 - drop * 0.33f) * MathF.PI));
            var at = new SKPoint(Width * (0.2f + drop * 0.3f), Height - 70 - 60 * hop);
            // Takes bands 0, 2 and 4, so Bands needs at least five colours.
            paint.Color = Bands[drop * 2];
            canvas.DrawCircle(at, 30, paint);
            paint.Color = SKColors.White.WithAlpha(150);
            canvas.DrawCircle(at.X - 10, at.Y - 10, 8, paint);
            paint.Color = Ink;
            canvas.DrawCircle(at.X - 9, at.Y + 4, 4, paint);
            canvas.DrawCircle(at.X + 9, at.Y + 4, 4, paint);
        }
    }
}
