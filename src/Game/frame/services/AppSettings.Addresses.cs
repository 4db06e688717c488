/// <summary>The addresses of the parents' area and the identifiers of the ads.</summary>
public sealed partial record AppSettings
{
    public required string PrivacyPolicyPage { get; init; }
    public required string TermsOfUsePage { get; init; }
    public required string VideoChannel { get; init; }
    public required string CommunityPage { get; init; }
    public required string PicturePage { get; init; }
    public required string FeedbackAddress { get; init; }

    /// <summary>Ad units of each format, tried in order.</summary>
    public required string[] BannerUnits { get; init; }

    public required string[] InterstitialUnits { get; init; }

    /// <summary>Machines that only ever get test ads, and those on which the consent form behaves as in the EEA.</summary>
    public required string[] AdTestDevices { get; init; }

    public required string[] ConsentTestDevices { get; init; }
}
