namespace Dabrimo.Canvas.Configs;

/// <summary>Page art that a menu has already loaded. What is missing is loaded by the page's path.</summary>
public sealed record LocalImage(Bitmap? outLine, Bitmap? region = null);
