namespace Platform.Services;

/// <summary>The ways out of the app. Each answers false, with a report, when nothing could be opened.</summary>
public interface ILinks
{
    /// <summary>Opens an http, https or mailto address, and refuses any other.</summary>
    bool Open(string address);

    /// <summary>Shows the place where the system keeps what belongs to the app.</summary>
    bool OpenAppSettings();
}
