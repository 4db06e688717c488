/// <summary>One variant of the menus and timings.</summary>
/// <param name="CurrentConfigId">Sent as the user property "config".</param>
public sealed record GameConfiguration(string CurrentConfigId, GameConfiguration.ConfigurationType configurationType)
{
    public enum ConfigurationType
    {
        BaseLine = 0,
        VariantA = 1,
        VariantB = 2,
        VariantC = 3,
    }

    public string MainMenuScene => configurationType switch
    {
        ConfigurationType.VariantA => "MainSelection_Test",
        ConfigurationType.VariantB => "MainSelection_I",
        ConfigurationType.VariantC => "MainSelection_II",
        _ => "MainSelection",
    };

    /// <summary>This variant's name for a selection scene.</summary>
    public string SelectionScene(string plainName) =>
        configurationType == ConfigurationType.VariantA ? plainName + "_Test" : plainName;
}
