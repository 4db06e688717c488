/*
 * Serves settings in two stages: Fetch parses the file into a pending set, and Activate makes that
 * set the one GetString reads. Values fetched but not activated stay unseen.
 */
using System.Globalization;

namespace Platform.Services;

/// <summary>Fetches from a JSON object in the data folder. Without that file, a fetch fails.</summary>
public sealed class RemoteConfigurationFile(FileStore data, ErrorLog errors) : IRemoteConfiguration
{
    public const string FileName = "remote-config.json";
    private const int MaxBytes = 64 * 1024;

    private readonly Dictionary<string, string> defaults = [];
    private Dictionary<string, object> fetched = [];
    private Dictionary<string, object> active = [];

    public void SetDefault(string key, string value) => defaults[key] = value;

    public void Fetch(Action<bool> onFetched)
    {
        var json = data.Read(FileName, MaxBytes);
        var values = json is null ? null : FlatJson.Parse(json);
        // On failure the previously fetched set stays. A null read fails without a report;
        // unparsable content is reported too.
        if (values is not null)
            fetched = values;
        else if (json is not null)
            errors.Report($"Could not read {FileName}: it is not a JSON object of texts and numbers.");
        onFetched(values is not null);
    }

    /// <summary>
    /// Sharing the dictionary is enough, because Fetch replaces it and does not alter it.
    /// </summary>
    public void Activate() => active = fetched;

    /// <summary>
    /// Falls back to the default, then to an empty string. The invariant culture makes 0.5 read as
    /// "0.5" in every locale.
    /// </summary>
    public string GetString(string key) =>
        active.TryGetValue(key, out var value)
            ? Convert.ToString(value, CultureInfo.InvariantCulture)!
            : defaults.GetValueOrDefault(key, "");
}
