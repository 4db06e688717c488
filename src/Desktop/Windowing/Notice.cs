using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>A small window of the system's own with a message and an OK button, for when the app cannot open at all.</summary>
public static class Notice
{
    /// <summary>Waits for the OK. Without a window system it says nothing, since the message has gone to the console too.</summary>
    public static unsafe void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);
}
