using SkiaSharp;

namespace Platform;

/// <summary>Everything that a run of the app takes from the world outside: a window in play, a driver under test.</summary>
public sealed record Host
{
    /// <summary>Holds the folders "resources" and "streaming".</summary>
    public required string ContentFolder { get; init; }

    public required FileStore Data { get; init; }
    public required FileStore Cache { get; init; }

    /// <summary>The writer behind the stores. It is drained when the run ends.</summary>
    public required BackgroundWriter Writer { get; init; }

    public required ErrorLog Errors { get; init; }
    public required HostServices Services { get; init; }
    public required int Seed { get; init; }
    public required Int2 ScreenSize { get; init; }

    /// <summary>Tells the date and time of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public IAudioOutput Audio { get; init; } = new SilentOutput();

    /// <summary>Without one, render targets are drawn by the processor.</summary>
    public GRContext? Gpu { get; init; }

    /// <summary>Lets an exception out of a component end the run, instead of being reported while the frames go on.</summary>
    public bool IsStrict { get; init; }

    /// <summary>
    /// Hands memory that the native libraries have freed back to the system, where its allocator keeps it otherwise. Run
    /// between scenes, when a great deal has just been freed.
    /// </summary>
    public Action? ReturnFreedMemory { get; init; }

    /// <summary>Hears the debug lines, which are otherwise silent.</summary>
    public Action<string>? DebugLines { get; init; }
}
