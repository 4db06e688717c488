namespace Platform.Storage;

/// <summary>Another running copy of the app holds the folder.</summary>
public sealed class FolderInUseException(string folder, Exception why) : IOException($"{folder} is held by another running copy.", why)
{
    public string Folder => folder;
}
