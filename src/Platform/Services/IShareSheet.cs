namespace Platform.Services;

/// <summary>Passes a picture on to another program.</summary>
public interface IShareSheet
{
    /// <summary>Shares a file of the cache folder. False, with a report, when that could not be done.</summary>
    bool Share(string cachePath, string subject, string text);
}
