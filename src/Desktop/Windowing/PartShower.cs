using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// Shows a block of an OpenGL window's back buffer on the screen without swapping the buffers, where the X window system's
/// OpenGL offers it: the back buffer then keeps every frame drawn on it, and a frame that changed in a small block costs
/// the window system that block alone.
/// </summary>
internal sealed unsafe class PartShower
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly ulong drawable;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copySubBuffer;

    private PartShower(nint display, ulong drawable, nint copySubBuffer)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copySubBuffer = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>Null where the window is not an X window, or its OpenGL cannot show a part of the back buffer.</summary>
    public static PartShower? For(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || drawable == 0) return null;
        // The lookup answers any name under X11, so the extension is asked for first.
        var query = (delegate* unmanaged<nint, int, byte*>)(nint)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (query is null) return null;
        var extensions = Marshal.PtrToStringUTF8((nint)query(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains(Extension)) return null;
        var copy = (nint)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy == 0 ? null : new PartShower(display, drawable, copy);
    }

    /// <summary>Shows the block, counted in pixels from the back buffer's lower left corner.</summary>
    public void Show(int x, int y, int width, int height) => copySubBuffer(display, drawable, x, y, width, height);
}
