namespace Desktop.Windowing;

/// <summary>In the units of the window system, which on a high-density screen may be larger than pixels.</summary>
public readonly record struct WindowSize(int Width, int Height);
