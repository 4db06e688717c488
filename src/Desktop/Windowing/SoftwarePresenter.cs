using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Draws with the processor. Where the window's own pixels are laid out as the drawing library lays out its own, it draws
/// straight into them; otherwise into a frame of its own, which is then converted into the window.
/// </summary>
internal sealed unsafe class SoftwarePresenter : IPresenter
{
    private readonly SDL_Window* window;
    private SDL_Surface* target;
    private IntPtr targetPixels;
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
        // The window gives a new surface of pixels after a resize; until then the same one, with the same pixels.
        var current = WindowSurface();
        var info = new SKImageInfo(current->w, current->h, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        if (surface is not null && IsTarget(current) && surface.Canvas.DeviceClipBounds.Size == info.Size)
            return surface;

        Dispose();
        target = current;
        targetPixels = current->pixels;
        if (SameLayout(current->format))
            return surface = SKSurface.Create(info, current->pixels, current->pitch);
        frame = new SKBitmap(info);
        return surface = SKSurface.Create(info, frame.GetPixels(), frame.RowBytes);
    }

    public void Present()
    {
        var current = WindowSurface();
        if (surface is null || !IsTarget(current))
            return;
        if (frame is not null)
        {
            SDL_ConvertPixels(
                current->w, current->h, FrameFormat(frame.ColorType), frame.GetPixels(), frame.RowBytes,
                current->format, current->pixels, current->pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        frame?.Dispose();
        (surface, frame) = (null, null);
        target = null;
        targetPixels = IntPtr.Zero;
    }

    private bool IsTarget(SDL_Surface* current) => current == target && current->pixels == targetPixels;

    /// <summary>Four bytes a pixel in the drawing library's order, whose fourth byte the window ignores.</summary>
    private static bool SameLayout(SDL_PixelFormat window) => window == FrameFormat(SKImageInfo.PlatformColorType);

    private static SDL_PixelFormat FrameFormat(SKColorType type) => type == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private SDL_Surface* WindowSurface()
    {
        var current = SDL_GetWindowSurface(window);
        return current is null ? throw new DisplayException("draw into the window") : current;
    }
}
