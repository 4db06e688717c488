using SkiaSharp;

namespace Platform.Rendering;

/// <summary>
/// Gives the canvas that a frame is drawn on, told whether the frame draws all of the screen, and says whether that
/// canvas still holds the frame drawn last: only then can a frame be drawn on it just where it changed.
/// </summary>
public delegate (SKCanvas Canvas, bool HoldsLast) ScreenCanvas(bool whole);
