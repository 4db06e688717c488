/*
 * Groups the outside services in one record, and wires up their local forms in Local. Analytics,
 * remote configuration and consent share the data store there, so their file names must stay
 * distinct.
 */
namespace Platform.Services;

/// <summary>Everything outside the app that it can call on.</summary>
public sealed record HostServices(
    IAnalyticsService Analytics,
    IRemoteConfiguration RemoteConfiguration,
    IGallery Gallery,
    IShareSheet ShareSheet,
    ILinks Links,
    IDevice Device)
{
    /// <summary>
    /// The required services are set by name in an initialiser, and leaving one out does not
    /// compile.
    /// </summary>
    public required IAdNetwork Ads { get; init; }
    public required IConsent Consent { get; init; }
    public required IStoreReview Review { get; init; }

    /// <summary>The services in their local form, which sends nothing off the machine.</summary>
    public static HostServices Local(
        FileStore data, FileStore cache, FileStore pictures,
        ISystemShell shell, IDevice device, TimeProvider time, ErrorLog errors)
    {
        // One object serves as both share sheet and links, since both hand things to the shell and
        // report failures alike.
        var handover = new SystemHandover(shell, data, cache, errors);
        return new HostServices(
            new AnalyticsFile(data, time),
            new RemoteConfigurationFile(data, errors),
            new FolderGallery(pictures, shell),
            handover,
            handover,
            device)
        {
            Ads = new HouseAdNetwork(),
            Consent = new ConsentFile(data),
            Review = new NoStoreReview(),
        };
    }
}
