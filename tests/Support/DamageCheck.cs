using SkiaSharp;

namespace Support;

/// <summary>
/// Draws each frame as the window does, only if and where it changed, on a screen that keeps what was drawn on it, and
/// checks after every frame that the screen so drawn is, pixel for pixel, the screen drawn anew.
/// </summary>
public sealed class DamageCheck : IDisposable
{
    SKBitmap? screen, reference, kept;
    SKCanvas? canvas, keptCanvas;
    bool keptIsLast;

    /// <summary>
    /// As the OpenGL window does: a frame drawn whole goes straight to the screen, and one drawn in part goes to a kept
    /// copy, which then is laid on the screen whole; the kept copy lags behind every frame drawn whole.
    /// </summary>
    public bool WholeFramesStraightToScreen { get; init; }

    /// <summary>Frames that drew nothing, and frames that drew, of which so many only in part.</summary>
    public int Skipped { get; private set; }
    public int Drawn { get; private set; }
    public int Partial { get; private set; }

    public void Step(Runtime runtime, float seconds)
    {
        var drawnOnKept = false;
        var drawn = WholeFramesStraightToScreen
            ? runtime.Step(seconds, whole => whole ? Straight(runtime.Screen.Size) : Kept(runtime.Screen.Size, out drawnOnKept), rowsFromBottom: true)
            : runtime.Step(seconds, () => CanvasOf(runtime.Screen.Size), rowsFromBottom: true);
        if (drawnOnKept)
        {
            using var copy = SKImage.FromBitmap(kept);
            using var exact = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas!.DrawImage(copy, 0, 0, SKSamplingOptions.Default, exact);
        }
        if (drawn) Drawn++;
        else Skipped++;
        if (drawn && runtime.Screen.Redrawn.Count > 0) Partial++;
        Compare(runtime);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        screen?.Dispose();
        keptCanvas?.Dispose();
        kept?.Dispose();
        kept = null;
        reference?.Dispose();
        reference = null;
    }

    (SKCanvas, bool) Straight(Int2 size)
    {
        keptIsLast = false;
        return (CanvasOf(size), false);
    }

    (SKCanvas, bool) Kept(Int2 size, out bool drawnOnKept)
    {
        // The screen that the kept copy is laid on, of the frame's size.
        CanvasOf(size);
        if (kept is null || kept.Width != size.X || kept.Height != size.Y)
        {
            keptCanvas?.Dispose();
            kept?.Dispose();
            kept = new SKBitmap(screen!.Info);
            kept.Erase(SKColors.HotPink);
            keptCanvas = new SKCanvas(kept);
            keptIsLast = false;
        }
        drawnOnKept = true;
        var holdsLast = keptIsLast;
        keptIsLast = true;
        return (keptCanvas!, holdsLast);
    }

    SKCanvas CanvasOf(Int2 size)
    {
        if (screen is not null && screen.Width == size.X && screen.Height == size.Y) return canvas!;
        Dispose();
        // Whatever a new screen holds, the frame that finds it must draw all of it.
        screen = new SKBitmap(new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        screen.Erase(SKColors.HotPink);
        return canvas = new SKCanvas(screen);
    }

    void Compare(Runtime runtime)
    {
        if (screen is null || (screen.Width, screen.Height) != (runtime.Screen.Width, runtime.Screen.Height))
            throw new StaleScreenException($"Frame {runtime.Clock.Frame} drew nothing on a screen of a new size.");
        if (reference?.Info.Size != screen.Info.Size)
        {
            reference?.Dispose();
            reference = new SKBitmap(screen.Info);
        }
        using (var whole = new SKCanvas(reference)) runtime.Screen.DrawOn(whole, rowsFromBottom: true);
        var kept = screen.GetPixelSpan();
        var expected = reference.GetPixelSpan();
        if (kept.SequenceEqual(expected)) return;

        // A character standing still is shown from a kept picture of itself, which differs by one or two here and there from
        // the figure drawn anew; stale pixels differ by more.
        const int Rounding = 2;
        var (count, area, worst) = (0, default(PixelRect), 0);
        for (var i = 0; i < expected.Length; i += 4)
        {
            var off = Math.Max(Math.Max(Math.Abs(kept[i] - expected[i]), Math.Abs(kept[i + 1] - expected[i + 1])), Math.Abs(kept[i + 2] - expected[i + 2]));
            if (off <= Rounding) continue;
            count++;
            worst = Math.Max(worst, off);
            area = area.Union(new PixelRect(i / 4 % screen.Width, i / 4 / screen.Width, 1, 1));
        }
        if (count == 0) return;
        throw new StaleScreenException($"Frame {runtime.Clock.Frame} in {runtime.Scenes.Active.Name} left {count} pixels stale (by up to {worst}) in {area} " +
            $"({Skipped} frames skipped and {Drawn} drawn so far, {Partial} of them in part).");
    }
}

public sealed class StaleScreenException(string message) : Exception(message);
