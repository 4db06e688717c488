/// <summary>
/// Tells BannerAdManager to remove or show the banner; unset means Hide.
/// </summary>
public enum BannerStatus
{
    Hide = 0,
    Show = 1,
}
