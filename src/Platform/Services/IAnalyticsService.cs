namespace Platform.Services;

/// <summary>Records what happens in the app.</summary>
public interface IAnalyticsService
{
    /// <summary>Gets the service ready, then tells whether it is available. The answer may come on any thread.</summary>
    void Prepare(Action<bool> onReady);

    void LogEvent(string name, IReadOnlyList<(string Name, string? Value)> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>Records what an ad earned. Unless a service keeps such records apart, they go as an event.</summary>
    void ReportAdRevenue(AdRevenue record) => LogEvent("ad_revenue", record.Fields);
}
