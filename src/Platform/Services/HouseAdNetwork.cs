namespace Platform.Services;

/// <summary>
/// An ad network of our own, on the machine: it serves the app's own cards, one after another, and pays nothing. It answers
/// at once, on the thread that asks. A unit without an identifier gets no ad.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    int served;

    /// <summary>The rules of the last initialisation, or null before one.</summary>
    public AdRequestRules? Rules { get; private set; }

    public void Initialize(AdRequestRules rules, Action onReady)
    {
        Rules = rules;
        onReady();
    }

    public void Load(AdFormat format, string unitId, Action<Ad?, string?> onLoaded)
    {
        if (string.IsNullOrWhiteSpace(unitId)) onLoaded(null, "No ad unit has that identifier.");
        else onLoaded(new Ad(format, unitId, served++), null);
    }
}
