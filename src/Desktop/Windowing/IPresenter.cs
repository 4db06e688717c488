using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>One way of getting frames into a window.</summary>
public interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>Null when the processor draws.</summary>
    GRContext? Gpu { get; }

    /// <summary>What the next frame, drawn whole, is drawn on, in the window's present size in pixels.</summary>
    SKSurface BeginFrame();

    /// <summary>
    /// What the next frame is drawn on, told whether it draws all of the window, and whether that still holds the frame
    /// drawn last, so that the frame may draw only where it changed. A frame drawn whole may go where nothing is kept. By
    /// default the surface keeps what was drawn on it until the window's size changes.
    /// </summary>
    (SKCanvas Canvas, bool HoldsLast) BeginFrame(bool whole) => (BeginFrame().Canvas, true);

    /// <summary>
    /// The frame keeps its rows bottom first, as the app's own space and its pictures do, and <see cref="Present"/> turns
    /// it over: pictures are then laid down upright, which the processor does many times faster than turned over.
    /// </summary>
    bool RowsFromBottom { get; }

    void Present();

    /// <summary>The share of the window past which a frame is better drawn whole than only where it changed.</summary>
    float MostDrawnInPart => 1;

    /// <summary>Shows a frame that was drawn only in these blocks of the surface, in its own columns and rows.</summary>
    void Present(IReadOnlyList<Platform.Geometry.PixelRect> drawn) => Present();
}
