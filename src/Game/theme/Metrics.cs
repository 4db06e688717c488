namespace Theme;

/// <summary>Sizes in canvas units. A screen is 1008 high, and from 1344 (4:3) to 2352 (21:9) wide.</summary>
public static class Metrics
{
    /// <summary>No control is smaller than this.</summary>
    public const float SmallestControl = 88;

    public const float RoundButton = 116, Margin = 28, Gap = 24, Corner = 36, Rim = 8, Lip = 9;
    public const float TopBar = RoundButton + 2 * Gap;

    /// <summary>Kept free along the bottom of every screen, so that a banner never covers anything.</summary>
    public const float Banner = 72;

    public const float TitleText = 76, BodyText = 32;
}
