using System.Diagnostics;
using Desktop.Windowing;
using SkiaSharp;

namespace Benchmarks;

/// <summary>
/// The least that a painting screen draws, straight through the drawing library: a clear, two page-sized layers and 40
/// icons, then the present. Measured next to each case, it tells the app's own cost apart from the machine's.
/// </summary>
sealed class ReferenceFrame : IDisposable
{
    const int Icons = 40;
    readonly IPresenter presenter;
    readonly SKImage[] layers;
    readonly SKImage icon;

    public ReferenceFrame(IPresenter presenter)
    {
        this.presenter = presenter;
        layers = [Layer(new SKColor(250, 244, 230)), Layer(new SKColor(220, 60, 90, 128))];
        icon = Upload(Filled(128, 128, new SKColor(90, 160, 240)));
    }

    public void Dispose()
    {
        foreach (var layer in layers) layer.Dispose();
        icon.Dispose();
    }

    /// <summary>Draws and shows one bare frame, and gives its length in milliseconds.</summary>
    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        var canvas = presenter.BeginFrame().Canvas;
        var screen = canvas.DeviceClipBounds;
        canvas.Clear(new SKColor(255, 236, 200));
        var scale = Math.Min((float)screen.Width / layers[0].Width, (float)screen.Height / layers[0].Height);
        var (width, height) = (layers[0].Width * scale, layers[0].Height * scale);
        var page = SKRect.Create((screen.Width - width) / 2, (screen.Height - height) / 2, width, height);
        using var paint = new SKPaint();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None);
        foreach (var layer in layers) canvas.DrawImage(layer, page, sampling, paint);
        for (var index = 0; index < Icons; index++)
        {
            var (column, row) = (index % 20, index / 20);
            canvas.DrawImage(icon, SKRect.Create(12 + column * 95, row == 0 ? 12 : screen.Height - 92, 80, 80), sampling, paint);
        }
        presenter.Present();
        presenter.Gpu?.Flush(submit: true, synchronous: true);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    SKImage Layer(SKColor color) => Upload(Filled(2048, 1024, color));

    SKImage Upload(SKBitmap pixels)
    {
        using (pixels)
        {
            var image = SKImage.FromBitmap(pixels);
            if (presenter.Gpu is not { } gpu) return image;
            using (image) return image.ToTextureImage(gpu);
        }
    }

    static SKBitmap Filled(int width, int height, SKColor color)
    {
        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels.Erase(color);
        return pixels;
    }
}
