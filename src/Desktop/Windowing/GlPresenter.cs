using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const int ChannelBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>Waits for the screen's refresh, unless the frame is already late.</summary>
    private const int AdaptiveSync = -1;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private GRBackendRenderTarget? backBuffer;
    private SKSurface? surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        Gpu = gpu;
        if (!SDL_GL_SetSwapInterval(AdaptiveSync))
            SDL_GL_SetSwapInterval(1);
    }

    public string Name => "OpenGL";

    public GRContext Gpu { get; }

    /// <summary>Has to be called before the window is made.</summary>
    public static void RequestPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the machine has no OpenGL that is good enough.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
            return new GlPresenter(window, context, functions, gpu);
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public bool RowsFromBottom => false;

    public SKSurface BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is not null && backBuffer?.Size == new SKSizeI(width, height))
            return surface;

        ReleaseSurface();
        backBuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(Gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface ?? throw new DisplayException("draw into the window with OpenGL");
    }

    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Images that outlive the window must not call into a context that is gone.
        Gpu.AbandonContext(releaseResources: true);
        Gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // Under X11 the lookup answers every name, and calling the stubs that it gives for EGL crashes the process.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}
