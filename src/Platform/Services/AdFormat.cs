namespace Platform.Services;

public enum AdFormat
{
    /// <summary>A strip along an edge of the screen, shown for as long as the app keeps it.</summary>
    Banner,

    /// <summary>Covers the whole screen until it is closed.</summary>
    Interstitial,
}
