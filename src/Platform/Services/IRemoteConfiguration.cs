namespace Platform.Services;

/// <summary>Values that can be changed after the app has shipped.</summary>
public interface IRemoteConfiguration
{
    /// <summary>What a key reads as while no active value names it.</summary>
    void SetDefault(string key, string value);

    /// <summary>Gets the values afresh and tells, on the main thread, whether that worked.</summary>
    void Fetch(Action<bool> onFetched);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate();

    string GetString(string key);
}
