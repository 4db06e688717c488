namespace Platform.Storage;

/// <summary>
/// Small values that outlive the process. A key that is absent, or of another type, gives the fallback. A file that is
/// damaged keeps every value that can still be read: the file itself is set aside, and what was read is written anew.
/// Values of a kind that is not stored here are carried along untouched.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    private const int MaxBytes = 4 * 1024 * 1024;

    private readonly FileStore files;
    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, string> foreign;
    private bool changed;

    public Preferences(FileStore files)
    {
        this.files = files;
        var stored = files.Read(FileName, MaxBytes) is { } json ? FlatJson.Salvage(json) : null;
        if (stored is not { Whole: true } && files.Exists(FileName))
        {
            files.SetAside(FileName);
            changed = stored is { Values.Count: > 0 } or { Foreign.Count: > 0 };
        }
        values = stored?.Values ?? [];
        foreign = stored?.Foreign ?? [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    // The file does not tell 2.0 from 2.
    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float real => real,
        int whole => whole,
        _ => fallback,
    };

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Not finite."));

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key) | foreign.Remove(key);

    /// <summary>Queues a write if anything changed. The runtime does this at the end of every frame.</summary>
    public void Flush()
    {
        if (changed)
            QueueWrite();
    }

    private void QueueWrite()
    {
        changed = false;
        var snapshot = values.ToArray();
        var carried = foreign.ToArray();
        files.WriteInBackground(FileName, () => FlatJson.Format(snapshot, carried));
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key)) | foreign.Remove(key);
        values[key] = value;
    }
}
