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
        Copy(current, new PixelRect(0, 0, frame.Width, frame.Height));
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>Turns over and sends to the window only the blocks that the frame drew.</summary>
    public void Present(IReadOnlyList<PixelRect> drawn)
    {
        var current = WindowSurface();
        if (frame is null || current->w != frame.Width || current->h != frame.Height)
            return;
        if (drawn.Count == 0)
        {
            Present();
            return;
        }
        var rects = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            var block = drawn[i].Intersection(new PixelRect(0, 0, frame.Width, frame.Height));
            Copy(current, block);
            rects[i] = new SDL_Rect { x = block.X, y = frame.Height - block.Top, w = block.Width, h = block.Height };
        }
        SDL_UpdateWindowSurfaceRects(window, rects, drawn.Count);
    }

    // The frame's rows count from the bottom, the window's from the top.
    private void Copy(SDL_Surface* current, PixelRect block)
    {
        var from = (byte*)frame!.GetPixels();
        var to = (byte*)current->pixels;
        var (rowBytes, pitch) = (frame.RowBytes, current->pitch);
        var same = current->format == FrameFormat(frame.ColorType);
        for (var y = block.Y; y < block.Top; y++)
        {
            var source = from + (long)y * rowBytes + block.X * 4L;
            var row = to + (long)(frame.Height - 1 - y) * pitch + block.X * 4L;
            if (same)
                Buffer.MemoryCopy(source, row, block.Width * 4L, block.Width * 4L);
            else
                SDL_ConvertPixels(block.Width, 1, FrameFormat(frame.ColorType), (nint)source, rowBytes, current->format, (nint)row, pitch);
        }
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
