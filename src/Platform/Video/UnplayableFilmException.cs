namespace Platform.Video;

/// <summary>A film file that is not in a form that the app can play.</summary>
public sealed class UnplayableFilmException(string path, string reason) : Exception($"{path}: {reason}")
{
    public string Path { get; } = path;
    public string Reason { get; } = reason;
}
