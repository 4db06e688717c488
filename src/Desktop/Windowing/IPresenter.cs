using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>One way of getting frames into a window.</summary>
public interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>Null when the processor draws.</summary>
    GRContext? Gpu { get; }

    /// <summary>What the next frame is drawn on, in the window's present size in pixels.</summary>
    SKSurface BeginFrame();

    void Present();
}
