/*
 * Works out the three folders that the app writes to, all under one chosen folder or where the
 * operating system puts them. It only builds paths and creates nothing.
 */
using static System.Environment;

namespace Desktop;

/// <summary>Where the app keeps what it writes.</summary>
public sealed record UserFolders(string Data, string Cache, string Pictures)
{
    public static UserFolders Inside(string folder) => new(folder, Path.Combine(folder, "cache"), Path.Combine(folder, "gallery"));

    /// <summary>The operating system's folders for the present user.</summary>
    public static UserFolders OfSystem(string appName)
    {
        var data = Path.Combine(Special(SpecialFolder.LocalApplicationData), appName);
        var cache = OperatingSystem.IsWindows() ? Path.Combine(data, "cache") : Path.Combine(UnixCaches(), appName);
        return new UserFolders(data, cache, Special(SpecialFolder.MyPictures));
    }

    private static string UnixCaches()
    {
        var home = Special(SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches");
        // An unset, empty or relative XDG_CACHE_HOME is passed over for .cache in the home folder.
        return GetEnvironmentVariable("XDG_CACHE_HOME") is ['/', ..] chosen ? chosen : Path.Combine(home, ".cache");
    }

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet would come back as an empty string, and
    /// paths built on it would be relative.
    /// </summary>
    private static string Special(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
