using KestroMivel.Core;
using static AmplitudeEvents_Wemble;

/// <summary>The hub that outlives every scene and holds the other long-lived services. See <see cref="ServiceHub"/>.</summary>
public sealed class ServiceManager : Component
{
    const string LaunchedKey = "GameLaunchFirstTime";
    const int StartFrameRate = 60;
    const float LaunchEventsDelay = 3;

    public static ServiceManager Instance => Sole<ServiceManager>.Required;

    public required NewGameManager NewGameManager { get; init; }
    public required GameConfigurationManager GameConfigurationManager { get; init; }

    /// <summary>The menus' click; every other sound is the global <see cref="global::SoundManager"/>'s.</summary>
    public required KestroMivel.Core.SoundManager SoundManager { get; init; }

    /// <summary>Sends the events of the first launch and of every launch.</summary>
    public void LogUserProperties()
    {
        if (App.Preferences.GetInt(LaunchedKey) == 0)
        {
            Analytics.LogEvent(Event_Name.launch_first_time, null, nameof(Event_Name.launch_first_time));
            App.Preferences.SetInt(LaunchedKey, 1);
            ConstantsKestroMivelCore.RecordInstallDate();
        }
        Analytics.SendUserProperties();
        Analytics.LogEvent(Event_Name.session_started, null, nameof(Event_Name.session_started));
    }

    protected override void WhenWoken()
    {
        if (Sole<ServiceManager>.ClaimForRun(this)) App.Services.Device.KeepScreenAwake = true;
    }

    protected override void WhenStarted()
    {
        App.Clock.TargetFrameRate = StartFrameRate;
        App.Input.MultiTouch = false;
        Analytics.Initialize();
        NewGameManager.SetScrollSnapIds();
        After(LaunchEventsDelay, LogUserProperties, unscaled: true);
    }
}
