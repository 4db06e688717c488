/// <summary>Ad revenue, reported apart from the events.</summary>
public static class AppmetricaAnalytics
{
    public enum AdFormat
    {
        Banner = 0,
        MREC = 1,
        Interstitial = 2,
        Rewarded = 3,
        AppOpen = 4,
        NativeAd = 5,
    }

    /// <summary>The network that served the ads: our own, which serves house cards.</summary>
    public const string AdNetwork = "house";

    const float MicrosPerUnit = 1_000_000;

    /// <param name="placement">Kept, in lower case, only for full-screen formats.</param>
    public static void ReportRevenue_Admob(AdValue value, AdFormat format, string adUnit, string placement = "")
    {
        if (format is not (AdFormat.Banner or AdFormat.Interstitial)) return;
        var fullScreen = format is AdFormat.Interstitial or AdFormat.Rewarded;
        App.Services.Analytics.ReportAdRevenue(new AdRevenue(
            // In single precision, as the record has always been computed.
            value.Micros / MicrosPerUnit,
            "USD",
            format == AdFormat.Banner ? "banner" : "interstitial",
            AdNetwork,
            adUnit,
            fullScreen && placement.Length > 0 ? placement.ToLowerInvariant() : null));
    }
}
