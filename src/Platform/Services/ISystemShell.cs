namespace Platform.Services;

/// <summary>The little that the local services need of the operating system.</summary>
public interface ISystemShell
{
    /// <summary>Hands the address to the program that the system has for it.</summary>
    /// <exception cref="IOException">The system could not.</exception>
    void Open(Uri address);

    /// <exception cref="IOException">The system could not.</exception>
    void CopyToClipboard(string text);

    /// <summary>Shows the file dialog; the chosen path, or null for none, comes on the main thread.</summary>
    void PickFile(string title, MediaKind kind, Action<string?> onPicked);
}
