namespace Platform.Storage;

/// <summary>A path would leave the folder that it has to stay in, or is no path at all.</summary>
public sealed class OutsideFolderException(string path, string root) : IOException($"\"{path}\" is not inside {root}.");
