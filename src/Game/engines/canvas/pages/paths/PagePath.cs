using System.Globalization;

namespace Dabrimo.Canvas.Configs;

/// <summary>A picture's path in the resources. With the version it is also the identity of the saved work.</summary>
public sealed record PagePath(
    string Path, int Version = 0, LocalImage? localImage = null, Bitmap? outline = null, Bitmap? region = null)
{
    /// <summary>The folder of the saved work, within the data folder.</summary>
    public string FullLocalPath => System.IO.Path.Combine(Path, Version.ToString(CultureInfo.InvariantCulture));
}
