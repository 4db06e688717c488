using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Draws with the processor into a frame of its own, which is then copied to the window.</summary>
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

    public SKSurface BeginFrame()
    {
        var target = WindowSurface();
        var info = new SKImageInfo(target->w, target->h, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (surface is not null && frame?.Info == info)
            return surface;

        Dispose();
        frame = new SKBitmap(info);
        return surface = SKSurface.Create(info, frame.GetPixels(), frame.RowBytes);
    }

    public void Present()
    {
        var target = WindowSurface();
        if (frame is null || (frame.Width, frame.Height) != (target->w, target->h))
            return;
        var format = frame.ColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        SDL_ConvertPixels(
            target->w, target->h, format, frame.GetPixels(), frame.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        frame?.Dispose();
    }

    private SDL_Surface* WindowSurface()
    {
        var target = SDL_GetWindowSurface(window);
        return target is null ? throw new DisplayException("draw into the window") : target;
    }
}
