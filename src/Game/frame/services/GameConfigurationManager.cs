using static AmplitudeEvents_Wemble;

/// <summary>Knows which variant is active. A remote value may change that once, shortly after the start.</summary>
public sealed class GameConfigurationManager : Component
{
    /// <summary>The hub's active record. Read it at the moment of acting.</summary>
    public static GameConfiguration Active => ServiceManager.Instance.GameConfigurationManager.activeGameConfiguration;

    /// <summary>The first record is the fallback.</summary>
    public required GameConfiguration[] gameConfiguration { get; set; }

    public int configurationID { get; set; }

    public GameConfiguration activeGameConfiguration =>
        gameConfiguration.ElementAtOrDefault(configurationID) ?? gameConfiguration[0];

    public void ApplyConfiguration(int id)
    {
        configurationID = id;
        App.Log($"configurationID : {id}");
        LogConfiguration();
    }

    public void LogConfiguration() =>
        FirebaseAnalyticsManager.SetUserProperty(nameof(Event_Name.config), activeGameConfiguration.CurrentConfigId);
}
