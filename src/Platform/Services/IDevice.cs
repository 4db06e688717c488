namespace Platform.Services;

/// <summary>The machine that the app runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>Whether the screen is kept from dimming while nobody touches it.</summary>
    bool KeepScreenAwake { get; set; }

    /// <summary>Asks for the window to fill the screen, or to be an ordinary window again. The display's full-screen size follows.</summary>
    void SetFullScreen(bool fullScreen);
}
