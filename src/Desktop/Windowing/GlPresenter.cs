using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Draws with OpenGL. A frame drawn only where it changed goes into a picture of the window's size on the graphics
/// processor, which keeps the last frame, and is copied from there into the window's back buffer to show it: what a back
/// buffer holds after it was shown is not to be relied on. A frame drawn whole goes straight into the back buffer, which
/// spares the copy on screens where something moves all over, and leaves the kept picture behind until a frame is drawn
/// whole into it again.
/// Where the window system can show a block of the back buffer without swapping it (<see cref="PartShower"/>), the back
/// buffer itself keeps the last frame and there is no kept picture: a frame drawn only where it changed is drawn into the
/// back buffer and only its blocks are shown, and a frame drawn whole is swapped in, after which the next frame is drawn
/// whole as well.
/// </summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const int ChannelBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>Waits for the screen's refresh, unless the frame is already late.</summary>
    private const int AdaptiveSync = -1;

    private readonly SDL_Window* sdlWindow;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private GRBackendRenderTarget? backBuffer;
    private SKSurface? window, frame, drawnOn;
    private bool keptIsLast;
    private readonly PartShower? partShower;
    private bool backHoldsLast, swapNext;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        sdlWindow = window;
        this.context = context;
        this.functions = functions;
        Gpu = gpu;
        partShower = PartShower.For(window);
        if (!SDL_GL_SetSwapInterval(AdaptiveSync))
            SDL_GL_SetSwapInterval(1);
    }

    public string Name => "OpenGL";

    /// <summary>
    /// Measured on the menus, whose frames changed over three quarters of the screen: clipped to the changed blocks and
    /// copied from the kept picture they took more than drawn whole straight into the back buffer.
    /// </summary>
    public float MostDrawnInPart => 0.5f;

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

    /// <summary>The window's back buffer, for a frame drawn whole.</summary>
    public SKSurface BeginFrame()
    {
        FitToWindow();
        keptIsLast = swapNext = false;
        return drawnOn = window!;
    }

    public (SKCanvas Canvas, bool HoldsLast) BeginFrame(bool whole)
    {
        if (partShower is not null)
        {
            // Between swaps the back buffer holds what was last drawn on it, unless the window's size changed, which
            // fitting to it forgets. A frame drawn whole is swapped in, which costs the window system less than showing
            // all of it as a block.
            var canvas = BeginFrame().Canvas;
            swapNext = whole;
            return (canvas, backHoldsLast && !whole);
        }
        if (whole) return (BeginFrame().Canvas, false);
        FitToWindow();
        var holdsLast = keptIsLast;
        keptIsLast = true;
        drawnOn = frame!;
        return (frame!.Canvas, holdsLast);
    }

    public void Present(IReadOnlyList<Platform.Geometry.PixelRect> drawn)
    {
        if (partShower is null)
        {
            Present();
            return;
        }
        Gpu.Flush();
        if (swapNext)
        {
            SDL_GL_SwapWindow(sdlWindow);
            backHoldsLast = swapNext = false;
            return;
        }
        if (drawn.Count == 0) partShower.Show(0, 0, backBuffer!.Width, backBuffer.Height);
        // The back buffer's rows run from the bottom, the frame's from the top.
        foreach (var block in drawn) partShower.Show(block.X, backBuffer!.Height - block.Y - block.Height, block.Width, block.Height);
        backHoldsLast = true;
    }

    public void Present()
    {
        if (partShower is not null)
        {
            Present([]);
            return;
        }
        if (drawnOn == frame)
        {
            using var shown = frame!.Snapshot();
            window!.Canvas.DrawImage(shown, 0, 0, SKSamplingOptions.Default);
        }
        Gpu.Flush();
        SDL_GL_SwapWindow(sdlWindow);
    }

    private void FitToWindow()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(sdlWindow, &width, &height);
        if (window is not null && backBuffer?.Size == new SKSizeI(width, height))
            return;

        ReleaseSurface();
        keptIsLast = backHoldsLast = false;
        backBuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        window = SKSurface.Create(Gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        frame = partShower is not null
            ? null
            : SKSurface.Create(Gpu, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), 0,
                GRSurfaceOrigin.BottomLeft);
        if (window is null || (frame is null && partShower is null)) throw new DisplayException("draw into the window with OpenGL");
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
        frame?.Dispose();
        window?.Dispose();
        backBuffer?.Dispose();
    }
}
