using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Draws with the processor into a frame of its own, bottom row first, and turns it over into the window's pixels, in
/// the window's layout, when it is shown.
/// </summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private readonly SDL_Window* window;
    private SKBitmap? frame;
    private SKSurface? surface;

    public SoftwarePresenter(SDL_Window* window)
    {
        this.window = window;
        // Left to itself SDL would make the copy with OpenGL; these two window systems can take pixels directly.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "software";

    public GRContext? Gpu => null;

    public bool RowsFromBottom => true;

    public SKSurface BeginFrame()
    {
        var current = WindowSurface();
        var info = new SKImageInfo(current->w, current->h, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (surface is not null && frame!.Info.Size == info.Size)
            return surface;

        Dispose();
        frame = new SKBitmap(info);
        return surface = SKSurface.Create(info, frame.GetPixels(), frame.RowBytes);
    }

    public void Present()
    {
        var current = WindowSurface();
        if (frame is null || current->w != frame.Width || current->h != frame.Height)
            return;
        var from = (byte*)frame.GetPixels();
        var to = (byte*)current->pixels;
        var (rowBytes, pitch) = (frame.RowBytes, current->pitch);
        var same = current->format == FrameFormat(frame.ColorType);
        for (var y = 0; y < frame.Height; y++)
        {
            var source = from + (long)(frame.Height - 1 - y) * rowBytes;
            var row = to + (long)y * pitch;
            if (same)
                Buffer.MemoryCopy(source, row, pitch, frame.Width * 4L);
            else
                SDL_ConvertPixels(frame.Width, 1, FrameFormat(frame.ColorType), (nint)source, rowBytes, current->format, (nint)row, pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        frame?.Dispose();
        (surface, frame) = (null, null);
    }

    /// <summary>Four bytes a pixel in the drawing library's order, whose fourth byte the window ignores.</summary>
    private static SDL_PixelFormat FrameFormat(SKColorType type) => type == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private SDL_Surface* WindowSurface()
    {
        var current = SDL_GetWindowSurface(window);
        return current is null ? throw new DisplayException("draw into the window") : current;
    }
}
