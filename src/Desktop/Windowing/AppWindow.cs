using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The native window, drawn with OpenGL where there is any and with the processor otherwise.</summary>
public sealed unsafe class AppWindow : IDisposable
{
    public static readonly WindowSize MinimumSize = new(400, 300);
    private static readonly WindowSize LargestDefaultSize = new(1600, 900);
    private const float DefaultShareOfScreen = 0.85f;

    /// <summary>Window systems limit how many pixels an icon may have.</summary>
    private const int IconSize = 128;

    /// <param name="title">Shown in the title bar.</param>
    /// <param name="size">Null for one that suits the screen.</param>
    /// <param name="software">Whether to do without OpenGL.</param>
    /// <exception cref="DisplayException">There is no display to open a window on.</exception>
    public AppWindow(string title, WindowSize? size, bool software)
    {
        StartVideo(title);
        size ??= SizeForScreen();
        IPresenter? presenter = null;
        if (!software)
        {
            GlPresenter.RequestPixelFormat();
            Handle = Create(title, size.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle is not null && (presenter = GlPresenter.TryCreate(Handle)) is null)
                SDL_DestroyWindow(Handle);
        }
        if (presenter is null)
        {
            Handle = Create(title, size.Value, 0);
            presenter = Handle is null ? throw new DisplayException("open a window") : new SoftwarePresenter(Handle);
        }
        Presenter = presenter;
        SDL_SetWindowMinimumSize(Handle, MinimumSize.Width, MinimumSize.Height);
        SDL_ShowWindow(Handle);
    }

    public IPresenter Presenter { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Fills the screen at its own size, or goes back to the window it was; the change may take a frame or two.</summary>
    public void SetFullScreen(bool fullScreen) => SDL_SetWindowFullscreen(Handle, fullScreen);

    /// <summary>Pixels per unit of the window system: 2 on a typical high-density screen.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Int2 SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Int2(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Without a readable picture the window keeps the system's default icon.</summary>
    public void SetIcon(string pngFile)
    {
        using var picture = SKBitmap.Decode(pngFile);
        var info = new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var icon = picture?.Resize(info, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (icon is null)
            return;
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Presenter.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The runtime makes the first finger the pointer itself; a pen arrives as a finger, which keeps its pressure.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_MOUSE_EVENTS, "0");
        // Looking for Wayland where there is none writes a complaint of its own on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("find a display", SDL_GetError());
        // SDL's last resort draws to nowhere, which would leave the app running unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("find a display", "no window system is running");
    }

    private static WindowSize SizeForScreen()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(display, &screen))
            return LargestDefaultSize;
        var (width, height) = LargestDefaultSize;
        var fit = DefaultShareOfScreen * Math.Min((float)screen.w / width, (float)screen.h / height);
        var scale = Math.Min(fit, Math.Max(1, SDL_GetDisplayContentScale(display)));
        return new WindowSize((int)(width * scale), (int)(height * scale));
    }

    private static SDL_Window* Create(string title, WindowSize size, SDL_WindowFlags drawing) =>
        SDL_CreateWindow(title, size.Width, size.Height, drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
