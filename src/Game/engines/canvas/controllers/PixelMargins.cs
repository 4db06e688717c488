namespace Dabrimo.Controllers;

/// <summary>Whole pixels kept free along each edge of the screen.</summary>
public readonly record struct PixelMargins(int Left, int Bottom, int Right, int Top);
