using Desktop.Windowing;

namespace Desktop;

/// <summary>What the command line can ask for; null leaves the choice to the app.</summary>
public sealed record LaunchOptions(string? DataFolder = null, WindowSize? Size = null, bool Software = false, string? Scene = null);
