using System.Collections.Concurrent;

namespace colvarra;

/// <summary>
/// Parts whose files could not be written (a full disk, a folder that may not be written). Each is written again at the
/// next save or on leaving, unless a newer save of the same part has come since, so an older picture never wins.
/// </summary>
public sealed class PartRetries
{
    // Touched only on the main thread.
    readonly Dictionary<string, int> latest = [];

    // Filled by the writer's thread.
    readonly ConcurrentQueue<(string Part, int Save, Action WriteAgain)> failed = [];

    /// <summary>What to give a save of the part, to hear of its failure.</summary>
    public Action<Action> Saving(string part)
    {
        var save = latest[part] = latest.GetValueOrDefault(part) + 1;
        return writeAgain => failed.Enqueue((part, save, writeAgain));
    }

    /// <summary>Writes again each failed save that is still the newest of its part, once.</summary>
    public void WriteAgain()
    {
        var tried = new HashSet<(string, int)>();
        for (var count = failed.Count; count > 0 && failed.TryDequeue(out var entry); count--)
        {
            if (latest[entry.Part] == entry.Save && tried.Add((entry.Part, entry.Save))) entry.WriteAgain();
        }
    }
}
