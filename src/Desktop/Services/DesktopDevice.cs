/*
 * Answers for the machine through SDL, and passes full screen on to the window.
 */
using Desktop.Windowing;
using static SDL.SDL3;

namespace Desktop.Services;

internal sealed class DesktopDevice(AppWindow window) : IDevice
{
    public int MemoryMegabytes => SDL_GetSystemRAM();

    public bool KeepScreenAwake
    {
        // SDL tracks whether the screen saver may run, the opposite of this property.
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void SetFullScreen(bool fullScreen) => window.SetFullScreen(fullScreen);
}
