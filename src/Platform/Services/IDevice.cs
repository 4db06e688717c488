namespace Platform.Services;

/// <summary>The machine that the app runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>Whether the screen is kept from dimming while nobody touches it.</summary>
    bool KeepScreenAwake { get; set; }
}
