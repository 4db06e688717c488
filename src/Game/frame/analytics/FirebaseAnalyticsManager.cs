/*
 * Gates events on the analytics service's answer and then chooses the configuration variant.
 * Initialize asks the service through Readiness and posts the answer to the main thread. If the
 * service is available, GetConfigurationID runs after a short delay and takes the variant from a
 * preference or from a remote fetch, and Apply hands its number to GameConfigurationManager. The
 * answer may arrive on another thread, so Readiness guards its callbacks with a lock.
 */
using System.Globalization;

/// <summary>The gate to the analytics service: events are dropped until it is ready, and then the variant is fetched.</summary>
public static class FirebaseAnalyticsManager
{
    const string ConfigurationKey = "CONFIGURATION_ID_ANDROID";
    const string DefaultConfiguration = "0";
    const float FetchDelay = 0.5f;

    static readonly RunValue<Readiness> Service = new(() => new Readiness(App.Services.Analytics));
    static readonly RunValue<string?> FetchedKey = new();

    /// <summary>The key of the remote value that chooses the variant, once the fetch has begun; null before.</summary>
    public static string? configKey => FetchedKey.Value;

    /// <summary>
    /// True once the service has answered, whichever answer it gave.
    /// </summary>
    public static bool initialized => Service.Value.IsReady;

    public static void Initialize()
    {
        var runtime = App.Runtime;
        Initialize(available => runtime.Post(() => OnInitialization(available)));
    }

    /// <summary>Tells whether the service is available as soon as that is known, possibly on another thread.</summary>
    public static void Initialize(Action<bool> callback) => Service.Value.WhenReady(callback);

    public static void LogEvent(string name, params IReadOnlyList<(string Name, string? Value)> parameters)
    {
        // Dropped events are not queued, so nothing sent before the answer arrives later.
        if (!initialized) return;
        App.Log(name);
        App.Services.Analytics.LogEvent(name, parameters);
    }

    /// <summary>Unlike events, properties are passed on before the service is ready.</summary>
    public static void SetUserProperty(string name, string value) => App.Services.Analytics.SetUserProperty(name, value);

    /// <summary>A preference under the same key pins the variant, and nothing is fetched.</summary>
    public static void GetConfigurationID()
    {
        // Set before the preference is checked, so configKey is filled on both paths.
        FetchedKey.Value = ConfigurationKey;
        if (App.Preferences.Has(ConfigurationKey))
        {
            Apply(App.Preferences.GetString(ConfigurationKey));
            App.Log("Data Already Fetched");
            return;
        }
        App.Services.RemoteConfiguration.SetDefault(ConfigurationKey, DefaultConfiguration);
        App.Log("RemoteConfig configured and ready!");
        FetchDataAsyncPopUp();
    }

    static void OnInitialization(bool available)
    {
        if (available)
        {
            App.Log("Enabling data collection.");
            // Unscaled, so the delay passes even while game time is slowed or stopped.
            ServiceManager.Instance.After(FetchDelay, GetConfigurationID, unscaled: true);
        }
        else App.Log("The analytics service is not available.");
    }

    static void FetchDataAsyncPopUp()
    {
        App.Log("Fetching data...");
        App.Services.RemoteConfiguration.Fetch(FetchCompletePopUp);
    }

    static void FetchCompletePopUp(bool fetched)
    {
        App.Log(fetched ? "Fetch completed successfully!" : "Fetch encountered an error.");
        // A failed fetch applies nothing, not even the default, and leaves the configuration as it
        // was.
        if (!fetched) return;
        // Comes before the read below, because fetched values take effect only once activated.
        App.Services.RemoteConfiguration.Activate();
        App.Log($"Remote data loaded and ready (last fetch time {App.Clock.Now}).");
        var value = App.Services.RemoteConfiguration.GetString(ConfigurationKey);
        App.Log($" val : {value}");
        Apply(value);
    }

    static void Apply(string value)
    {
        // Text that is not a whole number, such as "1.5" or an empty string, changes nothing; "-1"
        // parses and is passed on.
        if (!int.TryParse(value, CultureInfo.InvariantCulture, out var index)) return;
        ServiceManager.Instance.GameConfigurationManager.ApplyConfiguration(index);
        App.Log($"{ConfigurationKey} : {index}");
    }

    sealed class Readiness(IAnalyticsService service)
    {
        readonly List<Action<bool>> initializedCallbacks = [];
        /// <summary>
        /// Volatile because IsReady reads it without the lock.
        /// </summary>
        volatile bool ready;
        bool dependencyStatus;

        public bool IsReady => ready;

        public void WhenReady(Action<bool> callback)
        {
            lock (initializedCallbacks)
            {
                if (ready)
                {
                    callback(dependencyStatus);
                    return;
                }
                // Added before Prepare, so a service that answers at once finds it; the lock lets
                // the same thread enter again. An answer that comes twice finds the list empty, so
                // each callback runs once.
                initializedCallbacks.Add(callback);
                service.Prepare(BecomeReady);
            }
        }

        void BecomeReady(bool available)
        {
            lock (initializedCallbacks)
            {
                (dependencyStatus, ready) = (available, true);
                // Ready is already set, so a callback that calls WhenReady is answered directly
                // and does not alter the list being walked.
                initializedCallbacks.ForEach(callback => callback(available));
                initializedCallbacks.Clear();
            }
        }
    }
}
