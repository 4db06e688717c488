namespace Platform.Services;

/// <summary>Serves ads. Every answer of <see cref="Load"/> and every event of an <see cref="Ad"/> comes on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Gets the network ready for ads that follow the rules. The answer may come on any thread.</summary>
    void Initialize(AdRequestRules rules, Action onReady);

    /// <summary>Asks for one ad of a unit; the answer is the ad, or null and why not.</summary>
    void Load(AdFormat format, string unitId, Action<Ad?, string?> onLoaded);
}
