namespace Desktop.Windowing;

/// <summary>The window system refused something that the app cannot run without.</summary>
public sealed class DisplayException(string what, string? why = null)
    : Exception($"Could not {what}: {why ?? SDL.SDL3.SDL_GetError()}.");
